namespace Gunwagon.Game.MainScreen;

/// <summary>A turret's range circle. It grows from nothing to full range and holds the first enemy that it touches.</summary>
public sealed class Turret_Collider : Component
{
    /// <summary>The radius in world units of a range of 1.</summary>
    public const float BaseRadius = 0.5f;

    private const float Speed_Up = 50f;

    public required Collider Collider_2d { get; init; }

    /// <summary>The scale that the circle grows to.</summary>
    public float Size { get; set; }

    public float Size_Stream { get; private set; }

    private Held target;

    /// <summary>The target, as long as it lives: an enemy that died and came back in a later wave is another.</summary>
    public Node? Enemy_Ob
    {
        get => target.Node;
        private set => target = value;
    }

    /// <summary>Drops the target and regrows the circle, which then sees the enemies inside it anew.</summary>
    public void ONOFF_THIS()
    {
        Enemy_Ob = null;
        Resize(0f);
        Collider_2d.Rearm();
    }

    protected override void OnFrame()
    {
        if (Size > Size_Stream)
        {
            Resize(MathF.Min(Size, Size_Stream + (Time.Delta * Speed_Up)));
        }
    }

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Enemy)
        {
            Enemy_Ob ??= other.Node;
        }
    }

    protected override void OnExit(Collider other)
    {
        // Without a target, what left was the target that has just died.
        if (Enemy_Ob is null || other.Node == Enemy_Ob)
        {
            ONOFF_THIS();
        }
    }

    private void Resize(float size) => Node.Scaled(Size_Stream = size);
}
