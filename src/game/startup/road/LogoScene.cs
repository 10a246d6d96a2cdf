namespace Gunwagon.Game.Startup;

/// <summary>Builds the first scene.</summary>
public static class LogoScene
{
    private const string Logo = "logo";

    /// <summary>The sprites that the scene shows, so that they can be read before it is first drawn.</summary>
    public static IEnumerable<string> Art => [.. RoadScreen.LandscapeArt, Logo];

    public static IEnumerable<Node> Build() =>
    [
        RoadScreen.Landscape().Add(new Node().Size(640f, 540f).At(0f, 190f).With(new Sprite(Logo), out var logo))
            .With(new NextScene_Alpha_Main { ThisSprite = logo }),
    ];
}
