/*
 * Opens the upgrade panel of a rich late-game lobby and taps one gold upgrade over and over,
 * holding the mean time and the bytes of a tap to budgets.
 */
namespace Gunwagon.Workbench;

/// <summary>The frame in which a purchase saves and rebuilds the grid.</summary>
internal sealed class UpgradesBench : IBench
{
    public void Run(Bench bench)
    {
        var game = bench.Start(record =>
        {
            LateGame.Arm(record);
            record.gold = 1e15;
        });
        var lobby = GameScript_Lobby.instance;
        game.Wait(6f).Click(lobby.View.PanelButtons[PanelId.Upgrade].Node).Wait(1f);

        // Looked up once, before measuring, so the search stays out of the timed frames.
        var buy = Scene.Find($"lab_gold_{GoldLab.Damage}")!.Find(nameof(Btn_Upgrade_Gold.toupgrade))!.Position;
        var purchases = bench.Measure("purchase", () => game.Tap(buy), frames: 200, warmUp: 100);
        bench.Budget("purchase mean ms", purchases.Mean, atMost: 1);
        bench.Budget("purchase kilobytes", purchases.Bytes / 1024, atMost: 64);
    }
}
