namespace Gunwagon.Game.MainScreen;

/// <summary>The tap target of a tile. It answers only while the turret panel is open on its first tab.</summary>
public sealed class Turret_Select : Component
{
    public required int Turret_Numb { get; init; }

    public void Select_Turret()
    {
        if (GameScript_Lobby.instance is { PickingTiles: true } lobby)
        {
            lobby.Click_Select_Turret(Turret_Numb);
        }
    }
}
