// Texts that have no string id: the desktop's own messages and captions, and the fixed one of the name filter.
using System.Globalization;

namespace Plotmoor.Game;

/// <summary>
/// Supplies messages and captions that have no string id, most with simplified Chinese, traditional
/// Chinese and English side by side. Members that differ by language end in Pick, which reads
/// LanguageBase.Language at the moment of the call, so a caller that keeps the string keeps that
/// language. LanguageBase.Start must therefore have set the language before a text is taken. A
/// file, time or number is inserted into the three versions before Pick chooses one.
/// </summary>
public static class ExtraText
{
    // These three read the same in every language.
    public const string NameFiltered = "文字中包含敏感词，请重新输入";
    /// <summary>
    /// Ads.WaitingText holds the same words as a constant of its own, so a new wording has to go
    /// into both.
    /// </summary>
    public const string FetchingAd = "正在获取广告，请稍后";
    /// <summary>
    /// A const is fixed at compile time, so unlike the properties below it cannot follow the
    /// language.
    /// </summary>
    public const string HireFailed = "出错了";

    /// <summary>A save that did not reach the disk, and why.</summary>
    public static string SaveFailed(SaveProblem problem) => problem switch
    {
        SaveProblem.Damaged => Pick(
            "保存失败：存档文件已损坏。",
            "儲存失敗：存檔檔案已損壞。",
            "The game could not be saved: the save file is damaged."),
        SaveProblem.DiskFull => Pick(
            "保存失败：磁盘已满。",
            "儲存失敗：磁碟已滿。",
            "The game could not be saved: the disk is full."),
        SaveProblem.ReadOnly => Pick(
            "保存失败：存档文件夹不可写入。",
            "儲存失敗：存檔資料夾無法寫入。",
            "The game could not be saved: the save folder cannot be written to."),
        SaveProblem.InTheWay => Pick(
            "保存失败：存档文件的位置上有一个文件夹。",
            "儲存失敗：存檔檔案的位置上有一個資料夾。",
            "The game could not be saved: a folder stands where a save file must go."),
        SaveProblem.CannotOpen => Pick(
            "保存失败：存档文件无法打开。",
            "儲存失敗：存檔檔案無法開啟。",
            "The game could not be saved: the save file cannot be opened."),
        SaveProblem.InUse => Pick(
            "保存失败：另一个程序或另一个运行中的游戏正在使用存档。",
            "儲存失敗：另一個程式或另一個執行中的遊戲正在使用存檔。",
            "The game could not be saved: another program, or another running copy of the game, is using the save."),
        _ => Pick(
            "保存失败，请检查磁盘空间和写入权限。",
            "儲存失敗，請檢查磁碟空間和寫入權限。",
            "The game could not be saved. Check the free disk space and write access."),
    };

    /// <summary>
    /// Fits only where the rest of the save was kept; SaveUnusable is for the case where nothing
    /// was and a new game has begun.
    /// </summary>
    public static string SaveRepaired => Pick(
        "存档有部分损坏，无法读取的内容已恢复为初始值。",
        "存檔有部分損壞，無法讀取的內容已恢復為初始值。",
        "Part of the saved game was damaged. What could not be read is back at its starting value.");

    public static string SaveUnusable => Pick(
        "存档已损坏，无法读取，已为你开始新游戏。",
        "存檔已損壞，無法讀取，已為你開始新遊戲。",
        "The saved game was too damaged to load, so a new game has been started.");

    /// <summary>
    /// The file goes in as given, so the caller decides whether the player sees a bare name or a
    /// full path.
    /// </summary>
    public static string CopyKept(string file) => Pick(
        $"损坏的存档已保留为：{file}",
        $"損壞的存檔已保留為：{file}",
        $"The damaged save is kept as {file}");

    /// <summary>
    /// Speaks of the backup, while CopyKept speaks of the save itself; mixing them up would point
    /// the player to the wrong file.
    /// </summary>
    public static string DamagedCopyKept(string file) => Pick(
        $"损坏的备份已保留为：{file}",
        $"損壞的備份已保留為：{file}",
        $"The damaged last good copy is kept as {file}");

    /// <summary>
    /// Names only the cause; what became of the game is the matter of FromCopy and PartlyRead.
    /// </summary>
    public static string FileDamaged => Pick("存档文件已损坏。", "存檔檔案已損壞。", "The save file was damaged.");
    public static string FileMissing => Pick("存档文件不见了。", "存檔檔案不見了。", "The save file was missing.");

