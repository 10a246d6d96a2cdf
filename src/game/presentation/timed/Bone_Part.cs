namespace Gunwagon.Game.Presentation;

/// <summary>A fragment thrown by a dying enemy. It lies a while and crumbles. Its node needs a <see cref="Body"/>.</summary>
public sealed class Bone_Part : Component
{
    private bool leavesDust;
    private double due = double.PositiveInfinity;

    /// <summary>Off in battles, where fragments only fly upward.</summary>
    public bool Bool_In_Lobby { get; init; } = true;

    public required float Pow { get; init; }

    public Template? OB_DES_DUST { get; init; }

    public float Time_Des_Dust { get; init; } = 4.9f;

    protected override void OnFirstFrame()
    {
        Node.Require<Body>().AddForce(new Vector2(Rand.Float(-Pow, Pow), Rand.Float(Bool_In_Lobby ? -Pow : Pow * 0.5f, Pow)));
        (leavesDust, due) = (Prefs.GetInt(PrefKeys.BoneDust) == 0, Wait.Due(Rand.Float(Time_Des_Dust * 0.5f, Time_Des_Dust)));
    }

    // Every death throws several, so each times its own end rather than run a routine for it.
    protected override void OnFrame()
    {
        if (Wait.Over(due))
        {
            if (leavesDust && OB_DES_DUST is not null)
            {
                Scene.Spawn(OB_DES_DUST, Node.Position, Node.Angle);
            }

            Node.Destroy();
        }
    }

    protected override void OnHide() => due = double.PositiveInfinity;

    protected override void OnRenew() => due = double.PositiveInfinity;
}
