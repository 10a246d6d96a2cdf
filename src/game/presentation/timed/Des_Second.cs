namespace Gunwagon.Game.Presentation;

/// <summary>Destroys its node so many seconds after its first frame.</summary>
public sealed class Des_Second : Component
{
    public float DesTime { get; init; } = 1.5f;

    protected override void OnFirstFrame() => Node.Destroy(DesTime);
}
