namespace Gunwagon.Game.Presentation;

/// <summary>A fragment thrown by a dying enemy. It lies a while and crumbles. Its node needs a <see cref="Body"/>.</summary>
public sealed class Bone_Part : Component
{
    /// <summary>Off in battles, where fragments only fly upward.</summary>
    public bool Bool_In_Lobby { get; init; } = true;

    public required float Pow { get; init; }

    public Template? OB_DES_DUST { get; init; }

    public float Time_Des_Dust { get; init; } = 4.9f;

    protected override void OnFirstFrame()
    {
        Node.Require<Body>().AddForce(new Vector2(Rand.Float(-Pow, Pow), Rand.Float(Bool_In_Lobby ? -Pow : Pow * 0.5f, Pow)));
        Run(Wait_Des(leavesDust: Prefs.GetInt(PrefKeys.BoneDust) == 0));
    }

    private IEnumerator<Wait> Wait_Des(bool leavesDust)
    {
        yield return Wait.Seconds(Rand.Float(Time_Des_Dust * 0.5f, Time_Des_Dust));
        if (leavesDust && OB_DES_DUST is not null)
        {
            Scene.Spawn(OB_DES_DUST, Node.Position, Node.Angle);
        }

        Node.Destroy();
    }
}
