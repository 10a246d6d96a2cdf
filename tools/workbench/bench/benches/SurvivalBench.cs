/*
 * Measures step time, drawing and allocation in two crowded survival fields, and checks the
 * figures against budgets. Run first fills a field with eggs and draws it once into Census, a
 * canvas that only counts, then times a smaller field for comparison, and last a late wave. Eggs
 * and Wave each open a game of their own, and the static Mode and Spawner look up the current
 * scene's instances at each use, so whatever is asked of a field must come before the next one is
 * opened.
 */
using Gunwagon.Harness;

namespace Gunwagon.Workbench;

/// <summary>The two heaviest fields of the survival scene: thousands of eggs, and a late wave at top speed with every weapon.</summary>
internal sealed class SurvivalBench : IBench
{
    private const int Sectors = 8;
    private const int LateWave = 30;

    private static Script_Survival_Mode Mode => Script_Survival_Mode.instance;

    private static Survival_Map_Manager Spawner => Survival_Map_Manager.instance;

    public void Run(Bench bench)
    {
        var many = Eggs(bench, 2000);
        // Drawn here because the field of 2000 is still the open one; the run with 500 below
        // replaces it.
        var census = new Census();
        Painter.Draw(census);
        bench.Budget("eggs drawn of 2000", census.Eggs, atMost: 250);
        bench.Budget("eggs drawn off screen", census.EggsOffScreen, atMost: 0);
        bench.Budget("p99 ms for 2000 eggs", many.P99, atMost: 4);
        // Four times the eggs may cost five times the median step, which leaves a little room
        // above linear growth but fails a quadratic one, at about sixteen times.
        bench.Budget("2000 eggs against 500", many.Median / Eggs(bench, 500).Median, atMost: 5);
        var wave = Wave(bench);
        bench.Budget("p99 ms in a late wave", wave.P99, atMost: 4);
        bench.NothingAllocated("late wave step", wave);
    }

    // The eggs are too hard to shoot, so that the field stays full.
    private static Cost Eggs(Bench bench, int count)
    {
        var game = SurvivalPilot.Enter(bench.Open(), GameMode.EggHatch, prepare: LateGame.Arm);
        Spawner.OB_PARENTS.DestroyChildren();
        // The count is divided in whole numbers: 2000 / 8 gives 250, while 500 / 8 gives 62 and
        // drops the remainder.
        Spawner.M6_Make_Egg(
            new EggStage(count / Sectors, Egg: 4, Level: 10_000_000, NextEggPercent: 30, SecondNextEggPercent: 5, DropPercent: 10));
        game.Press(Key.Up, 4f);
        return bench.Steps($"{count} eggs", frames: 1800, warmUp: 1200);
    }

    private static Cost Wave(Bench bench)
    {
        var game = bench.Open();
        // The last index in the list of speed factors, stored before the scene is entered.
        Prefs.SetInt(PrefKeys.SpdSurvival, Survival_Map_Manager.SpeedFactors.Count - 1);
        SurvivalPilot.Enter(game, GameMode.Survival, prepare: LateGame.Arm);
        Mode.MAXHP_UP(1_000_000);
        for (var skill = BuffSkill.AttackSpeed; skill <= BuffSkill.Electric; skill++)
        {
            // Raises one skill until the game itself reports it full, so no level limit is
            // repeated here.
            while (!BattleCar_Survival.instance.Check_Max_Lv_BuffSkill(skill))
            {
                BattleCar_Survival.instance.tolvup_buff(skill);
            }
        }

        Spawner.SetStart_Wave(LateWave);
        var cost = bench.Measure("late wave", StepPastCards, frames: 2400, warmUp: 1800);
        Report.Line("survival enemies alive in the late wave", $"{Spawner.Now_Monster}");
        var drawn = bench.Frames("late wave drawn", frames: 30, warmUp: 5);
        bench.Budget("draw calls in a late wave", drawn.DrawCalls, atMost: 60);
        bench.NothingAllocated("late wave frame", drawn);
        return cost;

        // A step can end with the game waiting for a skill to be chosen. The first card is taken
        // until that state is left, as one choice may lead to another, and the picks count towards
        // the measured time.
        void StepPastCards()
        {
            game.Step();
            while (Mode.Game_State == SurvivalState.SkillChoice)
            {
                SurvivalMode_SelectSkill.instance.toselect(0);
            }
        }
    }

    /// <summary>Counts the eggs that reach the canvas.</summary>
    private sealed class Census : ICanvas
    {
        private readonly SpriteArt?[] eggs = [Art.Find("egg_4"), Art.Find("egg_5"), Art.Find("egg_6")];

        public int Eggs { get; private set; }

        public int EggsOffScreen { get; private set; }

        public void DrawSprite(SpriteArt art, in Rect area, in Matrix3x2 transform, in SpritePaint paint)
        {
            if (eggs.Contains(art))
            {
                Eggs++;
                // Tests the area after its transform, so an egg counts as off screen only when no
                // part of its drawn box overlaps the frame.
                EggsOffScreen += area.Transformed(transform).Overlaps(Frame.Bounds) ? 0 : 1;
            }
        }

        public void Clip(in Rect area)
        {
        }

        public void Fill(in Rect area, in Matrix3x2 transform, Color color)
        {
        }

        public void DrawText(Label label, Vector2 box, in Matrix3x2 transform, Color color)
        {
        }

        public void DrawPicture(Picture picture, in Rect area, in Matrix3x2 transform, Color color)
        {
        }
    }
}
