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
        HudLayout.Add(ui, logic);
        AuctionLayout.Add(ui, hub);
        AwardLayout.Add(ui, hub);
        GoalLayout.Add(ui, hub);
        SmallWindows.AddSettings(ui, hub);
        SmallWindows.AddLanguage(ui, hub);
        ShopLayout.AddPay(ui, hub);
        ShopLayout.AddShare(ui, hub);
        ShopLayout.AddReview(ui, hub);
        ShopLayout.AddFocus(ui, hub);
        ShopLayout.AddOtherGames(ui, hub);
        StaffLayout.Add(ui, hub);
        RankLayout.AddRanking(ui, hub);
        RankLayout.AddMyBuildings(ui, hub);
        SonLayout.Add(ui, hub);
        // Above the other windows, because it opens by itself when an auction or a construction ends.
        BuildingLayout.Add(ui, hub);
        NewsLayout.Add(ui, hub);
        SmallWindows.AddStart(ui, hub);
        SmallWindows.AddGameOver(ui, logic);
        FeedbackLayout.AddGains(ui, hub);
        FeedbackLayout.AddTips(ui, hub);
        CoverLayout.Add(ui, logic);
        ShopLayout.AddPurchaseMask(logic);
        FeedbackLayout.AddMessages(ui, hub);
    }
}
