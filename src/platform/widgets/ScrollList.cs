namespace Gunwagon.Platform;

/// <summary>A clipped window onto taller content, moved by the wheel or by dragging. Its position survives hiding.</summary>
public sealed class ScrollList : PointerTarget
{
    private const float Friction = 5f;
    private const float ShortestThumb = 48f;

    private float speed;
    private float draggedThisFrame;

    /// <summary>A child that is pinned to the top of this widget.</summary>
    public required Node Content { get; init; }

    /// <summary>A floating child that shows which share of the content is in view.</summary>
    public Node? Thumb { get; init; }

    /// <summary>How far the content has been scrolled down.</summary>
    public float Offset
    {
        get => Content.LocalPosition.Y;
        set => Content.LocalPosition = new Vector2(0f, Math.Clamp(value, 0f, Range));
    }

    private float Range
    {
        get
        {
            Node.Root.RefreshLayout();
            return MathF.Max(0f, Content.Box!.Size.Y - Node.Box!.Size.Y);
        }
    }

    /// <summary>Scrolls a widget of the content to the middle of the window, as far as the content allows.</summary>
    public void Reveal(Node widget)
    {
        speed = 0f;
        Offset += (Node.Position.Y - widget.Position.Y) / MathF.Max(Node.Scale.Y, 0.01f);
    }

    internal void Drag(float distance)
    {
        Offset += distance;
        draggedThisFrame += distance;
    }

    internal void Halt() => speed = 0f;

    protected internal override void OnHide() => Halt();

    protected internal override void OnFrame()
    {
        if (Pointer.Dragged == this && Time.RealDelta > 0f)
        {
            speed = float.Lerp(speed, draggedThisFrame / Time.RealDelta, 0.5f);
        }
        else
        {
            // Also pulls the content back into range after it has shrunk.
            Offset += speed * Time.RealDelta;
            speed = MathF.Abs(speed) < 10f ? 0f : speed * MathF.Exp(-Friction * Time.RealDelta);
        }

        draggedThisFrame = 0f;
        PlaceThumb();
    }

    private void PlaceThumb()
    {
        if (Thumb is null)
        {
            return;
        }

        var (range, window) = (Range, Node.Box!.Size.Y);
        Thumb.Shown = range > 1f;
        if (Thumb.Shown)
        {
            var length = MathF.Max(ShortestThumb, window * window / (window + range));
            if (Thumb.Box!.Height != length)
            {
                Thumb.Height(length);
            }

            Thumb.LocalPosition = Thumb.LocalPosition with { Y = (window - length) * (0.5f - (Offset / range)) };
        }
    }
}
