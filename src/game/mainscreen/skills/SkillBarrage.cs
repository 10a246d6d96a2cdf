namespace Gunwagon.Game.MainScreen;

/// <summary>Strikes again and again while its skill lasts, with a multiple of the controlled turret's damage.</summary>
public sealed class SkillBarrage : Component
{
    private readonly List<Node> inReach = [];

    public required float Interval { get; init; }

    public required float DamageFactor { get; init; }

    public required Action<SkillBarrage, float> Strike { get; init; }

    /// <summary>Where an enemy within reach stands or, with none about, somewhere ahead of the car.</summary>
    public Vector2 PickTarget() =>
        inReach.Count > 0 ? Rand.Pick(inReach).Position : Node.Position + new Vector2(0f, 1.4f) + Rand.Offset(1f, 0.3f);

    protected override void OnFirstFrame() => Run(Strikes());

    protected override void OnEnter(Collider other) => inReach.Add(other.Node);

    protected override void OnExit(Collider other) => inReach.RemoveAll(enemy => enemy == other.Node);

    private IEnumerator<Wait> Strikes()
    {
        var damage = DamageFactor * DataBaseScript.instance.Get_Total_Control_Turret_Damage_End();
        while (true)
        {
            Strike(this, damage);
            yield return Wait.Seconds(Interval);
        }
    }
}
