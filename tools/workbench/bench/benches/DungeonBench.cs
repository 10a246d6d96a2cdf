using Gunwagon.Harness;

namespace Gunwagon.Workbench;

/// <summary>The last defense stage against a full late-game car with every attachment, and what the fight leaves behind.</summary>
internal sealed class DungeonBench : IBench
{
    public const int LastStage = 20;

    // Low enough for the field to get crowded, high enough to win.
    private const int TurretLevel = 25;

    public void Run(Bench bench)
    {
        // The first battle only warms the code up.
        bench.Open().Fight(GameMode.Defense, LastStage, Equip).WaitFor(DungeonState.Ending);

        // The stage's first fight after the start, whose pools fill as its fight grows towards its peak.
        var game = bench.Open().Fight(GameMode.Defense, LastStage, record =>
        {
            Equip(record);
            record.Now_Ticket[GameMode.Defense] = 2;
        });
        var steps = bench.Steps("step", frames: 2400, warmUp: 240);
        bench.Budget("p99 ms", steps.P99, atMost: 2);
        bench.NothingAllocated("step", steps);
        var frames = bench.Frames("frame");
        bench.Budget("draw calls", frames.DrawCalls, atMost: 60);
        bench.NothingAllocated("frame", frames);

        // The stage fought again with the result panel's button, as a player fights it, with the pools of the fight before. Its
        // game's chance goes on from that fight, so it is not the same fight.
        game.WaitFor(DungeonState.Cleared).WaitUntil(() => State_Manager.instance.UI_ACTIVE);
        var first = Dungeons.Battle;
        first.torestart();
        game.WaitUntil(() => Scene.Name == SceneNames.Battle && Dungeons.Battle != first && !Scene.Building);
        var before = Scene.Roots.Count;
        bench.NothingAllocated("step fought again", bench.Steps("step fought again", frames: 2400, warmUp: 240));
        bench.NothingAllocated("frame fought again", bench.Frames("frame fought again"));

        // The attachments go on firing behind the result panel.
        game.WaitFor(DungeonState.Cleared).Wait(600f);
        bench.Budget("objects left ten minutes after the clear", Scene.Roots.Count - before, atMost: 40);
    }

    public static void Equip(DataManager.GameData record)
    {
        LateGame.Arm(record);
        Array.Fill(record.Inven_Equiped_Turret_Lv, TurretLevel);
        LateGame.Attach(record);
    }
}
