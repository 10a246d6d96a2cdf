namespace Gunwagon.Game.Battle;

/// <summary>Opens an explosion's zone a moment after it appears, and removes it in the end.</summary>
public sealed class Bim_Skill_Exp : Component
{
    public required Collider Collider_This { get; init; }

    public float Time_Wait_Collider { get; init; } = 0.1f;

    public float Des_Time { get; init; } = 1f;

    // Triggers may be tested before the first frame comes.
    protected override void OnCreate() => Collider_This.Enabled = false;

    private Opening? opening;

    protected override void OnFirstFrame()
    {
        Node.Destroy(Des_Time);
        (opening ??= new Opening(this)).Run(this);
    }

    // Kept for every life of a kept explosion, each of which opens its zone once, a moment after it appears.
    private sealed class Opening(Bim_Skill_Exp explosion) : KeptSteps
    {
        protected override bool Step(int index, out Wait wait)
        {
            wait = Wait.Seconds(explosion.Time_Wait_Collider);
            if (index == 0)
            {
                return true;
            }

            explosion.Collider_This.Enabled = true;
            return false;
        }
    }
}
