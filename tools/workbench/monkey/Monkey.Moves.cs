/*
 * Holds the moves the monkey can make and the weights by which it chooses them. ChooseMove draws
 * one from the table, and Do in the other half of the class runs it and then looks the game over.
 * Moves write a note before they act, so the history already names the culprit when something
 * throws. Clicks and taps go through TapInNoTime, which freezes game time and has a Ledger judge
 * what the click changed.
 */
using Gunwagon.Harness;

namespace Gunwagon.Workbench;

internal sealed partial class Monkey
{
    // In a fight the only buttons lead out of it, so there the monkey mostly shoots, steers and waits.
    private static readonly Move[] Moves =
    [
        new("click", InMenus: 560, InFights: 60, static monkey => monkey.ClickInReach(times: 1)),
        new("double click", 50, 5, static monkey => monkey.ClickInReach(times: 2)),
        new("many clicks", 15, 2, static monkey => monkey.ClickInReach(times: monkey.OneOf(3, 5, 12))),
        new("long press", 10, 5, static monkey => monkey.LongPress()),
        new("tap", 80, 300, static monkey => monkey.Tap(monkey.AnyPoint())),
        new("tap a tile", 25, 0, static monkey => monkey.TapTile()),
        new("drag", 25, 100, static monkey => monkey.Drag()),
        new("wheel", 20, 5, static monkey => monkey.Wheel()),
        new("back", 20, 8, static monkey => monkey.Press(Key.Back)),
        new("key", 10, 100, static monkey => monkey.HoldKey()),
        new("type", 10, 2, static monkey => monkey.Type()),
        new("wait", 60, 300, static monkey => monkey.Wait(monkey.OneOf(0.2f, 0.5f, 1f, 2f, 4f))),
        new("long wait", 2, 30, static monkey => monkey.Wait(monkey.OneOf(10f, 22f))),
        new("fight", 0, 60, static monkey => monkey.Fight(seconds: 8f)),
        new("sleep", 3, 3, static monkey => monkey.Sleep()),
        new("set the clock", 2, 2, static monkey => monkey.SetClock()),
        new("minimise", 1, 2, static monkey => monkey.Minimise()),
        new("restart", 1, 1, static monkey => monkey.Restart(crash: false)),
        new("crash", 1, 1, static monkey => monkey.Restart(crash: true)),
    ];

    /// <summary>
    /// Read afresh on each pass of the loop in Fight, so a fight that ends early also ends the
    /// move.
    /// </summary>
    private static bool IsFighting => Scene.Name switch
    {
        SceneNames.Battle => Dungeons.Battle.Playing,
        SceneNames.Survival => Script_Survival_Mode.instance.Playing,
        _ => false,
    };

    private Move ChooseMove()
    {
        // The screens on the way have next to nothing to click, and would swallow most of the actions.
        if (!State_Manager.instance.IsPlaying && dice.Next(2) == 0)
        {
            // It is counted under "wait" like the one in the table. The zero weights play no part,
            // as this move is never drawn by weight.
            return new("wait", 0, 0, static monkey => monkey.Wait(1f));
        }

        Func<Move, int> weight = IsFighting ? move => move.InFights : move => move.InMenus;
        var roll = dice.Next(Moves.Sum(weight));
        // Each weight is taken off the roll until it drops below zero. In the menus a roll of 575
        // leaves 15 after "click" (560) and -35 after "double click" (50), so the double click is
        // made. A weight of 0 can never push the roll below zero, which keeps "fight" out of the
        // menus.
        return Moves.First(move => (roll -= weight(move)) < 0);
    }

