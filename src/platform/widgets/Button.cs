namespace Gunwagon.Platform;

/// <summary>A widget that can be clicked. It dips while it is held.</summary>
public sealed class Button(Action? clicked = null) : PointerTarget
{
    private const float DipScale = 0.95f;

    private bool dipped;

    public event Action? Clicked = clicked;

    /// <summary>Off for a button as large as a page.</summary>
    public bool Dips { get; init; } = true;

    protected internal override void OnPointer(PointerEvent what)
    {
        if (what is PointerEvent.Press or PointerEvent.Release)
        {
            Dip(Dips && what == PointerEvent.Press);
        }
        else if (what == PointerEvent.Click)
        {
            Clicked?.Invoke();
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
