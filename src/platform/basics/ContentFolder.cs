namespace Gunwagon.Platform;

/// <summary>The shipped <c>content</c> folder beside the program, or the one that <c>GUNWAGON_CONTENT</c> names.</summary>
public static class ContentFolder
{
    private static readonly string Root = Environment.GetEnvironmentVariable("GUNWAGON_CONTENT") is { Length: > 0 } chosen
        ? chosen
        : Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(params string[] parts) => Path.Combine([Root, .. parts]);
}
