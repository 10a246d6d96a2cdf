namespace Gunwagon.Workbench;

/// <summary>Finds verbs, tour legs and benches, so that adding one means adding one file.</summary>
internal static class Discovery
{
    public static T[] All<T>() =>
    [
        .. typeof(Discovery).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];

    /// <summary>Each under its name, which for <c>ShopLeg</c> is "shop".</summary>
    /// <param name="wanted">Names, or their beginnings, between commas; null for all.</param>
    public static (string Name, T Item)[] Named<T>(string suffix, string? wanted)
        where T : notnull
    {
        var all = All<T>().Select(item => (Name: item.GetType().Name.Replace(suffix, "").ToLowerInvariant(), item)).ToArray();
        var beginnings = (wanted ?? "").ToLowerInvariant().Split(',');
        var chosen = Array.FindAll(all, entry => beginnings.Any(entry.Name.StartsWith));
        return chosen.Length > 0 ? chosen : throw new UsageException($"choose from {string.Join(", ", all.Select(entry => entry.Name))}");
    }
}
