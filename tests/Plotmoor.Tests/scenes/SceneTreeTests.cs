// The layouts against what uses them: every path the code looks up, every picture, and every label in every language.
using System.Reflection;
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
        LookUpSite[] lookUps = [.. RuleAndWindowSources().SelectMany(LookUpsIn)];

        Assert.Contains(lookUps, lookUp => lookUp.Path == "window/img_cost/txt/num");
        Assert.Contains(lookUps, lookUp => lookUp.Path == "ui_setting/window/btns/btn_focus/tip");
        Assert.Contains(lookUps, lookUp => lookUp.Path == "mainUI/function/makemoney/btn_getmoney3");
        Assert.Contains(lookUps, lookUp => lookUp.Path == "lvstar/star0");
        Assert.All(lookUps, lookUp =>
        {
            // Where the source does not tell which node a path starts from, any node will do.
            Node[] starts = lookUp.Start == "GameUI" ? [GameLogic.GameUI] : everywhere;
            Assert.True(starts.Any(start => start.Find(lookUp.Path) is { } node
                && (!lookUp.NeedsText || node.TryGet<Text>() != null)), $"{lookUp.Code} looks up \"{lookUp.Path}\"");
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


    private sealed record LookUpSite(string Code, string Start, string Path, bool NeedsText);

    // A material is indexed by uniform name, not by node path.
    private static readonly string[] MaterialTables = [nameof(Material.Floats), nameof(Material.Vectors)];

    // The paths a source looks up, written out or kept in the constants of the classes it declares.
    private static IEnumerable<LookUpSite> LookUpsIn(string source)
    {
        Type[] declared = [.. DeclaredClass().Matches(source)
            .SelectMany(match => typeof(GameLogic).Assembly.GetTypes().Where(type => type.Name == match.Groups["name"].Value))];
        foreach (Match lookUp in LookUp().Matches(source))
        {
            string start = lookUp.Groups["start"].Value;
            if (lookUp.Groups["constant"].Success && MaterialTables.Contains(start)) continue;
            string[] paths = lookUp.Groups["path"].Success
                ? [lookUp.Groups["path"].Value]
                : ValuesOf(declared, lookUp.Groups["constant"].Value);
            // A constant with a number added names a numbered row of nodes, which starts at 0.
            if (lookUp.Groups["numbered"].Success) paths = [.. paths.Select(path => path + "0")];
            foreach (string path in paths) yield return new(lookUp.Value, start, path, lookUp.Groups["call"].Value == "SetText");
        }
    }

    // A name in brackets or in a call that is no string constant of these classes (a local, a number) is no path.
    private static string[] ValuesOf(Type[] declared, string name) =>
    [
        .. from type in declared
           let field = type.GetField(name, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           from value in field?.GetValue(null) switch { string one => [one], string[] many => many, _ => Array.Empty<string>() }
           select value,
    ];

    private static IEnumerable<string> RuleAndWindowSources([CallerFilePath] string thisFile = "") =>
        from folder in new[] { "game", "ui" }
        let directory = Path.Combine(Path.GetDirectoryName(thisFile)!, "../../../src/Plotmoor.Game", folder)
        from file in Directory.EnumerateFiles(directory, "*.cs", SearchOption.AllDirectories)
        select File.ReadAllText(file);

    [GeneratedRegex("""
        (?<start>\w+|[\]?)])(?:\[|\.(?<call>Show|Hide|SetText|SetPicture)\()
        (?:"(?<path>[\w/]+)"|(?<constant>[A-Z]\w*)(?:\[\w+\])?(?<numbered>\s*\+\s*[a-z]\w*)?)[\],)]
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex LookUp();

    [GeneratedRegex("""\bclass\s+(?<name>\w+)""")]
    private static partial Regex DeclaredClass();
}
