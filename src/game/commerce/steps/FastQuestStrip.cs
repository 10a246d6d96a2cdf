namespace Gunwagon.Game.Commerce;

// TODO: finish
public static class FastQuestStrip
{
    public static Node Build(GameScript_Lobby lobby) => Ui.Plate().Width(350f);
}
