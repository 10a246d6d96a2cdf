namespace Gunwagon.Game.Startup;

// TODO: finish
public static class OptionsPanel
{
    public static Node Build(GameScript_Lobby lobby) => LobbyPanel.Sheet(lobby, LobbyCaptions.Panel(PanelId.Options), Ui.Column());

    public static Node BreakChoice() => OptionRow.Choice("", PrefKeys.BreakFast, ["2", "3", "4"], choice => Prefs.SetInt(PrefKeys.BreakFast, choice));
}
