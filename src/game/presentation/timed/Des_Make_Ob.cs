namespace Gunwagon.Game.Presentation;

/// <summary>Destroys its node after a while, leaving an effect in its place.</summary>
public sealed class Des_Make_Ob : Component
{
    public float DesTime { get; init; } = 1.5f;

    public Template? FX_MAKE { get; init; }

    protected override void OnFirstFrame() => Run(Wait_Make_Fx());

    private IEnumerator<Wait> Wait_Make_Fx()
    {
        yield return Wait.Seconds(DesTime);
        if (FX_MAKE is not null)
        {
            Scene.Spawn(FX_MAKE, Node.Position);
        }

        Node.Destroy();
    }
}
