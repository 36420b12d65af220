// The layouts against what uses them: every path the code looks up, every picture, and every label in every language.
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Plotmoor.Desktop;

namespace Plotmoor.Tests;

public partial class SceneTreeTests
{
    [Fact]
    public void EveryPathTheCodeLooksUpIsInTheGameScene()
    {
        using Headless game = Playing.NewGame();
        Node[] everywhere = [App.Scene.Root, .. App.Scene.Root.Descendants()];
        Match[] lookUps = [.. RuleAndWindowSources().SelectMany(source => LookUp().Matches(source))];

        Assert.Contains(lookUps, lookUp => lookUp.Groups["path"].Value == "window/img_cost/txt/num");
        Assert.All(lookUps, lookUp =>
        {
            // Where the source does not tell which node a path starts from, any node will do.
            Node[] starts = lookUp.Groups["start"].Value == "GameUI" ? [GameLogic.GameUI] : everywhere;
            bool needsText = lookUp.Groups["call"].Value == "SetText";
            Assert.True(starts.Any(start => start.Find(lookUp.Groups["path"].Value) is { } node
                && (!needsText || node.TryGet<Text>() != null)), lookUp.Value);
        });
        Assert.All(GameConfig.Guide.Path, marker => Assert.NotNull(App.Scene.Find(marker)));
    }

    [Theory]
    [InlineData(GameScenes.Loading)]
    [InlineData(GameScenes.Menu)]
    [InlineData(GameScenes.Game)]
    public void EveryPictureOfASceneExists(string scene)
    {
        using var host = Headless.Start(scene);
        host.Ticks(1);

        IEnumerable<string> sprites = App.Scene.Root.Descendants().Select(node => node.TryGet<Image>()?.Sprite).OfType<string>();
        Assert.All(sprites.Distinct(), sprite => Assert.NotNull(Services.Assets.PictureSize(sprite)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(LanguageBase.English)]
    public void NoLabelIsCutShort(int language)
    {
        FontFile font = FontFile.LoadShipped();
        using Headless game = Playing.NewGame(_ => LanguageBase.SetLanguage(LanguageBase.Language = language));
        int b = Playing.Own(plot: 49);
        (GameData.Building.FacilityId[0][b], GameData.Building.Facility[0][b]) = (9, Stamp.Now);
        game.TapPlot(49);
        game.Ticks(1);
        game["Game"].Get<UI_BuildingInfo>().OpenWindow2(b);
        game.Click("ui_buildingInfo/window/img_back/list/btn_add");

        Assert.All(App.Scene.Root.Descendants().Where(node => node.TryGet<Text>() != null), node =>
        {
            node.TryGet<Language>()?.UpdateString();
            Labels.AssertShowsAll(font, node);
        });
    }


    private static IEnumerable<string> RuleAndWindowSources([CallerFilePath] string thisFile = "") =>
        from folder in new[] { "game", "ui" }
        let directory = Path.Combine(Path.GetDirectoryName(thisFile)!, "../../../src/Plotmoor.Game", folder)
        from file in Directory.EnumerateFiles(directory, "*.cs", SearchOption.AllDirectories)
        select File.ReadAllText(file);

    [GeneratedRegex("""(?<start>\w+|[\]?)])(?:\[|\.(?<call>Show|Hide|SetText|SetPicture)\()"(?<path>[\w/]+)"[\],)]""")]
    private static partial Regex LookUp();
}
