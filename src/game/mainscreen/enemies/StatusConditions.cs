namespace Gunwagon.Game.MainScreen;

/// <summary>The status-condition slots of one enemy: which are on, what they do to its pace, and when they tick.</summary>
public sealed class StatusConditions
{
    // The order matters: a stop overrides what came before it, while a slow only lowers the pace.
    private static readonly (int Condition, float Pace)[] Hindrances =
    [
        (ConditionId.Stun, 0f),
        (ConditionId.Freeze, 0f),
        (ConditionId.Chill, 0.75f),
        (ConditionId.Snare, 0f),
        (ConditionId.Slow, 0.5f),
        (ConditionId.Knockback, 0f),
        (ConditionId.Gravity, 0.3f),
        (ConditionId.Shock, 0f),
    ];

    private readonly bool[] BOOL_CONDITION = new bool[ConditionId.Count];
    private readonly float[] Stream_Condition = new float[ConditionId.Count];

    /// <summary>These take a share of full health each second, which would kill any boss inside its time.</summary>
    public static int[] OverTime { get; } = [ConditionId.Burn, ConditionId.Corrode, ConditionId.Poison, ConditionId.Bleed];

    /// <summary>These add to the damage of every hit.</summary>
    public static int[] Weakening { get; } =
    [
        ConditionId.Freeze, ConditionId.ArmorBreak, ConditionId.Chill, ConditionId.Corrode,
        ConditionId.Knockback, ConditionId.Shock, ConditionId.Curse,
    ];

    public bool this[int condition]
    {
        get => BOOL_CONDITION[condition];
        set => BOOL_CONDITION[condition] = value;
    }

    /// <summary>The factor on walking speed; <paramref name="knockback"/> is the negative one of being pushed back.</summary>
    public float SpeedFactor(float knockback)
    {
        var factor = 1f;
        foreach (var (condition, pace) in Hindrances)
        {
            if (this[condition])
            {
                var limit = condition == ConditionId.Knockback ? knockback : pace;
                factor = limit == 0f ? 0f : MathF.Min(factor, limit);
            }
        }

        return factor;
    }

    /// <summary>The factor on the attack rate: the last hindrance decides. Gravity is none, and may even lift the ones before it.</summary>
    public float AttackFactor(bool gravityRestores)
    {
        var factor = 1f;
        foreach (var (condition, pace) in Hindrances)
        {
            if (this[condition])
            {
                factor = condition != ConditionId.Gravity ? pace : gravityRestores ? 1f : factor;
            }
        }

        return factor;
    }

    /// <summary>None is on, and no time is counted towards a tick.</summary>
    public void Clear()
    {
        Array.Clear(BOOL_CONDITION);
        Array.Clear(Stream_Condition);
    }

    /// <summary>Counts time towards a running condition's next tick. What is counted outlasts the condition.</summary>
    public bool Ticks(int condition, float seconds)
    {
        if (!this[condition] || (Stream_Condition[condition] += seconds) < 1f)
        {
            return false;
        }

        Stream_Condition[condition] = 0f;
        return true;
    }
}
