namespace Gunwagon.Platform;

/// <summary>The shipped <c>content</c> folder beside the program.</summary>
public static class ContentFolder
{
    public static string PathOf(params string[] parts) => Path.Combine([AppContext.BaseDirectory, "content", .. parts]);
}
