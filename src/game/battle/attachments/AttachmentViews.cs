/*
 * Assembles each kind of attachment as a small tree: a hidden root that carries the component, and
 * below it a body with pictures, barrels or colliders. The public methods choose sprite, weapon
 * and barrels, then hand all of it to Place, which builds the root and returns the component.
 * Barrel nodes hang in the tree and are also given to the component, so it fires from wherever the
 * tree has carried them.
 */
namespace Gunwagon.Game.Battle;

/// <summary>Builds the attachments, hidden, with their looks and weapons. Barrels are placed in art units, as they are drawn.</summary>
internal static class AttachmentViews
{
    private const float ChestReach = 0.3f;
    private const float DroneRadius = 0.15f;
    private const float TankSpeed = 0.25f;

    /// <summary>
    /// Indexed by plane from 0, so the order decides which plane fires what. Each number after the
    /// shot adds a barrel that far to the side.
    /// </summary>
    private static readonly Weapon[] PlaneWeapons =
    [
        new(Ammo.Bullet, ShotTemplates.Plain(Ammo.Bullet), 0f),
        new(Ammo.Shell, ShotTemplates.Plain(Ammo.Shell), -7f, 7f),
        new(Ammo.Spark, ShotTemplates.Piercing(Ammo.Spark), 0f),
        new(Ammo.Plasma, ShotTemplates.Piercing(Ammo.Plasma), -9f, 9f),
        new(Ammo.Rocket, ShotTemplates.Explosive(Ammo.Rocket, 0.3f), 0f),
    ];

    /// <summary>
    /// Indexed by slot less 1, so slots run from 1 to 4: slot 3 fires Flame.
    /// </summary>
    private static readonly Ammo[] TankAmmo = [Ammo.Venom, Ammo.Spark, Ammo.Flame, Ammo.Plasma];

    private static readonly Weapon SideWeapon = new(Ammo.Bullet, ShotTemplates.Plain(Ammo.Bullet), -4f, 4f);

    private static readonly Clip Hover =
        new("Hover", 1.4f, static (node, t) => node.Scaled(0.88f + (0.04f * Ease.Wave(t)))) { Loops = true };

    public static Ship_Player Plane(int plane, Vector2 place)
    {
        var weapon = PlaneWeapons[plane];
        var barrels = weapon.Barrels(30f);
        // Sprites count from 1, so plane 0 shows plane_1.
        var body = Aircraft($"plane_{plane + 1}").Add(barrels);
        return Place(place, SortOrder.Aircraft, body, new Ship_Player
        {
            index_this = SetFightPlane_Ob.Numb_to_Slot(plane),
            Rotaion_Body = body,
            Bim_Pos = barrels,
            BIM = weapon.Shot,
            FX_GUNFIRE = weapon.Ammo.Flash,
        });
    }

    public static SideTurret_Player SideTurret(Vector2 place)
    {
        var barrels = SideWeapon.Barrels(38f);
        var head = Gun("side_turret_head", out var recoil).Add(barrels);
        return Place(place, SortOrder.Turret, Picture("side_turret_mount").Add(head), new SideTurret_Player
        {
            index_this = SetFrontTurret_Ob.SideSlot,
            OB_ROTATION = head,
            Play_Shot_Ani = recoil,
            Bim_Pos = barrels,
            BIM = SideWeapon.Shot,
            FX_GUNFIRE = SideWeapon.Ammo.Flash,
        });
    }

    public static TrapTurret_Player TrapTurret(Vector2 place)
    {
        // There are no barrel nodes here: the launcher, turned half round, is itself the place to
        // fire from.
        var launcher = Gun("trap_turret", out var recoil).Turned(180f);
        return Place(place, SortOrder.Turret, launcher, new TrapTurret_Player
        {
            index_this = SetFrontTurret_Ob.TrapSlot,
            Play_Shot_Ani = recoil,
            Bim_Pos = [launcher],
            BIM = ShotTemplates.Trap(),
            FX_GUNFIRE = ShotEffects.Smoke,
        });
    }

