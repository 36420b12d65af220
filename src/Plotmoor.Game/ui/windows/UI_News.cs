// The news window: the newest items first, with a countdown and the two answers while an item awaits one.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Game;

public sealed class UI_News : Window
{
    /// <summary>Older items stay in the records but are not listed.</summary>
    public const int MostRows = 30;

    private Node list = null!;

    public override void OpenWindow()
    {
        DealWithData();
        thisUI.SetActive(true);
        LoadData();
    }

    public override void LoadData()
    {
        int n = GameData.News.Info.Count;
        for (int newsId = n - 1; newsId >= 0 && newsId >= n - MostRows; newsId--)
        {
            Node row = list.AddRow(newsId);
            row.SetPicture("icon", GameConfig.News.iconPath[GameData.News.EffectType[newsId]]);
            row.SetText("info", GameData.News.Info[newsId]);
            UpdateInfo(row);
        }
    }

    public override void DealWithData() => list.ClearRows();

    public void UpdateUI()
    {
        foreach (Node row in list.Rows()) UpdateInfo(row);
    }

    public void SelectYes(Node row) => Select(row, true);
    public void SelectNo(Node row) => Select(row, false);

    protected override void Awake() => list = thisUI["window/list/scroll/grid"];

    protected override void Refresh() => UpdateUI();

    private static void UpdateInfo(Node row)
    {
        int i = row.Get<OptionData>().ID;
        int state = GameData.News.State[i], type = GameData.News.EffectType[i];
        bool informational = type is NewsKind.Preference or NewsKind.Welcome;
        row.Show("notsolved", state == NewsState.Awaiting && !informational);
        row.Show("solved", state == NewsState.Closed && !informational);
        row.Show("expired", state is not (NewsState.Awaiting or NewsState.Closed) && !informational);
        if (state != NewsState.Awaiting) return;
        float left = GameData.News.EffectiveTime[i] - GameLogic.GetRealTimeLong(GameData.News.CreateTime[i]);
        row.SetText("notsolved/time", GameLogic.GetCountdown(left));
        row.SetText("notsolved/choice1/name", LanguageBase.GetString(GameConfig.News.Select0Id[type]));
        row.SetText("notsolved/choice2/name", LanguageBase.GetString(GameConfig.News.Select1Id[type]));
    }

    // The rows are a second old at most: an item may have expired since, and must not be settled twice.
    private void Select(Node row, bool sel)
    {
        int newsId = row.Get<OptionData>().ID;
        if (GameData.News.State[newsId] == NewsState.Awaiting) GameNews.DealWithNews(newsId, sel);
        UpdateUI();
    }
}
