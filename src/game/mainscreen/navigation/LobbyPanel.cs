namespace Gunwagon.Game.MainScreen;

/// <summary>The frame that every panel of the lobby sits in: a title, a close button, and a column of content.</summary>
public static class LobbyPanel
{
    /// <summary>The height of a panel that leaves the car in view above it.</summary>
    public const float SheetHeight = 620f;

    /// <summary>A panel over the lower half. <paramref name="counters"/> stand between its title and its close button.</summary>
    public static Node Sheet(GameScript_Lobby lobby, string title, Node content, params IEnumerable<Node> counters) =>
        Full(lobby, title, content, counters).Height(SheetHeight).Pin(y: Align.End);

    /// <summary>A panel that covers the field.</summary>
    public static Node Full(GameScript_Lobby lobby, string title, Node content, params IEnumerable<Node> counters) =>
        Ui.Column(
                Ui.Header(title, lobby.tox, counters),
                content.Grow(),
                Ui.Stack().Filled(Palette.Ink).Height(3f).Floating().Pin(y: Align.Start))
            .Pad(14f, 12f, 14f, 6f).Filled(Palette.Panel).Blocking();
}
