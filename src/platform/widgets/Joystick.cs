namespace Gunwagon.Platform;

/// <summary>A stick that appears where its widget is pressed and follows the drag. The direction keys move it too.</summary>
public sealed class Joystick : PointerTarget
{
    private Vector2? rest;

    public required Node Base { get; init; }

    /// <summary>A child of <see cref="Base"/>.</summary>
    public required Node Knob { get; init; }

    public float Radius { get; init; } = 80f;

    /// <summary>At most 1 long; zero when let go.</summary>
    public Vector2 Direction { get; private set; }

    /// <summary>Lets go as if the pointer had been lifted. A held key takes over again in the next frame.</summary>
    public void Release()
    {
        if (Held)
        {
            Pointer.Release();
        }

        Direction = Vector2.Zero;
    }

    protected internal override void OnPointer(PointerEvent what)
    {
        if (what == PointerEvent.Press)
        {
            rest ??= Base.LocalPosition;
            Base.Position = Input.PointerPosition;
        }
    }

    protected internal override void OnHide() => Direction = Vector2.Zero;

    protected internal override void OnFrame()
    {
        var push = Held ? (Input.PointerPosition - Base.Position) / Radius : new(Axis(Key.Left, Key.Right), Axis(Key.Down, Key.Up));
        Direction = push.LengthSquared() > 1f ? Vector2.Normalize(push) : push;
        Knob.LocalPosition = Direction * Radius;
        if (!Held && rest is { } home)
        {
            Base.LocalPosition = home;
        }
    }

    private static float Axis(Key less, Key more) => (Input.IsHeld(more) ? 1f : 0f) - (Input.IsHeld(less) ? 1f : 0f);
}
