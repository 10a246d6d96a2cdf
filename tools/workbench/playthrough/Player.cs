using Gunwagon.Harness;

namespace Gunwagon.Workbench;

/// <summary>
/// Plays as a sensible person would, through what is on screen: it shoots what comes, buys what it can afford, puts its best
/// turrets on the car, claims what is offered, and goes into the modes when it has the tickets.
/// </summary>
internal sealed partial class Player(GameDriver game, Milestones milestones)
{
    private const float TapSeconds = 0.13f;
    private const float ShoppingSeconds = 30f;
    private const float ModesSeconds = 900f;
    private const float BossRetrySeconds = 60f;
    private const int MostClicksInARow = 60;
    private const double ProgressSeconds = 1800;

    // The button that closes a window of results or rewards.
    private const string CloseButton = "DesThis";

    private readonly DateTime start = game.WallClock.Now;
    private double lastShopping = double.MinValue;
    private double lastModes = double.MinValue;
    private double lastBossTry = double.MinValue;
    private int level;
    private int modesOpen;
    private double nextProgress;

    /// <summary>Seconds of play since the start.</summary>
    public double Now => (game.WallClock.Now - start).TotalSeconds;

    private static GameScript_Lobby Lobby => GameScript_Lobby.instance;

    private static DataManager.GameData Record => DataManager.Record;

    public void Play(double seconds)
    {
        game.WaitForScene(SceneNames.Lobby, 120f);
        while (Now < seconds)
        {
            Fire(5f);
            Tend();
            if (Now - lastShopping >= ShoppingSeconds)
            {
                lastShopping = Now;
                Shop();
            }

            // A mode is tried as soon as it opens, and then now and then: the lobby has its turn however long the modes took.
            var open = OpenModes();
            if (Now - lastModes >= ModesSeconds || open > modesOpen)
            {
                modesOpen = open;
                PlayModes();
                lastModes = Now;
            }

            Observe();
        }
    }

    private static int OpenModes() => Enumerable.Range(GameMode.Defense, GameMode.GoldenShip)
        .Count(mode => Record.playerLevel >= Unlock_Lv_Manager.instance.LevelOfMode(mode));

    private void Observe()
    {
        if (Now >= nextProgress)
        {
            nextProgress += ProgressSeconds;
            Report.Line($"at {Now / 60:0} min", Progress());
        }

        if (Record.playerLevel != level)
        {
            level = Record.playerLevel;
            milestones.News(Now);
        }

        milestones.Observe(Now, Wave_Manager_Lobby.instance.Now_Stage, Record.playerLevel, FastQuest.instance.now_quest);
    }

    /// <summary>Where the player stands, for the progress lines.</summary>
    private static string Progress()
    {
        var step = FastQuest.instance;
        var (rules, shown) = (DataBaseScript.instance, step.Bool_All_Clear ? "done" : $"{step.now_quest}");
        var cars = Record.Inven_Equiped_Turret_Index.Count(turret => turret > 0);
        return $"stage {Wave_Manager_Lobby.instance.Now_Stage}, level {Record.playerLevel}, step {shown}, "
            + $"power {rules.Get_Total_Power():0}, {cars} turrets on the car, TP {rules.Get_Now_Tp()} of {rules.Get_Max_Tp()}, {Claimed()}"
            + Outfitted() + Learned();
    }

    /// <summary>Taps the nearest enemy that no widget covers, as often as the gauge takes taps.</summary>
    private void Fire(float seconds)
    {
        for (var end = Now + seconds; Now < end;)
        {
            var car = Lobby.Car.OB_TILE_TURRET_BOX[TurretGrid.ControlTile].Position;
            var targets = GameDriver.Active<LobbyEnemy>().Select(enemy => Scene.Camera.ToFrame(enemy.Node.Position))
                .Where(point => Pointer.TargetAt(point) is null).OrderBy(point => Vector2.Distance(point, Scene.Camera.ToFrame(car)));
            if (targets.Any())
            {
                game.Tap(targets.First());
            }

            game.Wait(TapSeconds);
        }
    }

    /// <summary>Closes what pops up, takes the step reward, and calls the boss back once the car has grown a little.</summary>
    private void Tend()
    {
        Dismiss();
        if (GameDriver.FindButton(nameof(FastQuest.toget_reward)) is { } reward)
        {
            game.Click(reward);
            milestones.News(Now);
            Dismiss();
        }

        for (var skill = 0; skill < SkillBar.Count; skill++)
        {
            var (gauge, full) = (Lobby.Skills.Skill_Gauge_Stream[skill], Lobby.Skills.Skill_Gauge_Max[skill]);
            if (full > 0 && gauge >= full && GameDriver.FindButton($"skill_{skill}") is { } cast)
            {
                game.Click(cast);
            }
        }

        if (Now - lastBossTry >= BossRetrySeconds && GameDriver.FindButton(StageCaptions.FightBoss) is { } boss)
        {
            lastBossTry = Now;
            game.Click(boss);
        }
    }

    /// <summary>Back to the bare lobby: windows closed, and no panel or dialog open.</summary>
    private void Dismiss()
    {
        for (var tries = 0; tries < MostClicksInARow && !IsBare(); tries++)
        {
            if ((GameDriver.FindButton(CloseButton) ?? GameDriver.FindButton(nameof(Lobby.tox))) is { } close)
            {
                game.Click(close);
            }
            else if (Lobby.UI_STATE_OPEN == OverlayState.Panel && GameDriver.CanClick(MenuButton(Lobby.UI_STATE_INVEN)))
            {
                game.Click(MenuButton(Lobby.UI_STATE_INVEN));
            }
            else
            {
                game.Press(Key.Back);
            }

            game.Wait(0.3f);
        }

        if (!IsBare())
        {
            throw new InvalidOperationException($"No way back to the bare lobby: {string.Join(" | ", GameDriver.Texts().Take(40))}");
        }
    }

    private static bool IsBare() => Scene.Name == SceneNames.Lobby && State_Manager.instance.UI_ACTIVE
        && Lobby.UI_STATE_OPEN == OverlayState.None && GameDriver.Active<ModalWindow>().Count == 0;

    private static Node MenuButton(int panel) => Lobby.View.PanelButtons[panel].Node;

    /// <summary>Opens a panel by its menu button, if it is open to the player yet.</summary>
    private bool Open(int panel)
    {
        Dismiss();
        if (!GameDriver.CanClick(MenuButton(panel)))
        {
            return false;
        }

        game.Click(MenuButton(panel)).Wait(0.3f);
        return Lobby.IsOpen(panel);
    }

    private bool OpenTab(TabRow row, int tab)
    {
        if (row.Button(tab) is not { } button || !GameDriver.CanClick(button))
        {
            return false;
        }

        game.Click(button).Wait(0.2f);
        return true;
    }
}
