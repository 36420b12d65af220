// Steps the controller already calls at the right moments but whose rules are not written yet. Each does nothing; move it
// to its own file when it gets a body, and delete this file with the last one.
namespace Plotmoor.Game;

public sealed partial class GameLogic
{
    /// <summary>The follow-us button, its dots and the end of the share days.</summary>
    public static void CheckShare() { }

    /// <summary>Opens the news window when a news tip is dismissed.</summary>
    public static void OpenNewsWindow() { }

    /// <summary>Fires the employee whose dismissal was just confirmed.</summary>
    public static void ConfirmFire() { }

    /// <summary>The video award's cooldown and its button.</summary>
    private void CheckAward() { }

    /// <summary>The son's running investment.</summary>
    private void CheckSonInvest() { }

    /// <summary>Calendar events, taxes, the year's end and news expiry.</summary>
    private void CheckNews() { }

    /// <summary>Compares the device clock with network time.</summary>
    private void CheckOthers() { }
}
