namespace Gunwagon.Game.Startup;

/// <summary>Builds the cross-promotion scene, and the parts that it shares with the house ad.</summary>
public static class PromotionScene
{
    /// <summary>The scene is on the road only when this holds.</summary>
    public static bool IsSetUp => Settings.Current.PromotionBaseUrl.Length > 0;

    public static IEnumerable<Node> Build()
    {
        var poster = Poster(out var image);
        var promotion = new opernurl { uitexture = image, NEXTSCENE = UI_Comic_Tuto.Already_Viewed ? SceneNames.Lobby : SceneNames.Comic };
        poster.With(new Button(promotion.intoad) { Dips = false });
        var back = new ToBackBtn { BackScene = promotion.NEXTSCENE };
        return [RoadScreen.Titled(RoadScreen.Tip()).Add(poster, CloseCorner(promotion.exitbtn)).With(promotion).With(back)];
    }

    /// <summary>A downloaded picture over the whole screen, hidden.</summary>
    public static Node Poster(out PictureView image) =>
        Ui.Stack().Filled(Palette.Well).With(new PictureView(), out image).Named("Poster").Hidden();

    public static Node CloseCorner(Action close) => Ui.CloseButton(close).Size(68f).Pin(Align.End, Align.Start).At(-20f, -20f);
}
