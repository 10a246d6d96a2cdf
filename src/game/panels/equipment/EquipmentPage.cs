namespace Gunwagon.Game.Panels;

/// <summary>The lab's page of boosters and adventurer gear.</summary>
public static class EquipmentPage
{
    public static Node Build(GameScript_Lobby lobby) =>
        lobby.UI_STATE_T_2_3_EQ.Build(
            new Tab(0, BookCaptions.Boosters, new INVEN_UI_EQ_TB(), "icon_tb"),
            new Tab(1, RuleCaptions.Adventure, new INVEN_UI_EQ_19(), "icon_gear"));
}
