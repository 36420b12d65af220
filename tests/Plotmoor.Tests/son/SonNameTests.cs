// Renaming the son in his window: what is taken, what is refused, and that the name lasts.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

/// <summary>
/// Enters names in the panel of the son's window and confirms them, then compares the stored name,
/// the label and the message. A refused name leaves the panel open and the old name in both places;
/// an accepted one closes the panel and survives a relaunch.
/// </summary>
public class SonNameTests
{
    /// <summary>
    /// The cases are shared with NameTests. A null message stands for the general NameUnusable
    /// text, and emptied tells whether the refusal also clears the field.
    /// </summary>
    [Theory]
    [MemberData(nameof(NameTests.BadNames), MemberType = typeof(NameTests))]
    public void ABadNameIsRefusedAndTheOldOneStays(string name, string? message, bool emptied)
    {
        using Headless game = SonSteps.NewGame();
        game.Click(SonSteps.Button);
        game.Click(SonSteps.Window + "img_name");

        // Pasted, since typing drops control characters.
        game[SonSteps.NameField].Get<InputField>().Text = name;
        game.Click(SonSteps.NamePanel + "/img_back/btn_confirm");

        Assert.Equal("小明", Son.Name);
        Assert.Equal("小明", game.TextOf(SonSteps.Window + "name"));
        Assert.True(game.IsShown(SonSteps.NamePanel));
        Assert.Equal(message ?? ExtraText.NameUnusable, game.Messages[^1]);
        Assert.Equal(emptied ? "" : name, game[SonSteps.NameField].Get<InputField>().Text);
    }

    [Fact]
    public void AGoodNameIsShownAtOnceAndKept()
    {
        using Headless game = SonSteps.NewGame();
        game.Click(SonSteps.Button);
        game.Click(SonSteps.Window + "img_name");
        game.Type(SonSteps.NameField, "Little Joe");
        game.Click(SonSteps.NamePanel + "/img_back/btn_confirm");

        Assert.Equal("Little Joe", game.TextOf(SonSteps.Window + "name"));
        Assert.False(game.IsShown(SonSteps.NamePanel));
        // The label could be right without the name being saved, so the game is started again
        // before Son.Name is read.
        game.Relaunch();
        Assert.Equal("Little Joe", Son.Name);
    }
}