    /// <summary>Left to itself the monkey would leave every panel and every fight long before it got to the bottom of it.</summary>
    private Node? PickButton()
    {
        // With a stubbornness of 7, the rolls 7, 8 and 9 pick freely, three in ten. At 0 every
        // pick is free, at 10 none is.
        if (dice.Next(10) >= stubbornness)
        {
            return buttons.Pick(running);
        }

        if (!State_Manager.InLobby)
        {
            return buttons.Pick(running, button => !GameDriver.Shows(PauseCaptions.GiveUp, button));
        }

        var (panel, menuButton) = (Lobby.View.UI_INVEN[favouritePanel], Lobby.View.PanelButtons[favouritePanel].Node);
        // Inside the open favourite panel any button but tox will do. While it is closed, only its
        // own menu button is wanted.
        var wanted = panel.Active
            ? buttons.Pick(GameDriver.Active<Component>(panel), button => button.Name != nameof(Lobby.tox))
            : buttons.Pick(running, button => button == menuButton);
        // Something may cover the menu button or leave the panel with nothing to click, so any
        // button in reach is taken rather than none.
        return wanted ?? buttons.Pick(running);
    }

    private void ClickInReach(int times)
    {
        // The repeats hit the same point even if the first click has closed or moved the button,
        // as a hasty player's would.
        var point = Click(PickButton());
        for (var i = 1; i < times && !Runtime.QuitRequested; i++)
        {
            // Checked between clicks, so a broken record is caught at the click that broke it and
            // not at the end of the series.
            record.Check();
            Tap(point);
        }

        game.Step(OneOf(0, 1, 1, 3, 10));
    }

    private Vector2 Click(Node? button)
    {
        var point = button?.Position ?? AnyPoint();
        Note($"click {Describe(button)}");
        TapInNoTime(point);
        return point;
    }

    /// <summary>With time standing still, whatever changes in the record is the click's doing.</summary>
    private void TapInNoTime(Vector2 point)
    {
        // The ledger reads the record when it is made, so it must come before the tap. Where
        // nothing lies under the point there is no trade to judge.
        var ledger = Pointer.TargetAt(point) is null ? null : new Ledger();
        (var frameSeconds, game.FrameSeconds) = (game.FrameSeconds, 0f);
        game.Tap(point);
        game.FrameSeconds = frameSeconds;
        ledger?.RequireFairTrade();
    }

    /// <summary>The world goes on under the pointer, and the back key may take the button away.</summary>
    private void LongPress()
    {
        var button = PickButton();
        var point = button?.Position ?? AnyPoint();
        Note($"hold {Describe(button)}");
        Input.QueueDown(point);
        // The key goes down while the pointer is still held, for anything from 0 to just under 2
        // seconds.
        Press(OneOf(Key.Back, Key.Enter), 2f * dice.NextSingle());
        Input.QueueUp(point);
        game.Step();
    }

    private void Tap(Vector2 point)
    {
        Note($"tap {point:0} on {Describe(Pointer.TargetAt(point)?.Node)}");
        TapInNoTime(point);
        game.Step();
    }

    private void TapTile() =>
        Tap(State_Manager.InLobby ? Scene.Camera.ToFrame(Lobby.Car.OB_TILE_TURRET_BOX[dice.Next(TurretGrid.Tiles)].Position) : AnyPoint());

