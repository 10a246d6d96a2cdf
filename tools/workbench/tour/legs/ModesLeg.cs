/*
 * Shows the battle panel with three records: just unlocked at level 7, at level 20, and late with
 * many stages cleared. ShowEach clicks through all modes for the last two. The late game then goes
 * on to the sweeps and the stage return, which rely on its tickets and cleared stages.
 */
using Gunwagon.Harness;

namespace Gunwagon.Workbench;

/// <summary>Every tab of the battle panel, newly unlocked and late in the game; the sweeps; the stage return.</summary>
internal sealed class ModesLeg : ILeg
{
    /// <summary>
    /// Read with mode - 1, so the order must follow the GameMode values from Defense to GoldenShip;
    /// a mode added to that range needs a name here.
    /// </summary>
    private static readonly string[] Names = ["defense", "raid", "alien", "adventure", "survival", "eggs", "ship"];

    public void Walk(Tour tour)
    {
        var game = tour.Start(record => (record.playerLevel, record.Now_Ticket[GameMode.Defense]) = (7, 1));
        game.Click(LobbyCaptions.Panel(PanelId.Battle));
        tour.Shot("first");

        game = tour.Start(record => (record.playerLevel, record.TICKET_DAILY_USED[GameMode.AlienHunt]) = (20, 2));
        game.Click(LobbyCaptions.Panel(PanelId.Battle));
        ShowEach(tour, game, "new");
        game.Click("mode_6").Click("toright_m6");
        tour.Shot("eggs-locked");

        game = tour.Start(record =>
        {
            // Runs first, so that the values set below win over those that it gives.
            LateGame.Arm(record);
            Prefs.SetInt(PrefKeys.Review, 1);
            (record.gem, record.Now_Wave) = (120, 150);
            Array.Fill(record.Now_Ticket, 12);
            (record.Maxstageclear[1], record.Maxstageclear[2], record.Maxstageclear[3], record.Maxstageclear[4]) = (20, 15, 17, 30);
            (record.Maxstageclear_New[5], record.Maxstageclear_New[6], record.Maxstageclear_New[7]) = (48, 19, 98_765_432_100);
        }).Click(LobbyCaptions.Panel(PanelId.Battle));
        ShowEach(tour, game, "late");
        game.Click("mode_3").Click(ModeCaptions.Sweep);
        tour.Shot("sweep", 1f);
        // "DesThis" closes the result of the sweep before, which would otherwise cover the buttons
        // of the next mode.
        game.Click("DesThis").Click("mode_6").Click("toleft_m6").Click(ModeCaptions.Sweep);
        tour.Shot("sweep-eggs", 1f);
        game.Click("DesThis").Click("mode_7").Click(ModeCaptions.Sweep);
        tour.Shot("sweep-ship");
        game.Wait(3f).Press(Key.Back).Click("toreturn_popup");
        tour.Shot("return");
    }

    private static void ShowEach(Tour tour, GameDriver game, string record)
    {
        // Both ends are included. With the prefix "late", the first picture is "late-defense" and
        // the last "late-ship".
        for (var mode = GameMode.Defense; mode <= GameMode.GoldenShip; mode++)
        {
            game.Click($"mode_{mode}");
            tour.Shot($"{record}-{Names[mode - 1]}");
        }
    }
}
