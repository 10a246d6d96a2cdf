/*
 * Shows the lobby's frame with two games. The first is a fresh record that is played until it
 * gains a level; the second is set far ahead, so that skills, a panel and the exit question can be
 * shown at once.
 */
namespace Gunwagon.Workbench;

/// <summary>The lobby's frame: the first hint, a level-up, the skills and the exit question.</summary>
internal sealed class LobbyLeg : ILeg
{
    public void Walk(Tour tour)
    {
        var game = tour.Start();
        tour.Shot("first-hint");
        game.Click("DesThis").Wait(8f);
        tour.Shot("new");
        // The level is earned by tapping the middle of the field, with eight steps after each tap.
        game.WaitUntil(() => GameScript_Lobby.instance.LV == 1, 300f, () => game.Tap(Vector2.Zero).Step(8));
        tour.Shot("level-up");

        game = tour.Start(record =>
        {
            (record.playerLevel, record.gold, record.gem, record.redgem, record.Now_Wave) = (24, 1284560, 2340, 187, 27);
            Array.Fill(record.Skill_Unlock, true);
            record.Skill_Coldtime = [1000, 1000, 420, 1000, 1000];
            for (var tile = 0; tile < TurretGrid.Tiles; tile += 2)
            {
                // Fills every second tile with a different turret: tile 0 gets 3, tile 2 gets 7
                // and tile 4 gets 11.
                record.Inven_Equiped_Turret_Index[tile] = 3 + (2 * tile);
            }
        });
        game.Wait(8f).Click("skill_0").Click("skill_3").Click("skill_4").Wait(0.9f);
        tour.Shot("skills");
        game.Click(LobbyCaptions.Panel(PanelId.Upgrade));
        tour.Shot("panel");
        // The first Back closes the panel, and only the second brings up the exit question.
        game.Press(Key.Back).Press(Key.Back);
        tour.Shot("exit");
    }
}
