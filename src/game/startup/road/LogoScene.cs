namespace Gunwagon.Game.Startup;

/// <summary>Builds the first scene.</summary>
public static class LogoScene
{
    public static IEnumerable<Node> Build() =>
    [
        RoadScreen.Landscape().Add(new Node().Size(640f, 540f).At(0f, 190f).With(new Sprite("logo"), out var logo))
            .With(new NextScene_Alpha_Main { ThisSprite = logo }),
    ];
}
