/*
 * Builds the comic's pages, its end title and its music, and gives them to one UI_Comic_Tuto,
 * which does all the showing and hiding. Pages and title start hidden, so nothing is seen until
 * that component runs. When it ends, it goes on to the lobby.
 */
namespace Gunwagon.Game.Startup;

/// <summary>Builds the intro comic: three pages of two pictures, and the title.</summary>
public static class ComicScene
{
    private const int Pages = 3;
    private const float PageSeconds = 6f;
    private const float SecondPictureDelay = 2.2f;

    public static IEnumerable<Node> Build()
    {
        var music = InGameBgm.Build();
        var comic = new UI_Comic_Tuto
        {
            NextScene = SceneNames.Lobby,
            OB_TUTO = [.. Enumerable.Range(1, Pages).Select(Page)],
            Wait_Time = [.. Enumerable.Repeat(PageSeconds, Pages)],
            OB_END = RoadScreen.Titled(Ui.Text(StartupCaptions.TapToStart, Style.Banner.Sized(44f)).Playing(Motion.Pulse)).Hidden(),
            BGM_SOURCE = music.Require<InGameBgm>(),
        };
        return [music, Ui.Screen([.. comic.OB_TUTO, comic.OB_END]).Filled(Palette.Text).With(new FPS60()).With(comic)];
    }

    /// <summary>
    /// Page numbers start at 1, and each page takes two pictures in a row: page 2 shows pictures 3
    /// and 4. The second one pops in 2.2 seconds late, well inside the page's 6 seconds.
    /// </summary>
    private static Node Page(int page) =>
        Ui.Column(
                Picture((2 * page) - 1).Playing(Flourish.PopIn()),
                Picture(2 * page).Playing(Flourish.PopIn(SecondPictureDelay)),
                Ui.Text($"{page} / {Pages}", Style.Heading.Centred.In(Palette.Edge)))
            .Gap(22f).Hidden();

    private static Node Picture(int number)
    {
        var line = Ui.Text(StartupCaptions.Comic(number), Style.Title.Sized(28f).Centred.Wrapped(2).In(Palette.Ink));
        return Ui.Lines(
                new Node().Size(660f, 460f).With(new Sprite($"comic_{number}")),
                Ui.Stack(line).Size(660f, 92f).Pad(20f, 0f).Filled(Palette.Gold))
            .Gap(6f).Pad(7f).Size(674f, 572f).Backed(Palette.Ink);
    }
}
