// The son's window: his name, what came of his investments, and his request for money when he has one.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Game;

/// <summary>
/// LoadData rebuilds the news rows and opens the request panel by itself while the son is asking.
/// AgreeInvest and RefuseInvest are the two answers; both end in UpdateBtnAndCloseWindow, which
/// resets the son's button and hides the panel. The node fields are filled in Start, so it must
/// have run before anything else here is called.
/// </summary>
public sealed class UI_Son : Window
{
    private Node list = null!, ui_invest = null!, ui_changename = null!;

    public override void LoadData()
    {
        // Without clearing first, a reload while the window is open would list each item twice.
        DealWithData();
        // The newest first.
        for (int i = Son.News.Count - 1; i >= 0; i--)
        {
            // The row carries the item's index in Son.News, not its place on the screen.
            Node row = list.AddRow(i);
            row.SetPicture("icon", GameDefine.SonNewTypePath[Son.NewsType[i]]);
            row.SetText("info", Son.News[i]);
        }

        thisUI.Show("window/list/tip", Son.News.Count == 0);
        UpdateUI();
        if (GameLogic.IsSonAsking) OpenWindow_Invest();
    }

    public override void DealWithData() => list.ClearRows();

    public void UpdateUI() => thisUI.SetText("window/name", Son.Name);

    public void OpenWindow_Invest()
    {
        string cost = GameLogic.GetPopularMoneyNumber(GameDefine.SonInvestCost);
        // InvestKind is used as an index, so this must not run after a refusal has set it to -1.
        string kind = LanguageBase.GetString(GameDefine.SonInvestName[Son.InvestKind]);
        ui_invest.SetText("img_back/tip", LanguageBase.Format(TextId.SonAsksForMoney, kind, cost));
        ui_invest.SetText("img_back/btn_ok/cost", cost);
        ui_invest.SetActive(true);
    }

    public void CloseWindow_Invest() => ui_invest.SetActive(false);

    public void AgreeInvest()
    {
        // When the money is short nothing changes and the panel stays open, so the request can
        // still be answered.
        if (!Checkout.HasMoney(GameDefine.SonInvestCost)) return;
        SetMoney(-GameDefine.SonInvestCost);
        // InvestKind is kept and the start time stamped, whereas a refusal clears the kind.
        Son.InvestTime = Stamp.Now;
        GameLogic.Say(TextId.SonGoesInvesting);
        UpdateBtnAndCloseWindow();
    }

    public void RefuseInvest()
    {
        // A refusal is not a pure loss: it adds to the success rate.
        Son.SuccessRateUp += GameDefine.SonInvestFaildAward;
        Son.InvestKind = -1;
        GameLogic.Say(TextId.SonWentHome);
        UpdateBtnAndCloseWindow();
    }

    public void UpdateBtnAndCloseWindow()
    {
        Node.Get<GameLogic>().UpdateBtnSonState(false);
        CloseWindow_Invest();
    }

    public void OpenWindow_ChangeName() => ui_changename.SetActive(true);
    public void CloseWindow_ChangeName() => ui_changename.SetActive(false);

    public void ChangeName(Text text)
    {
        // A name that is not accepted leaves both the old name and the panel in place.
        if (!GameLogic.AcceptName(text)) return;
        Son.Name = text.Value;
        UpdateUI();
        CloseWindow_ChangeName();
    }

    protected override void Start()
    {
        list = thisUI["window/list/scroll/grid"];
        ui_invest = thisUI["window/invest"];
        ui_changename = thisUI["window/changename"];
    }
}
