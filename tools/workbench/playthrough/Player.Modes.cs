using Gunwagon.Harness;

namespace Gunwagon.Workbench;

internal sealed partial class Player
{
    private const float LongestFightSeconds = 900f;

    // Ahead of the car in a dungeon, where the enemies come from.
    private static readonly Vector2 DungeonAim = new(0f, 3f);

    private const double GrowthToTryAgain = 1.1;

    // Survival's cards by preference: firepower first, comfort last. A badly hurt car takes a heal or armour first.
    private static readonly int[] Cards =
    [
        BuffSkill.Damage, BuffSkill.AttackSpeed, BuffSkill.Electric, BuffSkill.Chain, BuffSkill.Bomb, BuffSkill.Shuriken, BuffSkill.Shield,
        BuffSkill.Trap, BuffSkill.MaxHp, BuffSkill.SmallHeal, BuffSkill.LargeHeal, BuffSkill.MoveSpeed, BuffSkill.Magnet,
    ];

    private static readonly int[] HurtCards = [BuffSkill.LargeHeal, BuffSkill.SmallHeal, BuffSkill.MaxHp, BuffSkill.Shield, .. Cards];

    // The stages lost, with the power that lost them. Until the car has grown, the stage below is swept instead.
    private readonly Dictionary<(int Mode, int Stage), double> lost = [];

    private static DataBaseScript Rules => DataBaseScript.instance;

    /// <summary>Each mode that is open and has a ticket: its next stage, once.</summary>
    private void PlayModes()
    {
        for (var mode = GameMode.Defense; mode <= GameMode.GoldenShip; mode++)
        {
            var stage = Record.Maxstageclear[mode] + 1;
            if (Record.playerLevel >= Unlock_Lv_Manager.instance.LevelOfMode(mode) && Enter(mode))
            {
                var won = Fight();
                if (!won)
                {
                    lost[(mode, stage)] = Rules.Get_Total_Power();
                }

                milestones.Tried(mode, won, Rules.Get_Total_Power(), Now);
                milestones.News(Now);
                game.WaitForScene(SceneNames.Lobby, 120f);
                Dismiss();
            }
        }
    }

    /// <summary>Clicks the way to the first stage not yet won, and says whether the game went there.</summary>
    private bool Enter(int mode)
    {
        if (!Open(PanelId.Battle) || GameDriver.FindButton($"mode_{mode}") is not { } tab)
        {
            return false;
        }

        game.Click(tab).Wait(0.3f);
        var tiles = GameDriver.Active<StageTile>();
        var cleared = Record.Maxstageclear[mode];
        var next = tiles.Find(tile => tile.Stage == cleared + 1);
        var grown = !lost.TryGetValue((mode, cleared + 1), out var power) || Rules.Get_Total_Power() >= power * GrowthToTryAgain;
        if (!grown && tiles.Find(tile => tile.Stage == cleared) is { } best)
        {
            Sweep(mode, best);
            return false;
        }

        var enter = next is null ? GameDriver.FindButton(ModeCaptions.Enter) : next.Buttons.BTN_ENTER;
        if (enter is null || !enter.Active || !GameDriver.CanClick(enter))
        {
            return false;
        }

        game.Click(enter).Wait(0.3f);
        return Scene.Name is SceneNames.LoadingBattle or SceneNames.LoadingSurvival or SceneNames.Battle or SceneNames.Survival;
    }

    /// <summary>Sweeps the best stage won, as long as the tickets last.</summary>
    private void Sweep(int mode, StageTile best)
    {
        for (var sweeps = 0; sweeps < 10 && best.Buttons.BTN_ENTER_Pass is { Active: true } sweep && GameDriver.CanClick(sweep); sweeps++)
        {
            var tickets = Rules.Now_Dungeon_Ticket(mode);
            game.Click(sweep).Wait(0.3f);
            Dismiss();
            if (Rules.Now_Dungeon_Ticket(mode) >= tickets)
            {
                return;
            }

            milestones.News(Now);
            if (!Open(PanelId.Battle) || GameDriver.FindButton($"mode_{mode}") is not { } tab)
            {
                return;
            }

            game.Click(tab).Wait(0.3f);
            best = GameDriver.Active<StageTile>().Find(tile => tile.Stage == best.Stage) ?? best;
        }
    }

    /// <summary>Plays the battle to its result and goes back to the lobby; says whether it was won.</summary>
    private bool Fight()
    {
        game.WaitUntil(() => Scene.Name is SceneNames.Battle or SceneNames.Survival, 120f);
        var limit = Now + LongestFightSeconds;
        if (Scene.Name == SceneNames.Survival)
        {
            var mode = Script_Survival_Mode.instance;
            var cleared = false;
            game.WaitUntil(() => mode.Playing, 60f);
            var pilot = new SurvivalPilot(game) { Choose = Card };
            pilot.Play(until: () =>
            {
                cleared |= mode.Game_State == SurvivalState.ClearWait;

                // A card on offer is taken first: the pause button is not there until it is.
                return Now > limit && mode.Game_State != SurvivalState.SkillChoice;
            });

            // A car that outlives the longest fight gives up, after any card that came up as it paused.
            for (var tries = 0; (mode.Playing || mode.Game_State == SurvivalState.SkillChoice) && tries < 5; tries++)
            {
                pilot.Play(until: () => mode.Game_State != SurvivalState.SkillChoice);
                if (GameDriver.FindButton(nameof(mode.topause)) is { } pause)
                {
                    game.Click(pause).Wait(0.3f);
                }

                if (GameDriver.FindButton(PauseCaptions.GiveUp) is { } giveUp)
                {
                    game.Click(giveUp);
                    break;
                }
            }

            game.WaitUntil(() => mode.Game_State == SurvivalState.Result, 60f).Wait(2f);

            // Survival has no end but the car's: its first stage is its first wave.
            return Leave(SurvivalCaptions.ToLobby, mode.IsEggHatch ? cleared : mode.GET_WAVE >= 1);
        }

        var battle = Dungeons.Battle;
        game.WaitUntil(() => battle.End_Game || Now > limit, LongestFightSeconds, () => game.TapWorld(DungeonAim).Wait(TapSeconds));
        var result = battle.Game_State;
        game.WaitUntil(() => battle.Game_State is DungeonState.Defeated or DungeonState.Cleared, 60f);
        game.WaitForResult(battle.Game_State);
        return Leave(DungeonCaptions.Lobby, battle.Game_State == DungeonState.Cleared || result == DungeonState.Cleared);
    }

    /// <summary>Of the three cards on offer, the one that the player likes best.</summary>
    private static int Card(int[] offered)
    {
        var mode = Script_Survival_Mode.instance;
        var wanted = mode.Player_Hp * 2 <= mode.Player_Max_Hp ? HurtCards : Cards;
        return Array.IndexOf(offered, offered.MinBy(card => Array.IndexOf(wanted, card)));
    }

    private bool Leave(string exit, bool won)
    {
        game.WaitUntil(() => GameDriver.FindButton(exit) is not null, 30f).Click(exit);
        return won;
    }
}
