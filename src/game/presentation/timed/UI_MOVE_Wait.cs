namespace Gunwagon.Game.Presentation;

/// <summary>Whenever shown, holds a node back for a moment, then reveals it and plays a clip.</summary>
public sealed class UI_MOVE_Wait : UI_MOVE
{
    public required float WaitTime { get; init; }

    public required Node OB_ACTIVE { get; init; }

    protected override void OnShow() => Run(WaitAni());

    private IEnumerator<Wait> WaitAni()
    {
        OB_ACTIVE.Hide();
        yield return Wait.Seconds(WaitTime);
        OB_ACTIVE.Show();
        StarAnimation();
    }
}
