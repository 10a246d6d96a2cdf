namespace Gunwagon.Game.Battle;

/// <summary>The ways out of a result panel. They start closed, so that a player who is still tapping does not leave by accident.</summary>
public sealed class ExitButtons
{
    public const float Height = 84f;
    public const float Dimmed = 0.3f;

    private readonly Node lobby;
    private readonly Node On_Restart_Next_Btn;

    public ExitButtons(Action toLobby, params IEnumerable<Node> onward)
    {
        lobby = Ui.Button("icon_home", DungeonCaptions.Lobby, Palette.Edge, toLobby).Size(190f, Height);
        lobby.Alpha = Dimmed;
        lobby.Require<Button>().Enabled = false;
        On_Restart_Next_Btn = Ui.Row(onward.Select(button => button.Height(Height))).Playing(Motion.FadeIn).Hidden();
        Node = Ui.Row(lobby, Ui.Stack(On_Restart_Next_Btn)).Height(Height);
    }

    public Node Node { get; }

    public void Open()
    {
        lobby.Alpha = 1f;
        lobby.Require<Button>().Enabled = true;
        On_Restart_Next_Btn.Show();
    }
}
