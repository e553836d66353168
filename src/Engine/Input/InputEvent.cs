namespace Teetotum.Engine.Input;

/// <summary>The keys that the game listens to. What is typed into a field arrives as text.</summary>
public enum Key
{
    Backspace,
    Delete,
    Enter,
    Escape,
    Left,
    Right,
    Home,
    End,
    Space,
    Digit1,
    M,
    P,
    F1,
}

internal enum InputKind
{
    Move,
    Press,
    Release,
    Wheel,
    Key,
    Text,
}

internal readonly record struct InputEvent(
    InputKind Kind, Vector2 Point = default, float Notches = 0, Keystroke Keystroke = default);

/// <summary>A key that went down or, when <paramref name="Key"/> is null, text that was typed.</summary>
public readonly record struct Keystroke(Key? Key, string? Text);
