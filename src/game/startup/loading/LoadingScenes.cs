/*
 * Each method returns one RoadScreen node that carries a TimedScene component, and that component
 * counts the time and loads the next scene. The waits are 1.5 seconds before a battle, 1 before
 * the lobby and 4 after a return, which its button can cut short.
 */
namespace Gunwagon.Game.Startup;

/// <summary>Builds the scenes between the lobby and the battles, and the one after a stage return.</summary>
public static class LoadingScenes
{
    public static IEnumerable<Node> ToBattle(string battle) =>
    [
        RoadScreen.Build(Ui.Text(StartupCaptions.ToBattle, Style.Banner), Ui.Bar(out var bar, Palette.Accent), RoadScreen.Tip())
            .With(new loading_togame { NextScene = battle, Time_Next = 1.5f, persent_bar = bar }),
    ];

    public static IEnumerable<Node> ToLobby() =>
    [
        RoadScreen.Build(Ui.Text(StartupCaptions.ToLobby, Style.Banner), RoadScreen.Tip())
            .With(new loading { NextScene = SceneNames.Lobby, Time_Next = 1f }).With(new Admob_View()),
    ];

    public static IEnumerable<Node> Return()
    {
        var earned = Ui.Row(Ui.Counter("Icon_PurpleCoin", out var coins, 72f), Ui.Counter("Icon_Gold", out var gold, 72f)).Gap(16f);
        // Made before the screen because the Continue button needs its DesThis. Button and timer
        // both end in the guarded SetSceneName, so a click shortly before the 4 seconds are up
        // still loads the lobby just once.
        var scene = new loading_return { NextScene = SceneNames.Lobby, Time_Next = 4f, Label_Get_Coin = coins, Label_Get_Gold = gold };
        var title = Ui.Column(Windows.Emblem("icon_return", Palette.Gold), Banners.Ribbon(out _, StartupCaptions.Returned, Palette.Violet));
        return
        [
            RoadScreen.Build(
                    title,
                    Ui.Text(StartupCaptions.ReturnedNote, Style.Heading.Centred.Wrapped(2)),
                    earned.Playing(Flourish.PopIn(0.2f)),
                    Ui.Button(StartupCaptions.Continue, Palette.Buy, scene.DesThis).Size(300f, 80f))
                .With(scene),
        ];
    }
}
