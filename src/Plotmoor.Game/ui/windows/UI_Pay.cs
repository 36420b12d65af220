// The pay window: the three store packs with their prices, and the exchange of gems for money at this year's rate.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Game;

/// <summary>
/// Opening runs LoadData, which writes the pack texts and leaves everything that can change to
/// UpdateUI: prices, balances and the slider. OnExchange only redraws the preview for the slider's
/// amount. Gems and money move in Exchange, which ends in UpdateUI so that the slider starts again
/// from zero. The payout, the preview and the ratio text take their rate from GetPerMoney, so they
/// agree.
/// </summary>
public sealed class UI_Pay : Window
{
    private Node? list, exchange;

    // The pack rows are placed in the layout, not cloned, so nothing here may clear the list.
    private Node List => list ??= thisUI["window/list"];
    private Node ExchangePanel => exchange ??= thisUI["window/exchange"];
    private Slider Amount => ExchangePanel["img_back/Slider"].Get<Slider>();

    public void OpenWindow2()
    {
        OpenWindow();
        OpenExchangeUI();
    }

    /// <summary>Closing the window leaves the exchange panel as it was.</summary>
    public override void CloseWindow() => thisUI.SetActive(false);

    public void OpenExchangeUI() => ExchangePanel.SetActive(true);
    public void CloseExchangeUI() => ExchangePanel.SetActive(false);

    public override void LoadData()
    {
        foreach (Node row in PackRows())
            row.SetText("info", LanguageBase.GetString(GameConfig.Pay.InfoId[row.Get<OptionData>().ID]));
        UpdateUI();
    }

    public void UpdateUI()
    {
        foreach (Node row in PackRows()) ShowPrice(row);
        UpdateMoney();
        InitExchange();
        UpdateExchange(0);
    }

    public void OnExchange() => UpdateExchange((int)Amount.Value);

    public void Exchange()
    {
        int n = (int)Amount.Value;
        // The cast drops fractions, so a slider at 0.9 counts as 0 and is refused. Gems are
        // compared again here because the slider's maximum dates from the last InitExchange.
        if (n < 1 || Player.Gem < n) return;
        SetGem(-n);
        // Widened before multiplying: 50,000 money per gem times 50,000 gems is 2,500,000,000,
        // which an int cannot hold.
        SetMoney_L((long)GetPerMoney() * n);
        GameLogic.Say(ShopTextId.Exchanged);
        UpdateUI();
    }

    /// <summary>
    /// Window.CloseWindow calls this, but the override here does not, so the pack rows survive a
    /// close and LoadData finds them again. ToArray takes a copy, so destroying a row cannot
    /// disturb the loop.
    /// </summary>
    public override void DealWithData()
    {
        foreach (Node row in List.Children.ToArray())
            if (row.Get<OptionData>().ID != OptionData.Template) row.Destroy();
    }

    private IEnumerable<Node> PackRows() => List.Children.Where(row => row.Get<OptionData>().ID != OptionData.Template);

    private void ShowPrice(Node row)
    {
        int id = row.Get<OptionData>().ID;
        bool bought = IsBought(id);
        row.Show("cost", !bought);
        row.Show("bought", bought);
        if (!bought) row.SetText("cost/num", LanguageBase.GetString(GameConfig.Pay.CostId[id]));
    }

    private static bool IsBought(int payId) => GameLogic.IsGoodBought(payId);

    private void UpdateMoney()
    {
        ExchangePanel.SetText("img_back/gem/num", Player.Gem);
        ExchangePanel.SetText("img_back/money/num", Player.Money);
    }

    private void InitExchange()
    {
        Slider amount = Amount;
        amount.Value = 0;
        amount.Min = 0;
        // With 100 gems and 30 exchanged, the next call sets the maximum to 70.
        amount.Max = Player.Gem;
        ExchangePanel.SetText("img_back/scaletip", LanguageBase.Format(ShopTextId.ExchangeRatio, GetPerMoney()));
    }

    private void UpdateExchange(int gem)
    {
        // At zero both changes and their signs are hidden, and the old numbers stay unseen in the
        // texts.
        bool shown = gem != 0;
        foreach (string sign in new[] { "img_back/gem/change", "img_back/gem/-", "img_back/money/change", "img_back/money/+" })
            ExchangePanel.Show(sign, shown);
        if (!shown) return;
        ExchangePanel.SetText("img_back/gem/change", gem);
        ExchangePanel.SetText("img_back/money/change", GameLogic.GetPopularMoneyNumber((long)gem * GetPerMoney()));
    }

    /// <summary>
    /// Cut to a whole number before it is multiplied by gems: a product of 151.5 pays 151 for each
    /// gem, so ten gems bring 1510, not 1515.
    /// </summary>
    private static int GetPerMoney() => (int)(GetMoneyScale() * GameDefine.StartGemExchangeMoney);
}
