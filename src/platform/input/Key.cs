namespace Gunwagon.Platform;

/// <summary>The keys that mean something to the game. The host maps Escape to <see cref="Back"/>, and WASD onto the arrows.</summary>
public enum Key
{
    Back,
    Up,
    Down,
    Left,
    Right,
    Backspace,
    Enter,
}
