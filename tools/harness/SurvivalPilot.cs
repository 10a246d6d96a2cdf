namespace Gunwagon.Harness;

/// <summary>A plain player of survival and egg hatch. By the keys it shuns enemies and goes for loot; it clicks its cards.</summary>
public sealed class SurvivalPilot(GameDriver game)
{
    private const float ReactionSeconds = 0.25f;
    private const float DangerDistance = 3f;

    /// <summary>Given the three skills on offer, says which card to take.</summary>
    public Func<int[], int> Choose { get; init; } = static _ => 0;

    private static Script_Survival_Mode Mode => Script_Survival_Mode.instance;

    /// <summary>Boots straight into a run and waits for play to begin.</summary>
    public static GameDriver Enter(GameDriver game, int mode, int stage = 1, Action<DataManager.GameData>? prepare = null)
    {
        Prefs.SetInt(PrefKeys.GameMode, mode);
        Prefs.SetInt(PrefKeys.GameStage, stage);
        return game.Boot(prepare, SceneNames.Survival).WaitUntil(() => Mode.Playing);
    }

    /// <summary>About what a player has when survival opens: eleven turrets of two and three stars, some 7,000 in power.</summary>
    public static void ArmAsAtUnlock(DataManager.GameData record)
    {
        record.playerLevel = Unlock_Lv_Manager.instance.LV_BATTLE_5_TAP_SURVIVAL;
        (int Tile, int Turret)[] grid =
            [(12, 29), (0, 13), (2, 30), (4, 14), (6, 15), (8, 16), (16, 17), (18, 18), (20, 19), (22, 31), (24, 20)];
        foreach (var (tile, turret) in grid)
        {
            (record.Inven_Equiped_Turret_Index[tile], record.Inven_Equiped_Turret_Lv[tile]) = (turret, 58);
        }
    }

    /// <summary>Plays until the result shows, or until the condition holds.</summary>
    public void Play(Func<bool>? until = null)
    {
        while (Mode.Game_State != SurvivalState.Result && until?.Invoke() != true)
        {
            if (Mode.Game_State == SurvivalState.SkillChoice)
            {
                var choice = SurvivalMode_SelectSkill.instance;
                game.Wait(0.5f).Click(choice.Invens_Skills[Choose(choice.Selected_Skill)]);
            }

            Steer(Course());
            game.Wait(ReactionSeconds);
        }

        Steer(Vector2.Zero);
    }

    private static Vector2 Course()
    {
        var car = Mode.BattleCar_Script.Node.Position;
        var enemies = GameDriver.Active<E_Sur>().ConvertAll(enemy => enemy.Node.Position - car);
        var loot = GameDriver.Active<SurvivalPickup>().Where(pickup => !pickup.magnet)
            .Select(pickup => (Way: pickup.Node.Position - car, Worth: pickup is Item_Exp ? 1f : 2f));
        var goals = Mode.IsEggHatch ? loot.Concat(enemies.Select(egg => (Way: egg, Worth: 1f))) : loot;
        var course = Unit(goals.DefaultIfEmpty().MinBy(goal => goal.Way.Length() / goal.Worth).Way);
        if (!Mode.IsEggHatch && !Mode.Bool_Undead)
        {
            foreach (var threat in enemies.Concat(GameDriver.Active<Attack_Zombie>().Select(shot => shot.Node.Position - car)))
            {
                course -= Unit(threat) * 1.5f * MathF.Max(0f, DangerDistance - threat.Length());
            }
        }

        return Unit(course);
    }

    private static Vector2 Unit(Vector2 way) => way == Vector2.Zero ? way : Vector2.Normalize(way);

    private static void Steer(Vector2 course)
    {
        const float Lean = 0.38f;
        Input.QueueKey(Key.Right, course.X > Lean);
        Input.QueueKey(Key.Left, course.X < -Lean);
        Input.QueueKey(Key.Up, course.Y > Lean);
        Input.QueueKey(Key.Down, course.Y < -Lean);
    }
}
