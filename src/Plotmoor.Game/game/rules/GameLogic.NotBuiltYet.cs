// Steps the controller already calls at the right moments but whose rules are not written yet. Each does nothing; move it
// to its own file when it gets a body, and delete this file with the last one.
namespace Plotmoor.Game;

public sealed partial class GameLogic
{



    /// <summary>The son's running investment.</summary>
    private void CheckSonInvest() { }

    /// <summary>The son's offer of an investment, which the calendar makes by chance once a week.</summary>
    private void SonInvest() { }
}
