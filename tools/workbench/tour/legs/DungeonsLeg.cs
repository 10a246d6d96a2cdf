/*
 * Plays the dungeon modes in the real battle scene and takes pictures at their turning points.
 * Walk runs Defense, Boss for four modes, Defeat and FullBag, then one fight with the car of
 * DungeonBench; each opens a fight of its own, so none needs the state of another. Most pictures
 * wait for a condition in the battle rather than for a fixed time, so they still fit when a fight
 * gets faster or slower. Equip makes the car strong enough to win, and Defeat leaves it out in
 * order to lose.
 */
using Gunwagon.Harness;

namespace Gunwagon.Workbench;

/// <summary>Each dungeon mode from its start to its clear, and the pause and defeat panels.</summary>
internal sealed class DungeonsLeg : ILeg
{
    public void Walk(Tour tour)
    {
        Defense(tour);
        Boss(tour, "raid", GameMode.BossRaid, stage: 12);
        Boss(tour, "alien", GameMode.AlienHunt, stage: 4);
        Boss(tour, "adventure", GameMode.Adventure, stage: 7);
        Boss(tour, "ship", GameMode.GoldenShip, stage: 1);
        Defeat(tour);
        FullBag(tour);

        tour.Open().Fight(GameMode.Defense, DungeonBench.LastStage, DungeonBench.Equip);
        tour.Shot("full-car", afterSeconds: 22f);
    }

    /// <summary>
    /// Handed to Fight as the step that prepares the record. It also writes a preference, which
    /// lies outside the record.
    /// </summary>
    private static void Equip(DataManager.GameData record)
    {
        Dungeons.Arm(record, star: 4, count: 16, level: 3);
        Array.Fill(record.Skill_Unlock, true);
        record.ITEM_BUY[0] = true;
        record.Selected_Drone = 3;
        Prefs.SetInt(PrefKeys.AutoAttack, 1);
    }

    private static void Defense(Tour tour)
    {
        var game = tour.Open().Fight(GameMode.Defense, stage: 4, Equip);
        tour.Shot("defense-start", afterSeconds: 1f);
        // The time until the boss depends on the waves, so the wait looks for one among the active
        // enemies.
        game.WaitUntil(() => GameDriver.Active<E_Battle>().Exists(enemy => enemy.Boss));
        tour.Shot("defense", afterSeconds: 3f);
        game.Click("topause");
        tour.Shot("pause");
        game.Click("toresume").Click("tocam").Click("torange").Click("tospd_move");
        tour.Shot("defense-wide", afterSeconds: 3f);
        game.WaitForResult(DungeonState.Cleared);
        tour.Shot("defense-clear");
        // Waits one second longer than the video lasts, so that the picture shows the result
        // behind it.
        game.Click("reward2x").Wait(VideoPlayer.Seconds + 1f);
        tour.Shot("doubled");
    }

    /// <summary>
    /// Only for modes that have a boss: the boss is read once, right after the fight opens, and all
    /// later waits look at that same object.
    /// </summary>
    private static void Boss(Tour tour, string name, int mode, int stage)
    {
        var game = tour.Open().Fight(mode, stage, Equip);
        var boss = Dungeons.Battle.Map.BOSS_SCRIPT!;
        tour.Shot($"{name}-start", afterSeconds: 1f);
        game.Wait(6f).WaitUntil(() => GameDriver.Active<E_Battle_Drone>().Count > 1);
        tour.Shot($"{name}-drones", afterSeconds: 0.3f);
        // Attack_Speed_Stream must first rise above 1 and then fall below it. Waiting only for the
        // fall could end at once, on a value that was low from the start.
        game.WaitUntil(() => boss.Boss_State == BossPhase.Beams).WaitUntil(() => boss.Attack_Speed_Stream > 1f);
        game.WaitUntil(() => boss.Attack_Speed_Stream < 1f);
        tour.Shot($"{name}-beams", afterSeconds: 0.2f);
        // Deals damage while it waits, so the end does not depend on the car's own fire.
        game.WaitUntil(() => !boss.Alive, meanwhile: () => boss.GetDamage(50_000f));
        tour.Shot($"{name}-wreck", afterSeconds: 0.95f);
        game.WaitForResult(DungeonState.Cleared);
        tour.Shot($"{name}-clear");
    }

    /// <summary>A turret won with no room left in the bag.</summary>
    private static void FullBag(Tour tour)
    {
        var game = tour.Open().Fight(GameMode.AlienHunt, stage: 1, record =>
        {
            Equip(record);
            // Fills every slot but index 0, so that the turret won finds no room. It comes after
            // Equip, so these values stand whatever Equip did to the bag.
            Array.Fill(record.Inven_Turret_Index, 1, 1, record.Inven_Turret_Index.Length - 1);
        });
        game.WaitForResult(DungeonState.Cleared);
        tour.Shot("full-bag");
    }

    private static void Defeat(Tour tour)
    {
        // No Equip here: the car keeps its plain record and is overrun at stage 12.
        var game = tour.Open().Fight(GameMode.Defense, stage: 12);
        game.WaitUntil(() => Dungeons.Battle.Player_Hp <= 4);
        tour.Shot("overrun", afterSeconds: 0.1f);
        game.WaitFor(DungeonState.Ending);
        tour.Shot("wrecked", afterSeconds: 0.9f);
        game.WaitForResult(DungeonState.Defeated);
        tour.Shot("defeat");
    }
}
