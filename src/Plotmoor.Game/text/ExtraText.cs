// Texts that have no string id: the desktop's own messages and captions, and the fixed one of the name filter.
namespace Plotmoor.Game;

public static class ExtraText
{
    // These three read the same in every language.
    public const string NameFiltered = "文字中包含敏感词，请重新输入";
    public const string FetchingAd = "正在获取广告，请稍后";
    public const string HireFailed = "出错了";

    public static string SaveFailed => Pick(
        "保存失败，请检查磁盘空间和写入权限。",
        "儲存失敗，請檢查磁碟空間和寫入權限。",
        "The game could not be saved. Check the free disk space and write access.");

    public static string SaveRepaired => Pick(
        "存档有部分损坏，无法读取的内容已恢复为初始值。",
        "存檔有部分損壞，無法讀取的內容已恢復為初始值。",
        "Part of the saved game was damaged. What could not be read is back at its starting value.");

    public static string SaveUnusable => Pick(
        "存档已损坏，无法读取，已为你开始新游戏。",
        "存檔已損壞，無法讀取，已為你開始新遊戲。",
        "The saved game was too damaged to load, so a new game has been started.");

    public static string CopyKept => Pick(
        "原存档的副本已保留在存档文件夹中。",
        "原存檔的副本已保留在存檔資料夾中。",
        "A copy of the damaged save is kept in the save folder.");

    public static string NameUnusable => Pick(
        $"名称最多{GameLogic.MaxNameLength}个字，且不能包含表情符号。",
        $"名稱最多{GameLogic.MaxNameLength}個字，且不能包含表情符號。",
        $"A name can have up to {GameLogic.MaxNameLength} characters and no emoji.");

    public static string NameInvisible => Pick(
        "名称不能包含看不见的格式字符，例如文字方向标记或零宽连接符。",
        "名稱不能包含看不見的格式字元，例如文字方向標記或零寬連接符。",
        "A name cannot contain invisible formatting characters, such as direction marks or zero-width joiners.");

    public static string NoBrowser => Pick("无法打开网页浏览器。", "無法開啟網頁瀏覽器。", "No web browser could be opened.");
    public static string Store => Pick("商店", "商店", "Store");
    public static string NoStore => Pick("此版本不提供应用内购买。", "此版本不提供應用程式內購買。", "This version offers no in-app purchases.");
    public static string NoShare => Pick("此版本不提供分享功能。", "此版本不提供分享功能。", "Sharing is not available in this version.");
    public static string Retry => Pick("重试", "重試", "Retry");
    public static string StillOffline => Pick("仍然没有网络连接。", "仍然沒有網路連線。", "There is still no network.");
    public static string MainMenu => Pick("主菜单", "主選單", "Main menu");
    public static string Mine => Pick("挖矿", "挖礦", "MINE");
    public static string Gamble => Pick("赌一把", "賭一把", "GAMBLE");
    public static string Speech => Pick("演讲", "演講", "SPEECH");

    private static string Pick(string simplified, string traditional, string english) => LanguageBase.Language switch
    {
        1 => traditional,
        LanguageBase.English => english,
        _ => simplified,
    };
}
