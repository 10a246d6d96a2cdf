namespace Gunwagon.Game.Battle;

/// <summary>What a shot looks like and how fast it flies, with the effects that go with it.</summary>
public sealed class Ammo
{
    public static readonly Ammo Bullet = new("bullet", 8f, 0xff9f2e);
    public static readonly Ammo Shell = new("shell", 6.5f, 0xff8a2a);
    public static readonly Ammo Rocket = new("rocket", 5.5f, 0xff6a30);
    public static readonly Ammo Plasma = new("plasma", 7f, 0xc060ff);
    public static readonly Ammo Spark = new("spark", 8f, 0x4f95ff);
    public static readonly Ammo Flame = new("flame", 6f, 0xff5426);
    public static readonly Ammo Frost = new("frost", 7f, 0x6fcdf5);
    public static readonly Ammo Acid = new("acid", 6f, 0xa6d81e);
    public static readonly Ammo Venom = new("venom", 7.5f, 0x3fbf63);
    public static readonly Ammo Blade = new("blade", 7f, 0xf0404f);
    public static readonly Ammo Void = new("void", 5.5f, 0x6a3fd0);
    public static readonly Ammo Tar = new("tar", 6f, 0x7a5638);
    public static readonly Ammo Light = new("light", 8f, 0xffc62e);

    private Ammo(string name, float speed, int color)
    {
        (ShotSprite, LanceSprite, BeamSprite, BlastSprite) = ($"shot_{name}", $"lance_{name}", $"beam_{name}", $"blast_{name}");
        (Speed, Color) = (speed, Color.Hex(color));
        Flash = ShotEffects.Flash($"muzzle_{name}");
        Hit = ShotEffects.Spark($"hit_{name}");
    }

    /// <summary>In the order of the turret table's <c>TR_BULLET_INDEX</c>.</summary>
    public static IReadOnlyList<Ammo> All { get; } =
        [Bullet, Shell, Rocket, Plasma, Spark, Flame, Frost, Acid, Venom, Blade, Void, Tar, Light];

    public string ShotSprite { get; }

    public string LanceSprite { get; }

    public string BeamSprite { get; }

    public string BlastSprite { get; }

    /// <summary>World units a second.</summary>
    public float Speed { get; }

    public Color Color { get; }

    /// <summary>The muzzle flash.</summary>
    public Template Flash { get; }

    /// <summary>The spark where a shot lands.</summary>
    public Template Hit { get; }
}
