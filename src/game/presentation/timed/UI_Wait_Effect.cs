namespace Gunwagon.Game.Presentation;

/// <summary>Whenever shown, holds a node back for a moment, then reveals it with an effect.</summary>
public sealed class UI_Wait_Effect : Component
{
    public required float WaitTime { get; init; }

    public required Node OB_ACTIVE { get; init; }

    public Template? FX_OUT { get; init; }

    protected override void OnShow() => Run(WaitAni());

    private IEnumerator<Wait> WaitAni()
    {
        OB_ACTIVE.Hide();
        yield return Wait.Seconds(WaitTime);
        OB_ACTIVE.Show();
        if (FX_OUT is not null)
        {
            Scene.Spawn(FX_OUT, Node);
        }
    }
}
