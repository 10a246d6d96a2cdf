namespace Gunwagon.Platform;

/// <summary>A component that is drawn. In a widget it fills the node's box; in the world it has its own size.</summary>
public abstract class Visual : Component
{
    protected Visual() => IsVisual = true;

    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>In the world a higher order lies on top; equal orders, and all widgets, draw in tree order.</summary>
    public int Order { get; set; }

    /// <summary>What the visual covers, in its own units around the node.</summary>
    internal virtual Rect Area => Rect.Around(Vector2.Zero, Node.Box?.Size ?? Vector2.Zero);

    /// <summary>What drawing it reads beside the visual itself, if anything: for the walks to ask for ahead of time.</summary>
    internal virtual object? Reads => null;

    internal abstract void Draw(ICanvas canvas, in Matrix3x2 transform, Color color);

    /// <summary>Draws it where <see cref="Area"/> was just found to lie, so that the area need not be worked out again.</summary>
    internal virtual void Draw(ICanvas canvas, in Matrix3x2 transform, Color color, in Rect area) => Draw(canvas, transform, color);
}
