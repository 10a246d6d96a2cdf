/*
 * Builds the lobby's overlay pages and ties their buttons to the controller. Build returns them
 * hidden, and their place in the array is what matches them to a state, so a new page must go
 * where its state stands in OverlayState.
 */
namespace Gunwagon.Game.MainScreen;

/// <summary>The lobby's own questions, which take the place of its bars and panels.</summary>
public static class LobbyDialogs
{
    /// <summary>The hidden pages from <see cref="OverlayState.Exit"/> on, in order.</summary>
    public static Node[] Build(GameScript_Lobby lobby)
    {
        // The title also labels the confirming button, so the player sees the same word for the
        // question and its answer. Cancel goes to tox.
        Node Question(Caption title, Caption text, Color color, Action confirm) =>
            Ui.Dialog(title, text, Ui.Button(LobbyCaptions.Cancel, Palette.Edge, lobby.tox), Ui.Button(title, color, confirm));

        Node[] pages =
        [
            Question(LobbyCaptions.Exit, LobbyCaptions.ExitQuestion, Palette.Danger, lobby.toexit),
            Waiting(),
            Question(LobbyCaptions.CloudSave, LobbyCaptions.CloudSaveQuestion, Palette.Buy, lobby.tosave),
            Question(LobbyCaptions.CloudLoad, LobbyCaptions.CloudLoadQuestion, Palette.Accent, lobby.toload),
            ReturnDialog.Build(lobby),
            Review(lobby),
        ];
        return [.. pages.Select(page => page.Hidden())];
    }

    /// <summary>
    /// Has no button, so ending the wait is up to the code that showed it.
    /// </summary>
    public static Node Waiting() =>
        Ui.Modal(Ui.Column(
            Ui.Icon("icon_options", 96f).Playing(Motion.Spin with { Seconds = 2f }),
            Ui.Text(LobbyCaptions.Waiting, Style.Title.Centred)));

    private static Node Review(GameScript_Lobby lobby)
    {
        var review = Ui.Button(LobbyCaptions.Review, Palette.Buy, () =>
        {
            Lobby_UI_Script.instance.toreview();
            lobby.tox();
        });
        // Checked once, while the page is built. If the link cannot be opened, only Ok remains.
        review.Shown = Links.CanOpen(Global_GameData.instance.URL_REVIEW);
        return Ui.Dialog(LobbyCaptions.ReviewTitle, LobbyCaptions.ReviewText, Ui.Button(LobbyCaptions.Ok, Palette.Edge, lobby.tox), review);
    }
}
