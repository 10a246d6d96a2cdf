namespace Gunwagon.Game.Battle;

/// <summary>Opens an explosion's zone a moment after it appears, and removes it in the end.</summary>
public sealed class Bim_Skill_Exp : Component
{
    public required Collider Collider_This { get; init; }

    public float Time_Wait_Collider { get; init; } = 0.1f;

    public float Des_Time { get; init; } = 1f;

    // Triggers may be tested before the first frame comes.
    protected override void OnCreate() => Collider_This.Enabled = false;

    protected override void OnFirstFrame()
    {
        Node.Destroy(Des_Time);
        Run(Wait_Active_Collider());
    }

    private IEnumerator<Wait> Wait_Active_Collider()
    {
        yield return Wait.Seconds(Time_Wait_Collider);
        Collider_This.Enabled = true;
    }
}
