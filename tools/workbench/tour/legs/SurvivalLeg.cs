/*
 * Plays survival and then the egg field with a pilot that drives the game until a given condition
 * holds, or to the end of the run when given none. Between those stretches the walk clicks,
 * presses keys or changes the running mode directly, and takes its shots. The conditions read the
 * mode and the spawner through static properties, so they look at the current instances each time
 * they are tried.
 */
using Gunwagon.Harness;

namespace Gunwagon.Workbench;

/// <summary>Survival from its countdown through the cards, a crowded wave and a boss to the result; then an egg field.</summary>
internal sealed class SurvivalLeg : ILeg
{
    private static Script_Survival_Mode Mode => Script_Survival_Mode.instance;

    private static Survival_Map_Manager Spawner => Survival_Map_Manager.instance;

    public void Walk(Tour tour)
    {
        WalkSurvival(tour);
        WalkEggHatch(tour);
    }

    private static void WalkSurvival(Tour tour)
    {
        var game = tour.Open();
        Prefs.SetInt(PrefKeys.GameMode, GameMode.Survival);
        game.Boot(SurvivalPilot.ArmAsAtUnlock, SceneNames.Survival);
        tour.Shot("start", 1.5f);

        var pilot = new SurvivalPilot(game);
        pilot.Play(() => Mode.Game_State == SurvivalState.SkillChoice);
        tour.Shot("cards", 0.6f);

        Mode.MAXHP_UP(90);
        // Steps through the skills by their numeric values, both ends included, and raises each by
        // two levels, so the order of the constants decides which are covered.
        for (var skill = BuffSkill.Chain; skill <= BuffSkill.Electric; skill++)
        {
            BattleCar_Survival.instance.tolvup_buff(skill);
            BattleCar_Survival.instance.tolvup_buff(skill);
        }

        // Playing is part of the condition, so that the pilot does not stop at a moment when the
        // boss lives but play is halted.
        pilot.Play(() => Mode.Playing && Spawner.Enemy_Boss.IsAlive());
        tour.Shot("boss", 1f);
        pilot.Play(() => Mode.Playing && Spawner.Now_Wave == 2);
        Spawner.SetStart_Wave(7);
        game.Click("tospd").Click("tospd").Click("tospd");
        // At least 61 monsters and one active bomb are needed at the same moment, for a shot that
        // shows both.
        pilot.Play(() => Mode.Playing && Spawner.Now_Monster > 60 && GameDriver.Active<Bomb_Trigger>().Count > 0);
        // Only the press is queued, so the key is still down when the shot is taken.
        Input.QueueKey(Key.Up, down: true);
        tour.Shot("crowd", 0.1f);

        pilot.Play(() => Mode.Playing);
        game.Press(Key.Back);
        tour.Shot("pause");
        game.Click(PauseCaptions.GiveUp);
        tour.Shot("over", 0.8f);
        pilot.Play();
        tour.Shot("result");
    }

    private static void WalkEggHatch(Tour tour)
    {
        var pilot = new SurvivalPilot(SurvivalPilot.Enter(tour.Open(), GameMode.EggHatch, stage: 12, Arm));
        tour.Game.Click("tocam");
        pilot.Play(() => Spawner.Killed_Monster > 60);
        tour.Shot("eggs", 0.1f);
        pilot.Play();
        tour.Shot("egg-result");

        // A second run of the same stage ends by giving up after more than 10 kills, to reach the
        // result by the other way.
        pilot = new SurvivalPilot(SurvivalPilot.Enter(tour.Open(), GameMode.EggHatch, stage: 12, Arm));
        pilot.Play(() => Spawner.Killed_Monster > 10);
        tour.Game.Press(Key.Back).Wait(0.3f).Click(PauseCaptions.GiveUp);
        pilot.Play();
        tour.Shot("egg-given-up");

        static void Arm(DataManager.GameData record)
        {
            LateGame.Arm(record);
            LateGame.Attach(record);
        }
    }
}
