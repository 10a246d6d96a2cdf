namespace Gunwagon.Game.MainScreen;

/// <summary>One page of a <see cref="TabRow"/>. With neither caption nor icon it has no button and is reached by code only.</summary>
public sealed record Tab(int Index, string Caption, Node Page, string Icon = "")
{
    /// <summary>The tab whose button is lit while this page is shown.</summary>
    public int LitTab { get; init; } = Index;

    public bool HasButton => Caption.Length + Icon.Length > 0;

    /// <summary>A tab for each grade from 1 up, at indices from 0. A grade whose page is null gets no tab.</summary>
    public static IEnumerable<Tab> ByStar(int stars, Func<int, Node?> page) =>
        Enumerable.Range(1, stars)
            .Select(star => page(star) is { } built ? new Tab(star - 1, $"{star}", built, "star_full") : null)
            .OfType<Tab>();
}
