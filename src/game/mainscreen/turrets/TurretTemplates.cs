namespace Gunwagon.Game.MainScreen;

/// <summary>Builds a turret from its table row: <c>TR_TYPE</c>, <c>TR_MUZZLES</c> and <c>TR_BULLET_INDEX</c> say what it fires.</summary>
public static class TurretTemplates
{
    private const float ArtUnit = 1f / Frame.ArtUnitsPerWorldUnit;

    // Small, so that an aura takes in a tile only when it reaches the tile's middle.
    private const float BodyRadius = 0.02f;

    private static readonly Dictionary<TurretKind, Gun> Guns = new()
    {
        [TurretKind.Plain] = new(Length: 44, Gap: 9, (ammo, _) => ShotTemplates.Plain(ammo)),
        [TurretKind.Piercing] = new(Length: 50, Gap: 10, (ammo, _) => ShotTemplates.Piercing(ammo)),
        [TurretKind.Explosive] = new(Length: 40, Gap: 12, (ammo, row) => ShotTemplates.Explosive(ammo, 0.24f + (0.025f * row.TR_STAR))),
        [TurretKind.Fan] = new(Length: 38, Gap: 13, (ammo, row) => ShotTemplates.Fan(ammo, row.TR_MUZZLES == 1 ? 5 : 3)),
        [TurretKind.Split] = new(Length: 42, Gap: 13, (ammo, row) => ShotTemplates.Split(ammo, row.TR_MUZZLES == 1 ? 4 : 3)),
        [TurretKind.Support] = new(Length: 0, Gap: 0, (ammo, row) => Aura(ammo.Color, row.TR_RANGE)),
        [TurretKind.Sniper] = new(Length: 60, Gap: 10, (ammo, _) => ShotTemplates.Snipe(ammo)),
        [TurretKind.Laser] = new(Length: 44, Gap: 0, (ammo, _) => ShotTemplates.Beam(ammo)),
    };

    private static readonly Dictionary<(Color Color, float Range), Template> Auras = [];

    private static readonly Clip Pulse = new(Turret_Script.ShotTrigger, 0.6f, (node, t) =>
        node.Scaled(1f + (0.2f * Ease.Arch(t))).Turned(360f * Ease.Out(t)));

    private static readonly Clip Spread = new("Spread", 0.7f, (node, t) =>
        node.Scaled(Ease.Out(t)).Alpha = 1f - Ease.Between(t, 0.4f, 1f));

    /// <summary>The clip that the trigger "SHOT" plays on a barrel.</summary>
    public static Clip Recoil { get; } =
        new(Turret_Script.ShotTrigger, 0.2f, (node, t) => node.At(0f, -9f * ArtUnit * (1f - Ease.InOut(t))));

    public static Template For(int index) => () => Build(index, DataTableManager.Instance.refTurret[index]);

    /// <summary>The markers of a turret's running buffs, which stand in a ring around it.</summary>
    public static Node BuffMarkers()
    {
        var markers = new Node?[Turret_Script.BuffSlots];
        var holder = new Node("Buffs").Ordered(2).With(new Object_In_Use { OB_THIS = markers });
        foreach (int buff in Enum.GetValues<TurretBuff>())
        {
            var place = Geometry.Direction(60f + (40f * buff)) * 27f * ArtUnit;
            holder.Add(markers[buff] = new Node().Hidden().At(place).Scaled(0.8f).With(new Sprite($"buff_mark_{buff}")));
        }

        return holder;
    }

    private static Node Build(int index, RefTurret row)
    {
        var (kind, ammo) = ((TurretKind)row.TR_TYPE, Ammo.All[row.TR_BULLET_INDEX]);
        var (gun, support) = (Guns[kind], kind == TurretKind.Support);
        var muzzles = Enumerable.Range(0, row.TR_MUZZLES)
            .Select(i => new Node("Muzzle").At(new Vector2((i - ((row.TR_MUZZLES - 1) / 2f)) * gun.Gap, gun.Length) * ArtUnit))
            .ToArray();

        var head = new Node("Head").With(new Sprite($"turret_head_{index}"));
        var moving = support ? head : new Node("Gun").With(new Sprite($"turret_gun_{index}"));
        moving.With(new Animator { Clips = [support ? Pulse : Recoil] }, out var animator);
        var rotation = new Node("Rotation").Ordered(1).Add(moving).Add(muzzles);
        if (!support)
        {
            rotation.Add(head);
        }

        var range = new Node("Range")
            .With(Collider.Circle(Turret_Collider.BaseRadius, support ? Tag.None : Tags.Enemy), out var circle)
            .With(new Turret_Collider { Collider_2d = circle }, out var targeting);

        return new Node(row.TR_NAME)
            .Tagged(Tags.TurretBody)
            .Ordered(SortOrder.Turret)
            .With(new Sprite($"turret_mount_{row.TR_STAR}"))
            .With(Collider.Circle(BodyRadius))
            .With(new Turret_Script
            {
                Bool_Laser_Type = kind == TurretKind.Laser,
                Bool_Sniper_Type = kind == TurretKind.Sniper,
                Bool_Buff_Type = support,
                Play_Shot_Ani = animator,
                OB_ROTATION = rotation,
                SCRIPT_OB_COLLIDEROB = targeting,
                POS_BIM = muzzles,
                BIM = gun.Shot(ammo, row),
                FX_MUZZLE = ammo.Flash,
            })
            .Add(rotation, range);
    }

    // As large as the range circle that the turret panel shows for it.
    // An aura comes with every volley of a support turret, so the auras of each look are kept for use again.
    private static Template Aura(Color color, float range)
    {
        if (!Auras.TryGetValue((color, range), out var aura))
        {
            Auras[(color, range)] = aura = KeptAura(color, range);
        }

        return aura;
    }

    // Apart from the lookup, whose every call would otherwise build the closure that only a new pool needs.
    private static Template KeptAura(Color color, float range) => new Pool(() => new Node("Aura")
        .Scaled(range)
        .With(Collider.Circle(Turret_Collider.BaseRadius, Tags.TurretBody), out var zone)
        .With(new Buff_Trigger { Collider_ = zone })
        .With(new Des_Second { DesTime = Buff_Trigger.Collider_Active + Buff_Trigger.C_Destime })
        .Add(new Node().Ordered(3).With(new Sprite("aura_ring") { Color = color }).With(new Animator(Spread))))
        .Template.Lasting(Buff_Trigger.Collider_Active + Buff_Trigger.C_Destime);

    /// <summary>The barrels' length and the gap between them, in art units as they are drawn, and what they fire.</summary>
    private sealed record Gun(float Length, float Gap, Func<Ammo, RefTurret, Template> Shot);
}
