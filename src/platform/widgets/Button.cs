namespace Gunwagon.Platform;

/// <summary>A widget that can be clicked. It dips while it is held.</summary>
public sealed class Button(Action? clicked = null) : PointerTarget
{
    private const float DipScale = 0.95f;

    private bool dipped;
    private double lastClick = double.NegativeInfinity;

    public event Action? Clicked = clicked;

    /// <summary>Off for a button as large as a page.</summary>
    public bool Dips { get; init; } = true;

    /// <summary>
    /// For an action that cannot be undone and moves on to the next thing, such as dismantling: a click that follows the one
    /// before it within a double click's time does nothing, so a double click acts once.
    /// </summary>
    public bool Singly { get; init; }

    protected internal override void OnPointer(PointerEvent what)
    {
        if (what is PointerEvent.Press or PointerEvent.Release)
        {
            Dip(Dips && what == PointerEvent.Press);
        }
        else if (what == PointerEvent.Click)
        {
            var burst = Time.RealNow - lastClick < Pointer.DoubleClickSeconds;
            lastClick = Time.RealNow;
            if (!(Singly && burst))
            {
                Clicked?.Invoke();
            }
        }
    }

    protected internal override void OnHide() => Dip(false);

    private void Dip(bool down)
    {
        if (dipped != down)
        {
            dipped = down;
            Node.LocalScale *= down ? DipScale : 1f / DipScale;
        }
    }
}
