namespace Gunwagon.Game.Battle;

/// <summary>How the bosses of one mode fight. Points are on the body's sprite, in world units, with the nose up.</summary>
public sealed record BossKind
{
    /// <summary>The stage's boss index is added to it.</summary>
    public required int MonsterOffset { get; init; }

    public required float Speed { get; init; }

    public required float SecondsAtStation { get; init; }

    public required float DroneSeconds { get; init; }

    /// <summary>The seconds between launches, and later between volleys.</summary>
    public required float Interval { get; init; }

    public required DroneKind Drone { get; init; }

    public required int DroneHpDivisor { get; init; }

    public required Vector2[] Bays { get; init; }

    public required Template Shot { get; init; }

    /// <summary>Of a whole volley, since the car cannot be hurt twice in a moment.</summary>
    public required int Damage { get; init; }

    public required Vector2[] Muzzles { get; init; }

    /// <summary>Gives the muzzle flash and the colour of the glow.</summary>
    public required Ammo Energy { get; init; }

    public required int Resist { get; init; }

    /// <summary>Besides the damage over time, unless <see cref="TakesDamageOverTime"/>.</summary>
    public int[] Immune { get; init; } = [];

    /// <summary>
    /// Damage over time is a share of full health and would sink any other boss inside its timer. The golden ship never sinks
    /// by damage, so there the ticks only add to the run's total.
    /// </summary>
    public bool TakesDamageOverTime { get; init; }

    public bool Stomps { get; init; }
}
