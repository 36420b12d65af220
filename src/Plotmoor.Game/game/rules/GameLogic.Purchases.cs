// The store's way back into the game: the mask while a purchase runs, and the grant of a bought pack.
namespace Plotmoor.Game;

public sealed partial class GameLogic
{
    /// <summary>The value of a bought pack's key and of the ad removal.</summary>
    public const string Bought = "buy";

    public const string RemovedAdKey = "removedAD";

    /// <summary>The pack that removes the ads; the others grant gems.</summary>
    public const int RemoveAdPack = 0;

    public const int RestoringPurchases = 1;

    /// <summary>Called by the store when a purchase, or restoring purchases, begins.</summary>
    public void ShowBuyMask(int buytype)
    {
        (int text, float time) = buytype == RestoringPurchases ? (ShopTextId.Restoring, 9f) : (ShopTextId.Buying, 8f);
        UI_Restore.SetText("window/tip", LanguageBase.GetString(text));
        UI_Restore.SetActive(true);
        WorldTimePause();
        Invoke(nameof(CloseBuyMask), time);
    }

    /// <summary>Also runs when the mask is already closed: the store may never have answered.</summary>
    public void CloseBuyMask()
    {
        WorldTimeContinue();
        UI_Restore.SetActive(false);
    }

    /// <summary>Called by the store for each pack it sold or restored.</summary>
    public void BuySuccess(int payId)
    {
        CloseBuyMask();
        // The id comes from outside the game; one that names no pack must not take the game down.
        if ((uint)payId >= GameConfig.Pay.IAPID.Length)
        {
            Log.Error("store", $"A purchase was reported for pack {payId}, which does not exist.");
            return;
        }

        if (IsGoodBought(payId))
        {
            Say(ShopTextId.AlreadyBought);
            return;
        }

        if (payId == RemoveAdPack) RemoveAD();
        else GameData.SetGem(GameConfig.Pay.IAPParam[payId]);
        if (GameConfig.Pay.DiscountId[payId] >= 0) Services.Store.SetString(GameConfig.Pay.IAPID[payId], Bought);
        GameData.Save();
        Hub.Get<UI_Pay>().UpdateUI();
        Say(ShopTextId.Bought);
    }

    /// <summary>Called by the store when a purchase failed or was cancelled.</summary>
    public void BuyFaild()
    {
        CloseBuyMask();
        Say(ShopTextId.BuyFailed);
    }

    public static void RemoveAD()
    {
        Services.Store.SetString(RemovedAdKey, Bought);
        RefreshAwardWindow();
    }

    public static bool IsADRemoved() => Services.Store.GetString(RemovedAdKey) == Bought;

    public static bool IsGoodBought(int iapid) => Services.Store.GetString(GameConfig.Pay.IAPID[iapid]) == Bought;
}
