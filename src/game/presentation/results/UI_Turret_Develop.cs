namespace Gunwagon.Game.Presentation;

/// <summary>A turret received. In the lobby, closing the window opens the turret panel.</summary>
public sealed class UI_Turret_Develop : PrizeWindow
{
    public required bool InBattle { get; init; }

    protected override bool ClosesGateAtOnce => false;

    public void GetNum_(int turret) => ShowTurret(turret, TurretName(turret));

    protected override void AfterClose()
    {
        if (!InBattle)
        {
            GameScript_Lobby.instance.selectbot(PanelId.Turret);
        }
    }
}
