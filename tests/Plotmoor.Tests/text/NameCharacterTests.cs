// Names with characters the player cannot see, and the length limit as the player counts it: what shows on screen.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

/// <summary>
/// Enters names holding direction marks, zero-width characters, emoji and combining accents, and
/// checks whether each is taken and which reason is given. The company name is tried with the whole
/// set of cases, and the names of a building and of the son with one each, in three languages. A
/// refused name leaves the old one in place and its prompt open.
/// </summary>
public class NameCharacterTests
{
    /// <summary>
    /// Invisible and Unusable are marks for the two refusals; the test turns them into the text of
    /// the running game's language.
    /// </summary>
    private const string Prompt = "mainUI/changename/img_back/", Invisible = "invisible", Unusable = "unusable";

    private static string Repeat(string text, int times) => string.Concat(Enumerable.Repeat(text, times));

    public static TheoryData<string, string?> Names => new()
    {
        { "Qev\u200F", Invisible },
        { "\u200EMaple Homes", Invisible },
        { "Ma\u200Dple", Invisible },
        { "Ma\u200Bple", Invisible },
        { "\u202EsemoH elpaM", Invisible },
        { "Ma\uFEFFple", Invisible },
        // An emoji is refused as one, also one joined of several.
        { "Sunny \U0001F31E", Unusable },
        { "\U0001F468\u200D\U0001F469\u200D\U0001F467", Unusable },
        // Thirty letters, each with a combining accent, are thirty characters; one more is too many.
        { Repeat("e\u0301", GameLogic.MaxNameLength), null },
        { Repeat("e\u0301", GameLogic.MaxNameLength + 1), Unusable },
        { Repeat("a\u0308\u0304", GameLogic.MaxNameLength), null },
        { Repeat("W", GameLogic.MaxNameLength), null },
        { Repeat("W", GameLogic.MaxNameLength + 1), Unusable },
        { "Café Señor", null },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void ACompanyNameIsJudgedByWhatThePlayerSees(string name, string? refusal)
    {
        using Headless game = Playing.NewGame();
        game.DismissTips();
        game.Click("information/img_back/img_name");
        game.Click(Prompt + "InputField");
        // Emptied first, so the field holds just the pasted name and the comparison below can be
        // exact.
        game[Prompt + "InputField"].Get<InputField>().Text = "";
        // Pasted whole: the field must not cut it short.
        game.Feed(new TextInput(name));
        Assert.Equal(name, game[Prompt + "InputField"].Get<InputField>().Text);
        game.Click(Prompt + "btn_confirm");

        string? expected = refusal switch { Invisible => ExtraText.NameInvisible, Unusable => ExtraText.NameUnusable, _ => null };
        Assert.Equal(expected == null ? name : "Qev", Player.Name);
        Assert.Equal(expected ?? "Company name has changed.", game.Messages[^1]);
        Assert.Equal(expected != null, game.IsShown("mainUI/changename"));
    }

    /// <summary>
    /// The same reason must come from different name panels, so a rule added to one of them alone
    /// would fail here.
    /// </summary>
    [Theory]
    [InlineData(0, "名称不能包含看不见的格式字符，例如文字方向标记或零宽连接符。")]
    [InlineData(1, "名稱不能包含看不見的格式字元，例如文字方向標記或零寬連接符。")]
    [InlineData(LanguageBase.English, "A name cannot contain invisible formatting characters, such as direction marks or zero-width joiners.")]
    public void EveryNameSaysWhyAnInvisibleCharacterIsRefused(int language, string reason)
    {
        using Headless game = Playing.NewGameIn(language);
        int b = game.OpenOwned(0);
        game.Click(Road.Window + "img_back/img_name");
        game.EnterName("Lake\u200DView");
        Assert.Equal(reason, game.Messages[^1]);
        Assert.Equal("Qev01", Building.Name[b]);
        // The refusal left the panel open, so it and the building's window are closed before the
        // son's button is clicked.
        game.Click(Road.NamePanel + "/img_back/btn_cancel");
        game.Click(Road.Window + "btn_close");

        game.Click(SonSteps.Button);
        game.Click(SonSteps.Window + "img_name");
        game.Type(SonSteps.NameField, "小\u200F明");
        game.Click(SonSteps.NamePanel + "/img_back/btn_confirm");
        Assert.Equal(reason, game.Messages[^1]);
        Assert.NotEqual("小\u200F明", Son.Name);
    }
}