    /// <summary>The game came back from the last good copy; <paramref name="made"/> is when that was written, in UTC.</summary>
    public static string FromCopy(DateTime? made)
    {
        // The time must be UTC, since ToLocalTime moves it to the player's zone: 13:05 UTC reads
        // 15:05 on a machine two hours ahead. Null gives "?" in its place. The invariant culture
        // keeps the Gregorian year and the colon whatever the machine's locale.
        string when = made is { } utc ? utc.ToLocalTime().ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture) : "?";
        return Pick(
            $"游戏已从 {when} 的备份恢复，此后的进度已丢失。",
            $"遊戲已從 {when} 的備份恢復，此後的進度已遺失。",
            $"The game was brought back from its last good copy, made at {when}; what was played after that is lost.");
    }

    /// <summary>
    /// The English "it" points back to the save file, so a sentence such as FileDamaged has to come
    /// before this one.
    /// </summary>
    public static string PartlyRead => Pick(
        "没有完好的备份，能读取的内容都已保留。",
        "沒有完好的備份，能讀取的內容都已保留。",
        "There was no good copy of it; everything that could still be read was kept.");

    /// <summary>What the start found that keeps the store from being written, and that the game saves once it can.</summary>
    public static string ReadOnly(string where, SaveProblem cause) => cause switch
    {
        SaveProblem.DiskFull => Pick(
            $"磁盘已满，无法写入 {where}：可以继续游戏，有了空间后会自动保存。",
            $"磁碟已滿，無法寫入 {where}：可以繼續遊戲，有了空間後會自動儲存。",
            $"The disk is full, so {where} cannot be written to: you can play on, and the game is saved by itself once there is room."),
        SaveProblem.ReadOnly => Pick(
            $"无法写入文件夹 {where}：可以继续游戏，文件夹可以写入后会自动保存。",
            $"無法寫入資料夾 {where}：可以繼續遊戲，資料夾可以寫入後會自動儲存。",
            $"The folder {where} cannot be written to: you can play on, and the game is saved by itself once it can be."),
        SaveProblem.InTheWay => Pick(
            $"{where} 处有一个文件夹，存档无法写入：可以继续游戏，移走该文件夹后会自动保存。",
            $"{where} 處有一個資料夾，存檔無法寫入：可以繼續遊戲，移走該資料夾後會自動儲存。",
            $"A folder stands at {where}, where a save file must go, so the save cannot be written: you can play on, and the game is saved by itself once the folder is gone."),
        SaveProblem.CannotOpen => Pick(
            $"无法打开 {where}，存档无法写入：可以继续游戏，文件可以打开后会自动保存。",
            $"無法開啟 {where}，存檔無法寫入：可以繼續遊戲，檔案可以開啟後會自動儲存。",
            $"{where} cannot be opened for writing, so the save cannot be written: you can play on, and the game is saved by itself once it can be."),
        _ => Pick(
            $"无法写入 {where}：可以继续游戏，可以写入后会自动保存。",
            $"無法寫入 {where}：可以繼續遊戲，可以寫入後會自動儲存。",
            $"{where} cannot be written to: you can play on, and the game is saved by itself once it can be."),
    };

    /// <summary>A save worked after the player was told that saving fails.</summary>
    public static string SavingWorksAgain => Pick("保存已恢复正常，游戏已保存。", "儲存已恢復正常，遊戲已儲存。", "Saving works again: the game is saved.");

    /// <summary>The language may have been lost with the store; the menu's and the settings' language button is the way back.</summary>
    public static string LanguageLost => Pick(
        "如果你之前选择了其他语言，请用“切换语言 Language”重新选择。",
        "如果你之前選擇了其他語言，請用「切换语言 Language」重新選擇。",
        "If you had chosen another language, choose it again with “切换语言 Language”.");

    /// <summary>
    /// The limit comes from GameLogic.MaxNameLength, so the message follows a change to it; the
    /// emoji rule is plain wording and does not.
    /// </summary>
    public static string NameUnusable => Pick(
        $"名称最多{GameLogic.MaxNameLength}个字，且不能包含表情符号。",
        $"名稱最多{GameLogic.MaxNameLength}個字，且不能包含表情符號。",
        $"A name can have up to {GameLogic.MaxNameLength} characters and no emoji.");

    /// <summary>
    /// The player cannot see the offending character, so the text gives examples of what to look
    /// for.
    /// </summary>
    public static string NameInvisible => Pick(
        "名称不能包含看不见的格式字符，例如文字方向标记或零宽连接符。",
        "名稱不能包含看不見的格式字元，例如文字方向標記或零寬連接符。",
        "A name cannot contain invisible formatting characters, such as direction marks or zero-width joiners.");

    public static string NoBrowser => Pick("无法打开网页浏览器。", "無法開啟網頁瀏覽器。", "No web browser could be opened.");
    public static string Store => Pick("商店", "商店", "Store");
    public static string NoStore => Pick("此版本不提供应用内购买。", "此版本不提供應用程式內購買。", "This version offers no in-app purchases.");
    public static string NoShare => Pick("此版本不提供分享功能。", "此版本不提供分享功能。", "Sharing is not available in this version.");
    /// <summary>
    /// Ads.ShowRewardedAd hands this over when its tries end without a video, whether none was
    /// loaded or a network was missing from the scene.
    /// </summary>
    public static string NoVideo => Pick(
        "暂时没有可播放的视频，请稍后再试。", "暫時沒有可播放的影片，請稍後再試。", "No video is available just now. Please try again later.");

    /// <summary>
    /// The abbreviated unit spares the English text a plural: 1 gives "Reward in 1 s", 15 gives
    /// "Reward in 15 s".
    /// </summary>
    public static string VideoReward(int seconds) => Pick($"{seconds} 秒后获得奖励", $"{seconds} 秒後獲得獎勵", $"Reward in {seconds} s");

    public static string Retry => Pick("重试", "重試", "Retry");
    public static string StillOffline => Pick("仍然没有网络连接。", "仍然沒有網路連線。", "There is still no network.");
    public static string MainMenu => Pick("主菜单", "主選單", "Main menu");
    public static string Mine => Pick("挖矿", "挖礦", "MINE");
    public static string Gamble => Pick("赌一把", "賭一把", "GAMBLE");
    public static string Speech => Pick("演讲", "演講", "SPEECH");

    /// <summary>
    /// The arguments go simplified, traditional, English; since the three are plain strings, a
    /// swapped pair still compiles and shows the wrong language. 1 is the traditional row of
    /// LanguageBase.Languages. Other values than 1 and English, such as 0 or an unknown 7, give
    /// simplified Chinese, the same row that CurrentRow falls back to.
    /// </summary>
    private static string Pick(string simplified, string traditional, string english) => LanguageBase.Language switch
    {
        1 => traditional,
        LanguageBase.English => english,
        _ => simplified,
    };
}
