namespace Gunwagon.Workbench;

/// <summary>The car with every attachment: starting and fighting in the lobby, and parked in a raid.</summary>
internal sealed class AttachmentsLeg : ILeg
{
    public void Walk(Tour tour)
    {
        var game = tour.Start(record =>
        {
            (record.playerLevel, record.Now_Wave, record.Now_Ticket[GameMode.BossRaid]) = (40, 61, 1);
            LateGame.Attach(record);
        });
        tour.Shot("start", 1.3f);
        tour.Shot("fight", 7f);
        game.Click(LobbyCaptions.Panel(PanelId.Battle)).Click("mode_2").Click(ModeCaptions.Enter).WaitForScene(SceneNames.Battle);
        tour.Shot("raid", 8f);
    }
}
