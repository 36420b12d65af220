// The names a player can type: the checks every one of them passes, and renaming the company.
using System.Globalization;

namespace Plotmoor.Game;

public sealed partial class GameLogic
{
    public const int MaxNameLength = 30;

    /// <summary>The six word tables, gathered at the first check of each game scene.</summary>
    public static List<string[][]> AllBadWords = [];

    private static WordIndex? badWords;

    /// <summary>Whether the text contains a listed word, compared exactly: no case folding, no trimming.</summary>
    public static bool IsBadWord(string word)
    {
        if (AllBadWords.Count == 0)
            AllBadWords.AddRange(BadWords1.Words, BadWords2.Words, BadWords3.Words, BadWords4.Words, BadWords5.Words, BadWords6.Words);
        // The tables never change, so one index serves the whole process.
        badWords ??= new WordIndex(AllBadWords.SelectMany(table => table).SelectMany(row => row));
        return badWords.OccursIn(word);
    }

    /// <summary>Whether an input field's text may be stored as a name; if not, the player has been told why.</summary>
    public static bool AcceptName(Text name)
    {
        if (string.IsNullOrWhiteSpace(name.Value))
        {
            Say(TextId.EnterName);
        }
        else if (IsBadWord(name.Value))
        {
            name.Node.Parent!.Get<InputField>().Text = "";
            SystemMsg(ExtraText.NameFiltered);
        }
        else if (!name.Value.All(IsNameCharacter))
        {
            SystemMsg(ExtraText.NameUnusable);
        }
        // They would change how the rest is drawn, or hide in it, and the player could not tell why.
        else if (name.Value.Any(IsFormatCharacter))
        {
            SystemMsg(ExtraText.NameInvisible);
        }
        // A letter with its accents is one character to the player, however it is stored.
        else if (new StringInfo(name.Value).LengthInTextElements > MaxNameLength)
        {
            SystemMsg(ExtraText.NameUnusable);
        }
        else
        {
            return true;
        }

        return false;
    }

    /// <summary>Wipes a field whose text fails the filter, without a message.</summary>
    public void CheckBadWords(InputField input)
    {
        if (IsBadWord(input.Text)) input.Text = "";
    }

    public void OpenWindow_ChangeName(int buildingId) => GameUI.Show("mainUI/changename");
    public void CloseWindow_ChangeName() => GameUI.Hide("mainUI/changename");

    public void ChangeName_Company(Text name)
    {
        if (!AcceptName(name)) return;
        GameData.Player.Name = name.Value;
        CloseWindow_ChangeName();
        RefreshInformation();
        Say(TextId.CompanyRenamed);
    }

    // Line breaks would corrupt the saved name list, and the font has no emoji.
    private static bool IsNameCharacter(char c) => char.GetUnicodeCategory(c) is not (
        UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
        or UnicodeCategory.Surrogate);

    // Direction marks, zero-width joiners and the like: nothing of them can be seen.
    private static bool IsFormatCharacter(char c) => char.GetUnicodeCategory(c) == UnicodeCategory.Format;
}
