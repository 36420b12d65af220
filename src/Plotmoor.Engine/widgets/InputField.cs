// A one-line text box. Its text lives in the Text component of its child "Text"; the host adds the caret.
using System.Text;

namespace Plotmoor.Engine;

public sealed class InputField : Widget
{
    private int caret;

    public event Action<InputField>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action<InputField>? Submitted;

    /// <summary>The field lost the keyboard.</summary>
    public event Action<InputField>? EndEdited;

    /// <summary>The most characters a player can enter; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Takes only a whole number: digits, and a minus sign in front.</summary>
    public bool WholeNumber { get; set; }

    /// <summary>Shown in grey while the field is empty.</summary>
    public string Placeholder { get; set; } = "";

    public Text Label => Node["Text"].Get<Text>();
    public bool IsFocused => Input.FocusedField == this;

    /// <summary>The index in <see cref="Text"/> before which typing inserts.</summary>
    public int Caret => Math.Min(caret, Text.Length);

    public string Text
    {
        get => Label.Value;
        set => Replace(0, Text.Length, value);
    }

    // Characters outside the basic plane take two UTF-16 units and must never be split.
    private int PreviousStop => Math.Max(0, Caret - (Caret > 1 && char.IsLowSurrogate(Text[Caret - 1]) ? 2 : 1));
    private int NextStop => Math.Min(Text.Length, Caret + (Caret < Text.Length && char.IsHighSurrogate(Text[Caret]) ? 2 : 1));

    protected override void OnDisable()
    {
        if (IsFocused) Input.Focus(null);
    }

    internal override void Click() => caret = Text.Length;

    internal void EndEdit() => EndEdited?.Invoke(this);

    internal void Type(string typed)
    {
        int room = CharacterLimit > 0 ? CharacterLimit - Text.EnumerateRunes().Count() : int.MaxValue;
        // The field has one line: a pasted line break or tab stands for a space, so words don't run together.
        string oneLine = typed.Replace("\r\n", " ").Replace('\n', ' ').Replace('\r', ' ').Replace('\t', ' ');
        IEnumerable<Rune> accepted = oneLine.EnumerateRunes().Where(rune => !Rune.IsControl(rune));
        if (WholeNumber) accepted = Numeric(accepted);
        Replace(Caret, Caret, string.Concat(accepted.Take(room)));
    }

    private IEnumerable<Rune> Numeric(IEnumerable<Rune> typed)
    {
        bool signFits = Caret == 0 && !Text.StartsWith('-');
        foreach (Rune rune in typed)
        {
            // Full-width digits are what a Chinese keyboard gives; the number reader wants plain ones.
            int c = rune.Value is >= 0xFF0D and <= 0xFF19 ? rune.Value - 0xFEE0 : rune.Value;
            if (!(c is >= '0' and <= '9') && !(c == '-' && signFits)) continue;
            signFits = false;
            yield return new Rune(c);
        }
    }

    internal void Edit(Key key)
    {
        switch (key)
        {
            case Key.Enter: Submitted?.Invoke(this); break;
            case Key.Escape: Input.Focus(null); break;
            case Key.Backspace: Replace(PreviousStop, Caret, ""); break;
            case Key.Delete: Replace(Caret, NextStop, ""); break;
            case Key.Left: caret = PreviousStop; break;
            case Key.Right: caret = NextStop; break;
            case Key.Home: caret = 0; break;
            case Key.End: caret = Text.Length; break;
        }
    }

    private void Replace(int start, int end, string inserted)
    {
        string before = Text;
        Label.Value = before[..start] + inserted + before[end..];
        caret = start + inserted.Length;
        if (Text != before) Changed?.Invoke(this);
    }
}
