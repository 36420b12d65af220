// The building window's price and rename panels.
using System.Globalization;
using static Plotmoor.Game.GameData;

namespace Plotmoor.Game;

public sealed partial class UI_BuildingInfo
{
    /// <summary>The world waits while the player thinks about the price.</summary>
    public void OpenWindow_ChangePrice()
    {
        ui_changeprice.SetActive(true);
        ui_changeprice.SetText("img_back/name", Building.Name[buildingId]);
        ui_changeprice["img_back/InputField"].Get<InputField>().Text = "";
        UpdateChangePrice();
        GameLogic.WorldTimePause();
    }

    /// <summary>
    /// CloseAllWindow calls this at each opening of the building window, whether or not the panel
    /// was showing, so the clock is told to continue then too.
    /// </summary>
    public void CloseWindow_ChangePrice()
    {
        ui_changeprice.SetActive(false);
        GameLogic.WorldTimeContinue();
    }

    public void UpdateChangePrice()
    {
        // Refresh comes here all the time the window is open, but the recommended price matters
        // only while the panel shows.
        if (!ui_changeprice.ActiveSelf) return;
        ui_changeprice.SetText("img_back/RecommendPrice", LanguageBase.Format(TextId.RecommendedPrice, GetBuildingRecommendPrice(buildingId)));
    }

    public void ChangePrice(Text text)
    {
        if (text.Value == "")
        {
            GameLogic.Say(TextId.EnterPrice);
            return;
        }

        // Text that is no whole number, or one too large for an int, ends here without a message;
        // the panel stays open and the price unchanged.
        if (!int.TryParse(text.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int price)) return;
        if (!IsPriceAllowed(price))
        {
            int[] range = GameDefine.BuildingPriceRange;
            GameLogic.SystemMsg(LanguageBase.Format(TextId.PriceOutOfRange, range[0], range[1]));
            return;
        }

        Building.Price[buildingId] = price;
        UpdateUI();
        CloseWindow_ChangePrice();
        // Before the sale starts the ratio is fixed at 1, which gives the plain message. The cast
        // keeps the fraction: 130 against a recommended 100 is 1.3, not 1. The low limit is the
        // inverse of the high one, so a parameter of 1.25 would warn above 1.25 and below 0.8.
        float ratio = State >= BuildingState.Selling ? (float)price / GetBuildingRecommendPrice(buildingId) : 1f;
        GameLogic.Say(ratio switch
        {
            > GameDefine.PriceTipParam => TextId.PriceHigh,
            < 1f / GameDefine.PriceTipParam => TextId.PriceLow,
            _ => TextId.PriceChanged,
        });
    }

    public void OpenWindow_ChangeName()
    {
        ui_changename.SetText("img_back/Text", LanguageBase.GetString(TextId.Name));
        ui_changename.SetActive(true);
    }

    public void CloseWindow_ChangeName() => ui_changename.SetActive(false);

    public void ChangeName(Text text)
    {
        // A refused name leaves the old one in place and the panel open.
        if (!GameLogic.AcceptName(text)) return;
        Building.Name[buildingId] = text.Value;
        UpdateUI();
        CloseWindow_ChangeName();
    }
}
