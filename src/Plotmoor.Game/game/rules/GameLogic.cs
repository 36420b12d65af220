// The game scene's controller: its start-up timeline, the frame loop that makes world ticks, and the order of a tick.
namespace Plotmoor.Game;

public sealed partial class GameLogic : Behaviour
{
    /// <summary>Ahead of <see cref="GameData"/>, whose new game already writes to the head-up display.</summary>
    public const int Order = -100;

    /// <summary>Half the height of the map view on a 16:9 screen, in world units.</summary>
    public const float CameraSize = 6.6f;

    public const string HubName = "Game";

    /// <summary>The node "Canvas/UI"; head-up display and window paths are relative to it.</summary>
    public static Node GameUI = null!;

    /// <summary>
    /// The hub "Game" of the scene that is up, on which every window and feedback component is found by type. Looked up at
    /// each call, so it is never the hub of a scene already gone. The loading and menu scenes have hubs of their own,
    /// without the game's windows: code that may run there, such as an ad network's callback, asks with <c>TryGet</c>.
    /// </summary>
    public static Node Hub => App.Scene[HubName];

    /// <summary>-1 idle, 0 video asked for, 1 rewarded and claimable.</summary>
    public static int viewAD_Award = -1;

    /// <summary>Open windows that blur the map.</summary>
    public static int OpenUICount;

    public static bool IsGetBigMoney;

    public Node UICamera = null!;

    /// <summary>The parent of the map's plots and of their template.</summary>
    public Node Scene_Buildings = null!;

    /// <summary>The main screen's video-award button.</summary>
    public Node Award = null!;

    /// <summary>The mask shown while a store purchase runs.</summary>
    public Node UI_Restore = null!;

    private float timekeeping;
    private float timekeeping_autosave;
    private float timekeeping_clickgetmoney;
    private bool playStarted;

    public override int ScriptOrder => Order;

    public static Node MainCamera => App.Scene.MainCamera!.Node;

    private static Node NetworkPanel => GameUI["netcheck"];

    /// <summary>Shows the network panel, which holds the world clock, when there is no network.</summary>
    public static bool CheckNetwork()
    {
        bool reachable = Services.Device.IsNetworkReachable;
        NetworkPanel.SetActive(!reachable);
        return reachable;
    }

    /// <summary>The network panel's button.</summary>
    public void RetryNetwork()
    {
        if (!ContinueIfOnline()) SystemMsg(ExtraText.StillOffline);
    }

    /// <summary>One world tick's rules. The order matters: each step sees what the ones before it did.</summary>
    public void Studying()
    {
        CheckAward();
        CheckBuilding();
        RefreshInformation();
        RefreshTimeSlider();
        CheckChou();
        CheckSonInvest();
        CheckNews();
        RefreshSceneBuildings();
        CheckAutoSave();
    }

    protected override void Awake() => App.TargetFrameRate = 30;

    protected override void Start()
    {
        InitVariable();
        GameUI = App.Scene["Canvas/UI"];
        FitCamera();
        // Ahead of the network gate, so muted music stays muted behind its panel.
        MusicInit();
        ContinueIfOnline();
    }

    protected override void Update()
    {
        if (!TimeGo || NetworkPanel.ActiveSelf) return;
        if (Interval.Elapsed(ref timekeeping, GameDefine.perWorldTime))
        {
            GameData.WorldTimeGo();
            Studying();
        }

        if (timekeeping_clickgetmoney < TapCooldown) timekeeping_clickgetmoney += FrameTime.Delta;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) ContinueIfOnline();
    }

    // On a taller screen the view grows in height and keeps its width.
    private static void FitCamera()
    {
        const float Aspect = 1.7777778f;
        float aspect = App.ScreenSize.Y / App.ScreenSize.X;
        if (aspect > Aspect) App.Scene.MainCamera!.OrthographicSize = aspect / Aspect * CameraSize;
    }

    private static void CheckFirstEnter()
    {
        if (SettingKey.IsSet(SettingKey.FirstEnter))
        {
            // A player who left in the middle of the tutorial would come back to a map with its marker out of sight.
            if (GuideTip.MarkedPlot is { } plot) PanCameraTo(GuideView(plot), 0.5f);
            return;
        }

        Hub.Get<UI_Start>().OpenWindow();
        SettingKey.Set(SettingKey.FirstEnter, true);
        PanCameraTo(FirstView, 0.5f);
    }

    // Centred on the place the first entry looks at, the plots on its right would lie under the column of window tiles.
    private static Vector2 FirstView =>
        new Vector2(GameDefine.SceneInitPos_First) - new Vector2(HudLayout.OpenMapCentreX / App.Scene.MainCamera!.CanvasPixelsPerUnit, 0);

    // The first auction is shown as the first entry shows it; a later step's plot is centred.
    private static Vector2 GuideView(int plot) => GameData.Player.GuideTipIndex == GuideStep.FirstAuction
        ? FirstView
        : new Vector2(GameConfig.Building.Pos_x[plot], GameConfig.Building.Pos_y[plot]) * MapLayout.UnitsPerPixel;

    private void InitVariable()
    {
        timekeeping = timekeeping_autosave = 0;
        timekeeping_clickgetmoney = TapCooldown;
        viewAD_Award = -1;
        AllBadWords = [];
    }

    private bool ContinueIfOnline()
    {
        if (!CheckNetwork()) return false;
        if (playStarted) Invoke(nameof(CheckShare2), 1f);
        else StartPlay();
        Invoke(nameof(CheckOthers), 3f);
        return true;
    }

    private void StartPlay()
    {
        playStarted = true;
        ShowLoading();
        Invoke(nameof(HideLoading), 1f);
        Invoke(nameof(InitUI), 0.5f);
        Invoke(nameof(InitScene), 0.5f);
        // After a wait at the network panel a tip may be open already; closing it starts the clock.
        if (!Hub.Get<SystemTip>().IsOpen) WorldTimeContinue();
    }

    private void InitUI()
    {
        CheckFirstEnter();
        RefreshInformation();
        RefreshTimeSlider();
        CheckShare();
        ShowBtns();
        CheckCanChou();
        CheckGoal();
        CheckOver();
    }

    private void CheckAutoSave()
    {
        if (++timekeeping_autosave < GameDefine.perAutoSaveTime) return;
        timekeeping_autosave = 0;
        if (IsAutoSaveOn()) GameData.Save();
    }
}
