/*
 * Builds the nodes that SkillBar spawns for a cast: a halo that stays for the skill's duration and
 * a ring that spreads once. The halos of the last two skills also carry a SkillBarrage, which
 * calls Nova or Bomb at its interval with the damage to deal. Arrays here are indexed by skill, so
 * their order must match.
 */
namespace Gunwagon.Game.MainScreen;

/// <summary>What a cast shows around the controlled turret. The frost nova and the air strike also do their damage from here.</summary>
public static class SkillEffects
{
    private const float NovaRadius = 2.3f;
    private const float NovaFreezeSeconds = 0.45f;
    private const float StrikeRadius = 0.4f;
    private const float FallSeconds = 0.3f;

    private static readonly Color[] Colors = [Palette.Gold, Palette.Danger, Palette.Accent, Ammo.Frost.Color, Ammo.Rocket.Color];

    private static readonly Clip Spread = new("Spread", 0.5f, static (node, t) =>
        (node.LocalScale, node.Alpha) = (new Vector2(Ease.Out(t)), 1f - Ease.In(t)));

    /// <summary>
    /// The parent turns and carries its first child around, whose own angle is reset each frame to
    /// keep the icon upright. A node that plays this needs a child.
    /// </summary>
    private static readonly Clip Orbit = new("Orbit", 3f, static (node, t) =>
    {
        node.LocalAngle = 360f * t;
        node.Children[0].Angle = 0f;
    })
    { Loops = true };

    /// <summary>
    /// Drops from 1.2 above the target to the target itself; halfway through, it is 0.6 above.
    /// </summary>
    private static readonly Clip Fall = new("Fall", FallSeconds, static (node, t) => node.LocalPosition = new Vector2(0f, 1.2f * (1f - t)));

    /// <summary>By skill. Each lasts for the time that it is sent.</summary>
    public static Template[] FX_Skill_Loop { get; } =
    [
        () => Halo(0),
        () => Halo(1),
        () => Halo(2),
        () => Barrage(Halo(3), new SkillBarrage { Interval = 1f, DamageFactor = 5f, Strike = Nova }),
        () => Barrage(Halo(4), new SkillBarrage { Interval = 0.25f, DamageFactor = 4f, Strike = Bomb }),
    ];

    /// <summary>
    /// Static initializers run from top to bottom, so Colors must stay above this line.
    /// </summary>
    public static Template[] FX_Skill_Ping { get; } = Array.ConvertAll<Color, Template>(Colors, color => () => Ring(color, 1f));

    /// <summary>
    /// Cast requires the Des_Set_Time on this root node to set the duration. Glow and orbit widen
    /// with the skill, so that casts running together can be told apart: skill 4 gets a glow of 230
    /// and an orbit of 0.48.
    /// </summary>
    private static Node Halo(int skill) => new Node("Skill").With(new Des_Set_Time()).Add(
        new Node().Size(150f + (20f * skill)).Ordered(SortOrder.TileMarker).Playing(Motion.Pulse)
            .With(new Sprite("ui_glow") { Color = Colors[skill].WithAlpha(0.5f), Additive = true }),
        new Node().Playing(Orbit).Add(
            new Node().Size(40f).At(0f, 0.24f + (0.06f * skill)).Ordered(SortOrder.Effect).With(new Sprite($"skill_{skill}"))));

    /// <summary>
    /// The collider shares the node with the barrage, whose enter and exit calls keep the list of
    /// enemies to aim at.
    /// </summary>
    private static Node Barrage(Node halo, SkillBarrage barrage) => halo.With(Collider.Circle(NovaRadius, Tags.Enemy)).With(barrage);

    /// <summary>
    /// Removed after the length of Spread, when the ring has just faded out. A radius of 2.3 makes
    /// it 4.6 world units wide.
    /// </summary>
    private static Node Ring(Color color, float radius) =>
        new Node("Ring").Ordered(SortOrder.Effect).With(new Des_Second { DesTime = Spread.Seconds })
            .Add(new Node().Size(2f * radius * Frame.ArtUnitsPerWorldUnit).Playing(Spread)
                .With(new Sprite("shock_ring") { Color = color }));

    /// <summary>
    /// Damage and freeze are set before the collider is switched on, so the first hit already
    /// carries them.
    /// </summary>
    private static void Nova(SkillBarrage source, float damage)
    {
        var zone = Collider.Circle(NovaRadius, Tags.Enemy);
        var pulse = new Bomb_Trigger { Collider_ = zone, C_Destime = 0.1f };
        Scene.Spawn(() => Ring(Colors[3], NovaRadius).With(zone).With(pulse), source.Node.Position);
        pulse.setdam(damage);
        pulse.setsp([ConditionId.Freeze, NovaFreezeSeconds]);
        pulse.Collider_On();
    }

    /// <summary>
    /// The target is picked once, at release: the blast lands there 0.3 seconds later, even if the
    /// enemy has moved on.
    /// </summary>
    private static void Bomb(SkillBarrage source, float damage)
    {
        var target = source.PickTarget();
        var bomb = new Node().Turned(180f).Scaled(1.8f).With(new Sprite(Ammo.Rocket.ShotSprite) { Order = SortOrder.Aircraft })
            .Playing(Fall);
        // The falling rocket is removed after the same time that the blast waits for, so one
        // replaces the other.
        Scene.Add(new Node("Bomb").At(target).Add(bomb)).Destroy(FallSeconds);
        source.After(FallSeconds, () =>
        {
            var blast = Scene.Spawn(ShotTemplates.Blast(Ammo.Rocket, StrikeRadius), target).Require<IAttack>();
            blast.setdam(damage);
            blast.Collider_On();
        });
    }
}
