/*
 * Times a tab change together with the game step after it, without drawing, going round the tabs
 * below GoldenShip.
 */
namespace Gunwagon.Workbench;

/// <summary>Changing tab in the battle panel, with every stage open.</summary>
internal sealed class ModesBench : IBench
{
    public void Run(Bench bench)
    {
        bench.Start(record =>
        {
            record.playerLevel = 60;
            Array.Fill(record.Maxstageclear, 20);
            Prefs.SetInt(PrefKeys.Review, 1);
        }).Click("Battle");
        var turn = 0;
        var cost = bench.Measure("tab change", ChangeTab, frames: 140, warmUp: 70);
        // Index 140 * 99 / 100 = 138 of the sorted times, so the single slowest frame stays out.
        bench.Budget("tab change p99 ms", cost.P99, 16);

        void ChangeTab()
        {
            GameScript_Lobby.instance.SelectBattleInven_Tap(turn++ % GameMode.GoldenShip);
            bench.Game.Step();
        }
    }
}
