// The pop-ups that fly a gain of money or gems up to its counter.
namespace Plotmoor.Game;

public sealed class UI_Ani : Behaviour
{
    public const int Money = 1, Gems = 2;

    // Seconds between gains that come together.
    private const float Spacing = 0.5f;

    public required Node uiAni;
    public required Node getmoney;
    public required Node getgem;

    public void PlayGetMoney(int anitype, int num, bool big) => PlayGetMoney_L(anitype, num, big);

    public void PlayGetMoney_L(int anitype, long num, bool big)
    {
        float delay = QueuedPopUp.QueueDelay(uiAni.Children, Spacing, shownOnly: true);
        Node popUp = (anitype == Gems ? getgem : getmoney).Clone(uiAni);
        popUp.SetText("back/num", num);
        popUp.SetActive(true);
        popUp.Get<Ani_GetMoney>().DelayShow(delay, big ? "big" : "normal");
        GameLogic.IsGetBigMoney = false;
    }
}
