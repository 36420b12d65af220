// What a host or a test can feed into a frame. Positions are canvas coordinates.
namespace Plotmoor.Engine;

public abstract record InputEvent;

/// <summary>The primary mouse button is finger 0; a touch screen numbers further fingers from 1.</summary>
public sealed record PointerDown(Vector2 Position, int Finger = 0) : InputEvent;

public sealed record PointerMove(Vector2 Position, int Finger = 0) : InputEvent;

public sealed record PointerUp(Vector2 Position, int Finger = 0) : InputEvent;

/// <summary>Positive notches roll away from the player: scroll up, zoom in.</summary>
public sealed record WheelTurn(Vector2 Position, float Notches) : InputEvent;

/// <summary>Typed or pasted characters.</summary>
public sealed record TextInput(string Text) : InputEvent;

public sealed record KeyPress(Key Key) : InputEvent;

public enum Key { Enter, Escape, Backspace, Delete, Left, Right, Home, End }

public enum TouchPhase { Began, Moved, Stationary, Ended }

public readonly record struct Touch(int Finger, Vector2 Position, Vector2 Delta, TouchPhase Phase);
