namespace Gunwagon.Game.Panels;

// TODO: finish
public static class EquipmentPage
{
    public static Node Build(GameScript_Lobby lobby) => Ui.Column();
}
