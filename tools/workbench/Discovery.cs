namespace Gunwagon.Workbench;

/// <summary>Finds verbs, tour legs and benches, so that adding one means adding one file.</summary>
static class Discovery
{
    public static T[] All<T>() =>
    [
        .. typeof(Discovery).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
