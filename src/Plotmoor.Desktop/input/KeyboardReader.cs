// Turns the keyboard into the engine's typed text and editing keys, in the order they were pressed.
using Raylib_cs;

namespace Plotmoor.Desktop;

internal sealed class KeyboardReader
{
    // Enter and Escape do not repeat: held a little too long they would answer the next window as well.
    private static readonly (KeyboardKey Physical, Key Key, bool Repeats)[] EditingKeys =
    [
        (KeyboardKey.Enter, Key.Enter, false), (KeyboardKey.KpEnter, Key.Enter, false), (KeyboardKey.Escape, Key.Escape, false),
        (KeyboardKey.Backspace, Key.Backspace, true), (KeyboardKey.Delete, Key.Delete, true),
        (KeyboardKey.Left, Key.Left, true), (KeyboardKey.Right, Key.Right, true),
        (KeyboardKey.Home, Key.Home, false), (KeyboardKey.End, Key.End, false),
    ];

    private static readonly KeyboardKey[] CommandKeys =
        [KeyboardKey.LeftControl, KeyboardKey.RightControl, KeyboardKey.LeftSuper, KeyboardKey.RightSuper];

    private bool commandHeld;

    /// <summary>F11 or Alt+Enter came in the last poll: the window's business, which the game does not see.</summary>
    public bool FullScreenToggled { get; private set; }

    public static bool TogglesFullScreen(KeyboardKey pressed, bool altHeld) =>
        pressed == KeyboardKey.F11 || (altHeld && pressed is KeyboardKey.Enter or KeyboardKey.KpEnter);

    /// <summary>Adds what happened in the last poll.</summary>
    public void Read(List<InputEvent> events)
    {
        FullScreenToggled = false;
        foreach ((KeyboardKey physical, Key key, bool repeats) in EditingKeys)
        {
            if (repeats && Raylib.IsKeyPressedRepeat(physical)) events.Add(new KeyPress(key));
        }

        for (int code; (code = Raylib.GetKeyPressed()) != 0;) Press((KeyboardKey)code, events);
        while (TakeCharacter(events)) { }

        // Windows reports AltGr, which types characters, as Ctrl with the right Alt.
        commandHeld = Array.Exists(CommandKeys, static key => Raylib.IsKeyDown(key)) && !Raylib.IsKeyDown(KeyboardKey.RightAlt);
    }

    private void Press(KeyboardKey pressed, List<InputEvent> events)
    {
        if (TogglesFullScreen(pressed, Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt)))
        {
            FullScreenToggled = true;
            return;
        }

        if (Array.IndexOf(CommandKeys, pressed) >= 0) commandHeld = true;
        else if (pressed == KeyboardKey.V && commandHeld) Paste(events);
        // Raylib queues keys and characters apart; taking a character for each key that types one restores their order.
        else if (pressed is < KeyboardKey.Escape or (>= KeyboardKey.Kp0 and <= KeyboardKey.KpAdd)) TakeCharacter(events);

        foreach ((KeyboardKey physical, Key key, _) in EditingKeys)
        {
            if (physical == pressed) events.Add(new KeyPress(key));
        }
    }

    private static bool TakeCharacter(List<InputEvent> events)
    {
        int character = Raylib.GetCharPressed();
        if (character == 0) return false;
        if (System.Text.Rune.IsValid(character)) events.Add(new TextInput(char.ConvertFromUtf32(character)));
        return true;
    }

    private static void Paste(List<InputEvent> events)
    {
        if (Raylib.GetClipboardText_() is { Length: > 0 } text) events.Add(new TextInput(text));
    }
}
