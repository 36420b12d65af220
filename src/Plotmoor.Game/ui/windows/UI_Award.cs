// The video award window: watch a video, then claim its gems; it shows the cooldown while that runs.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Game;

/// <summary>
/// RefreshUI picks one of two layouts. While ads are in place, viewAD_Award decides between the
/// watch and claim buttons; once they are removed, AwardLeftTime decides between a waiting text and
/// the claim button. LoadData mutes the music, and DealWithData calls MusicInit and hides the
/// choice panel.
/// </summary>
public sealed class UI_Award : Window
{
    public override void LoadData()
    {
        // The video brings its own sound.
        App.Scene["BackgroundMusic"].Get<AudioSource>().Mute = true;
        RefreshUI();
    }

    public override void DealWithData()
    {
        GameLogic.MusicInit();
        CloseChoice();
    }

    public void RefreshUI()
    {
        Node window = thisUI["window"];
        if (!GameLogic.IsADRemoved())
        {
            bool claimable = GameLogic.viewAD_Award == 1;
            window.Show("btn_view", !claimable);
            window.Show("btn_get", claimable);
            string watch = LanguageBase.GetString(TextId.Watch);
            // An empty stamp leaves the plain label; otherwise the countdown is awardTime less
            // what GetRealTimeLong gives for the stamp.
            if (Player.ADAward_Time != "")
                watch += $" ({GameLogic.GetCountdown(GameDefine.awardTime - GameLogic.GetRealTimeLong(Player.ADAward_Time))})";
            window.SetText("btn_view/Text", watch);
            return;
        }

        window.Hide("btn_view");
        // Hidden first on each refresh, and shown again below only when AwardLeftTime is zero or
        // less.
        window.Hide("btn_get");
        window.Hide("txt_tip");
        window.Show("txt_tip1");
        window.SetText("txt_tip1", LanguageBase.Format(TextId.SearchingForRewards, Digits.Of(Player.AwardLeftTime)));
        if (Player.AwardLeftTime > 0) return;
        window.Show("btn_get");
        window.Hide("txt_tip1");
    }

    public void OpenChoice() => thisUI.Show("window/choice");
    public void CloseChoice() => thisUI.Hide("window/choice");

    protected override void Refresh() => RefreshUI();
}