    public static MoveTurret Tank(int slot, Vector2 from, Vector2 to)
    {
        var weapon = new Weapon(TankAmmo[slot - 1], ShotTemplates.Plain(TankAmmo[slot - 1]), 0f);
        var barrels = weapon.Barrels(38f);
        var head = Gun($"move_turret_head_{slot}", out var recoil).Add(barrels);
        var hull = Picture($"move_turret_mount_{slot}").Turned(Geometry.AngleOf(to - from)).Add(head);
        var tank = Place(from, SortOrder.Car, hull, new MoveTurret
        {
            index_this = slot,
            Head = head,
            Play_Shot_Ani = recoil,
            Bim_Pos = barrels,
            BIM = weapon.Shot,
            FX_GUNFIRE = weapon.Ammo.Flash,
        });
        // One loop goes there and back, hence twice the distance: ends 1 unit apart take 2 / 0.25
        // = 8 seconds. The cosine puts the tank at from when t is 0, at to when t is 0.5 and at
        // from again when t is 1, so it slows at both ends and the loop has no jump. Only the
        // place changes, so the clip does not turn the hull for the way back.
        var patrol = new Clip("Patrol", 2f * Vector2.Distance(from, to) / TankSpeed, (node, t) =>
            node.At(Vector2.Lerp(from, to, 0.5f - (0.5f * MathF.Cos(MathF.Tau * t)))));
        tank.Node.Playing(patrol with { Loops = true });
        return tank;
    }

    public static Drone_Player Drone(int index)
    {
        var contact = new Attack_Trigger
        {
            Pass = true,
            NOTDESTORYSKILL = true,
            Bool_Repeat_Attack = true,
            Ef_On_Enemy = true,
            FX_HIT = Ammo.Spark.Hit,
        };
        var body = Aircraft($"drone_{index}").With(Collider.Circle(DroneRadius, Tags.Enemy)).With(contact);
        if (index == DroneId.ChestOpener)
        {
            // A node of its own keeps this wider circle, 0.3 against 0.15, apart from the body's
            // contact trigger.
            body.Add(new Node("Chest opener").With(Collider.Circle(ChestReach, Tags.Chest)).With(new Drone_Item_Auto()));
        }

        var drone = new Drone_Player { Index_Drone = index, Speed = 1f, Attack_Triggers = contact };
        return Place(Vector2.Zero, SortOrder.Aircraft, body, drone);
    }

    /// <summary>
    /// Nothing here puts the root in the scene. The caller gets the component and reaches the root
    /// through its Node, as Tank does to play the patrol.
    /// </summary>
    private static T Place<T>(Vector2 place, int order, Node body, T attachment)
        where T : Component
    {
        new Node(typeof(T).Name).Hidden().At(place).Ordered(order).With(attachment).Add(body);
        return attachment;
    }

    private static Node Picture(string sprite) => new Node(sprite).With(new Sprite(sprite));

    /// <summary>
    /// The clip plays on the picture and not on Body, so its scaling leaves alone the barrels and
    /// colliders that are added to Body.
    /// </summary>
    private static Node Aircraft(string sprite) => new Node("Body").Add(Picture(sprite).Playing(Hover));

    private static Node Gun(string sprite, out Animator recoil) =>
        new Node("Gun").Ordered(1).Add(Picture(sprite).With(new Animator { Clips = [TurretTemplates.Recoil] }, out recoil));

    /// <summary>What is fired, and how far to the side each barrel stands.</summary>
    private sealed record Weapon(Ammo Ammo, Template Shot, params float[] Offsets)
    {
        /// <summary>
        /// Makes new nodes at each call, because the static weapons are shared while every
        /// attachment needs barrels of its own. Offsets -7 and 7 with length 30 give (-7, 30) and
        /// (7, 30), then divided into world units.
        /// </summary>
        public Node[] Barrels(float length) =>
            Array.ConvertAll(Offsets, x => new Node("Barrel").At(new Vector2(x, length) / Frame.ArtUnitsPerWorldUnit));
    }
}
