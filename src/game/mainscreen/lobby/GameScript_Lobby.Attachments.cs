namespace Gunwagon.Game.MainScreen;

public sealed partial class GameScript_Lobby
{
    /// <summary>Follows a slot being built, upgraded or switched. Planes in flight stay where they are.</summary>
    private void RefreshAttachments(bool sendPlanesHome = false)
    {
        Car.Slot_Ob.Set_MoveTurret();
        Car.FightPlane_Ob.Check_FightPlane(sendPlanesHome, move: true, ground: true);
        Car.FrontTurret_Ob.Check_FrontTurret(aroundCar: true);
    }

    private void ShowSelectedDrone() => Car.Drones_Ob.Check_Drones(Record.Selected_Drone, lobby: true);

    private void ShowAttachments()
    {
        RefreshAttachments(sendPlanesHome: true);
        ShowSelectedDrone();
    }
}
