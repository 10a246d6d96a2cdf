namespace Gunwagon.Platform;

/// <summary>
/// The pointer and the keys. The host queues events as they come and the next frame plays them in order,
/// so a press shorter than a frame is never lost. Positions are in <see cref="Frame"/> units.
/// </summary>
public static class Input
{
    private static readonly Queue<Event> Queued = [];
    private static readonly HashSet<Key> HeldKeys = [];

    private enum Kind
    {
        Move,
        Down,
        Up,
        Wheel,
        KeyDown,
        KeyUp,
        Text,
    }

    public static Vector2 PointerPosition { get; private set; }

    public static bool PointerHeld { get; private set; }

    /// <summary>The pointer was pressed in this frame, on a widget or not.</summary>
    public static bool PointerWentDown { get; private set; }

    /// <summary>Where in this frame the pointer was pressed without a widget in the way.</summary>
    public static Vector2? FieldTap { get; private set; }

    /// <summary>The back key went down in this frame and nobody has taken it.</summary>
    public static bool BackPressed { get; private set; }

    /// <summary>Uses up this frame's back key, so that one press does one thing.</summary>
    public static bool TakeBack()
    {
        var pressed = BackPressed;
        BackPressed = false;
        return pressed;
    }

    public static bool IsHeld(Key key) => HeldKeys.Contains(key);

    public static void QueueMove(Vector2 position) => Queued.Enqueue(new Event(Kind.Move, position));

    public static void QueueDown(Vector2 position) => Queued.Enqueue(new Event(Kind.Down, position));

    public static void QueueUp(Vector2 position) => Queued.Enqueue(new Event(Kind.Up, position));

    /// <summary>Positive notches scroll towards the top of a list.</summary>
    public static void QueueWheel(float notches) => Queued.Enqueue(new Event(Kind.Wheel, new Vector2(0f, notches)));

    public static void QueueKey(Key key, bool down) => Queued.Enqueue(new Event(down ? Kind.KeyDown : Kind.KeyUp, Key: key));

    /// <summary>Typed or pasted text.</summary>
    public static void QueueText(string text) => Queued.Enqueue(new Event(Kind.Text, Text: text));

    internal static void ForgetFrame() => (PointerWentDown, FieldTap, BackPressed) = (false, null, false);

    internal static void Reset()
    {
        ForgetFrame();
        Queued.Clear();
        HeldKeys.Clear();
        PointerHeld = false;
        Pointer.Reset();
    }

    internal static bool DispatchNext()
    {
        // A frame takes one press, so that two quick taps stay two taps to whoever polls.
        if (!Queued.TryPeek(out var next) || (next.Kind == Kind.Down && PointerWentDown))
        {
            return false;
        }

        Queued.Dequeue();
        if (next.Kind is Kind.Move or Kind.Down or Kind.Up)
        {
            PointerPosition = next.Value;
            Pointer.Move(next.Value);
        }

        switch (next.Kind)
        {
            case Kind.Down:
                (PointerHeld, PointerWentDown) = (true, true);
                FieldTap = Pointer.Down(next.Value) || !Frame.Bounds.Contains(next.Value) ? null : next.Value;
                break;
            case Kind.Up:
                PointerHeld = false;
                Pointer.Up(next.Value);
                break;
            case Kind.Wheel:
                Pointer.Wheel(PointerPosition, next.Value.Y);
                break;
            case Kind.KeyDown:
                BackPressed |= HeldKeys.Add(next.Key) && next.Key == Key.Back;
                TextBox.Focused?.Press(next.Key);
                break;
            case Kind.KeyUp:
                HeldKeys.Remove(next.Key);
                break;
            case Kind.Text:
                TextBox.Focused?.Type(next.Text);
                break;
        }

        return true;
    }

    private readonly record struct Event(Kind Kind, Vector2 Value = default, Key Key = default, string Text = "");
}