    private void Drag()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        Note($"drag {from:0} to {to:0}");
        game.Drag(from, to, OneOf(0f, 0.1f, 0.6f));
    }

    private void Wheel()
    {
        // The upper bound is exclusive, so the notches run from -30 to 30.
        var (point, notches) = (AnyPoint(), dice.Next(-30, 31));
        Note($"wheel {notches} at {point:0}");
        Input.QueueMove(point);
        Input.QueueWheel(notches);
        game.Step();
    }

    private void Press(Key key, float seconds = 0f)
    {
        Note($"press {key}");
        game.Press(key, seconds);
    }

    private void HoldKey() => Press(OneOf(Key.Up, Key.Down, Key.Left, Key.Right, Key.Backspace, Key.Enter), dice.NextSingle());

    /// <summary>
    /// Texts that tend to upset input handling: empty and blank, a negative number, format and
    /// markup signs, letters outside Latin with an emoji, control characters, and a number too long
    /// for any integer type.
    /// </summary>
    private void Type() => Enter(OneOf("", " ", "WELCOME", "-1", "{0} [ff0000]<b>\"\\", "한국어 😀", "a\tb\r\n\0", new string('9', 500)));

    private void Unban()
    {
        Click(buttons.Pick(running, button => button.Get<TextBox>() is not null));
        for (var letters = 0; letters < 64; letters++)
        {
            // Clears what earlier moves may have typed, up to 64 letters, since leftovers would
            // spoil the code.
            Input.QueueKey(Key.Backspace, down: true);
        }

        // The code depends on the level, gold and total power, so it is worked out from the record
        // as it stands now.
        Enter(UnbanCode.For(DataManager.Record.playerLevel, DataManager.Record.gold, DataBaseScript.instance.Get_Total_Power()));
    }

    private void Enter(string text)
    {
        // A click gives the box the focus. With no box in reach the text is typed all the same.
        if (running.Find(component => component is TextBox) is { } box && GameDriver.CanClick(box))
        {
            Click(box);
        }

        Note($"type {text.Length} letters and Enter");
        game.Type(text).Press(Key.Enter);
    }

    private void Wait(float seconds)
    {
        Note($"wait {seconds} s");
        game.Wait(seconds);
    }

    private void Fight(float seconds)
    {
        Note($"fight for {seconds} s");
        var end = Time.RealNow + seconds;
        if (Scene.Name == SceneNames.Survival)
        {
            new SurvivalPilot(game).Play(until: () => !IsFighting || Time.RealNow > end);
        }

        // After the survival pilot this loop has nothing left to do, because the pilot stops on
        // the opposite condition.
        while (IsFighting && Time.RealNow < end)
        {
            game.Tap(Vector2.Zero).Wait(0.1f);
        }
    }

    private void Sleep()
    {
        var gap = AnyGap();
        Note($"sleep for {gap}");
        Runtime.NotifyPause(true);
        // The clock moves while the game is paused, so the game meets the gap on waking. SetClock
        // moves it under a running game instead.
        game.WallClock.Now += gap;
        Runtime.NotifyPause(false);
        game.Step();
    }

    private void SetClock()
    {
        var gap = AnyGap();
        Note($"move the clock by {gap}");
        game.WallClock.Now += gap;
        game.Step();
    }

    private void Minimise()
    {
        Note("minimise");
        Runtime.Minimised = true;
        game.Wait(OneOf(0.01f, 1f, 6f));
        Runtime.Minimised = false;
    }

    private void Restart(bool crash)
    {
        // The ledger must be filled before the game goes down. It is used only after a proper
        // close, since a crash may lose what was not yet saved.
        var (gap, ledger) = (AnyGap(), new Ledger());
        Note($"{(crash ? "crash" : "close")} and start again after {gap}");
        game.Restart(gap, crash, GameApp.FirstScene);
        if (!crash)
        {
            ledger.RequireKept();
        }

        // Or the monkey would spend its days on the ban screen.
        if (DataManager.Record.Bug_User)
        {
            // The list of running components still belongs to the game before the restart, and
            // finding the way home picks from it.
            Look();
            FindWayHome();
        }
    }

    /// <summary>
    /// Three texts at most, with line breaks flattened, keep each history entry on one line.
    /// </summary>
    private static string Describe(Node? widget) =>
        widget is null ? "nothing" : $"'{widget.Name}' ({string.Join(' ', GameDriver.Texts(widget).Take(3)).ReplaceLineEndings(" ")})";

    /// <summary>Now and then beside the frame, as in a window of another shape.</summary>
    private Vector2 AnyPoint() => new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f) * Frame.Size * 1.04f;

    /// <summary>
    /// In minutes: from 6 seconds to 80 years forward, and from a minute to 400 days back. One day
    /// stands three times among the twelve, so it comes up in a quarter of the draws.
    /// </summary>
    private TimeSpan AnyGap() =>
        TimeSpan.FromMinutes(OneOf(0.1, 11, 180, 1440, 1440, 1440, 60 * 24 * 400, 60 * 24 * 365 * 80, -1, -180, -1440, -60 * 24 * 400));

    /// <summary>
    /// Weights count only relative to the others in their column. Make takes the monkey as an
    /// argument, so that one static table serves all monkeys.
    /// </summary>
    private sealed record Move(string Name, int InMenus, int InFights, Action<Monkey> Make);
}
