namespace Gunwagon.Game.Battle;

/// <summary>
/// What a kept tree of each kind that a shot brings out lasts, and what it brings in turn, so that a maker can have its pools
/// ready before its fire needs them: how long a tree of the kind lasts at most, and the kept trees that each one brings, so many
/// apiece (a round its hit, a shell its blast, a split shell its burst, whose shards each bring a hit).
/// </summary>
public static class ShotStocks
{
    // A tree that has gone is handed out again once the frame loop has let go of it, a frame or two later.
    private const float Settling = 0.05f;

    private static readonly Dictionary<Template, (float Seconds, (Template Tree, float Each)[] Brings)> Kinds = [];

    /// <summary>Says how long a tree of <paramref name="kind"/> lasts at most and what each one brings out.</summary>
    public static Template Lasting(this Template kind, float seconds, params (Template Tree, float Each)[] brings)
    {
        Kinds.TryAdd(kind, (seconds, brings));
        return kind;
    }

    /// <summary>
    /// Adds to <paramref name="wants"/>, pool by pool, the trees that <paramref name="perSecond"/> trees of <paramref name="kind"/>
    /// made a second, <paramref name="together"/> at a time, keep alive at once at most, with what they bring, each lasting at
    /// least <paramref name="seconds"/>. A kind that is not kept, or not said, adds nothing.
    /// </summary>
    public static void Want(Template kind, float perSecond, float together, Dictionary<Pool, int> wants, float seconds = 0f)
    {
        if (!Kinds.TryGetValue(kind, out var lasting))
        {
            return;
        }

        if (Pool.Of(kind) is { } pool)
        {
            // Those made at once come and go together, and the last of them are made again before the first have settled.
            var times = MathF.Ceiling(perSecond / together * (Math.Max(lasting.Seconds, seconds) + Settling)) + 1f;
            wants[pool] = wants.GetValueOrDefault(pool) + (int)MathF.Ceiling(times * together);
        }

        foreach (var (tree, each) in lasting.Brings)
        {
            Want(tree, perSecond * each, together * each, wants);
        }
    }
}
