// The object tree of "game": the hub of scripts, the city, and the UI from its bottom layer to its top.
namespace Plotmoor.Game;

internal static class GameScene
{
    public static void Build(Node root)
    {
        var logic = new GameLogic();
        Node hub = root.AddChild(GameLogic.HubName).With(new LanguageBase(), logic, new GameData(), new GuideTip());
        root.AddMusic();
        AdObjects.Add(root, hub);
        root.AddChild("Main Camera")
            .With(new Camera { OrthographicSize = GameLogic.CameraSize, Background = Palette.Grass }, new CameraMove())
            .With(new BlurScript { Enabled = false });
        logic.UICamera = root.AddUICamera().With(new WaterWaveScript { Enabled = false }, new BlurScript { Enabled = false });
        MapLayout.Add(root.AddChild("Scene"), logic);
        PlaneLayout.Add(root["Scene"]);

        Node ui = root.AddUI();
        MapLayout.AddHints(ui);
        HudLayout.Add(ui, logic);
        // Under the windows: a sale's gain flies up behind whatever window is open, not over its words.
        FeedbackLayout.AddGains(ui, hub);
        AuctionLayout.Add(ui, hub);
        AwardLayout.Add(ui, hub);
        GoalLayout.Add(ui, hub);
        SettingLayout.Add(ui, hub);
        LanguageLayout.Add(ui, hub);
        PayLayout.Add(ui, hub);
        ShareLayout.Add(ui, hub);
        ReviewLayout.Add(ui, hub);
        FocusLayout.Add(ui, hub);
        NewGameStartLayout.Add(ui, hub);
        EmployeeLayout.Add(ui, hub);
        MysteryLayout.Add(ui, hub);
        EmployeeInfoLayout.Add(ui, hub);
        FindJobLayout.Add(ui, hub);
        CompanyRankLayout.Add(ui, hub);
        MyBuildingLayout.Add(ui, hub);
        SonLayout.Add(ui, hub);
        // Above the other windows, because it opens by itself when an auction or a construction ends.
        BuildingInfoLayout.Add(ui, hub);
        NewsLayout.Add(ui, hub);
        StartLayout.Add(ui, hub);
        GameOverLayout.Add(ui, logic);
        FeedbackLayout.AddTips(ui, hub);
        CoverLayout.Add(ui, logic);
        CoverLayout.AddPurchaseMask(logic);
        FeedbackLayout.AddMessages(ui, hub);
        // Over everything, messages too: the sales made while away are reported while it is still up.
        CoverLayout.AddLoading(ui);
    }
}
