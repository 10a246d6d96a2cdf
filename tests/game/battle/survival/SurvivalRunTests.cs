/*
 * Plays whole runs of the survival and egg modes and checks how they end: the result state, what
 * is paid into the record, and whether a ticket is used. Some tests enter through the lobby's
 * buttons by EnterFromLobby, others go straight into the scene. Payment is checked against figures
 * taken from the run, often after a restart, so that a gain that was not saved or was paid twice
 * shows up.
 */
namespace Gunwagon.Tests;

public sealed class SurvivalRunTests : SurvivalFixture
{
    [Fact]
    public void SurvivalIsPlayedFromTheLobbyUntilTheCarDiesAndPaysOnce()
    {
        EnterFromLobby(GameMode.Survival, SurvivalPilot.ArmAsAtUnlock);
        var pilot = new SurvivalPilot(Game);

        pilot.Play(() => Spawner.Enemy_Boss is not null);
        // The boss is there with 101 monsters made while the wave is still 1. Wave 2 then comes
        // with 101 killed, so the whole wave has to fall first.
        Assert.Equal((101, 1), (Spawner.Total_Make_Monster, Spawner.Now_Wave));
        pilot.Play(() => Spawner.Now_Wave == 2);
        Assert.Equal(101, Spawner.Killed_Monster);
        Assert.InRange(Skills.Buff_Lv.Sum(), 3, 12);

        // Jumping to wave 12 brings the death there, and the best score expected below is 11, the
        // last wave completed.
        Spawner.SetStart_Wave(12);
        pilot.Play();
        // Read before the lobby loads, since Mode belongs to the survival scene.
        var souls = Mode.GET_BLUE_SOUL;
        Assert.Equal(0, Mode.Player_Hp);
        Assert.True(GameDriver.Shows(SurvivalCaptions.GameOver) && GameDriver.Shows($"+{NumberText.Whole(souls)}"));
        Assert.Equal(11, GameServices.BestScore(SocialManager.instance.A_Rank[Leaderboard.Survival]));

        // The long wait and the restart give a second payment time to happen; the record must
        // still hold the souls of one payment.
        Game.Wait(10f).Click(SurvivalCaptions.ToLobby).WaitForScene(SceneNames.Lobby).Restart();
        Assert.Equal((souls, 11), (Record.BlueSoul, Record.Maxstageclear_New[GameMode.Survival]));
        Assert.Equal(1f, Record.Pro_Exp_Skin[Record.Equiped_Skin]);
        Assert.True(Record.Pro_Exp_Turret[Record.Inven_Equiped_Turret_Index[0]] > 50);
    }

    [Fact]
    public void AnEggFieldIsClearedFromTheLobbyAndItsGainsSurviveACrashOnTheResult()
    {
        EnterFromLobby(GameMode.EggHatch, SurvivalPilot.ArmAsAtUnlock);
        // ToArray takes a copy, because the run adds its stones to the record's own array.
        var (gold, stones) = (Record.gold, Record.material_etc.ToArray());
        var eggs = GameDriver.Active<E_Sur>();
        // The field holds twice the eggs that the goal asks for. The turret may already have
        // smashed some, so the killed ones are added back.
        Assert.Equal(2 * Spawner.Wave_Max_Monster, eggs.Count + Spawner.Killed_Monster);
        // The larger of the two distances counts, so the eggs lie in a square band around the
        // start: (3, -6) gives 6 and passes, (3, 4) gives 4 and would be too near.
        Assert.All(eggs, egg => Assert.InRange(MathF.Max(MathF.Abs(egg.Node.Position.X), MathF.Abs(egg.Node.Position.Y)), 5f, 20f));

        new SurvivalPilot(Game).Play();
        var run = Mode;
        Assert.DoesNotContain(eggs, egg => egg.Alive);
        // Time left on the clock shows that the field ended because every egg was gone, not by the
        // time-out.
        Assert.True(run.Stream_TIme_Limit > 0f && run.GET_UP_STONE[1] > 0 && run.GET_UP_STONE[2] > 0);
        Assert.True(GameDriver.Shows(SurvivalCaptions.Cleared));

        // The crash comes while the result is still open and the game returns to an empty scene,
        // so the gains must have been saved without any help from the lobby.
        Game.Wait(10f).Restart(crash: true, scene: GameDriver.EmptyScene);
        Assert.Equal(gold + run.GET_GOLD, Record.gold);
        Assert.Equal(stones[MaterialId.Stone1] + run.GET_UP_STONE[1], Record.material_etc[MaterialId.Stone1]);
        Assert.Equal(stones[MaterialId.Stone2] + run.GET_UP_STONE[2], Record.material_etc[MaterialId.Stone2]);
        Assert.Equal((1, 1), (Record.Maxstageclear_New[GameMode.EggHatch], Record.TICKET_DAILY_USED[GameMode.EggHatch]));
    }

    [Fact]
    public void AnEggFieldsCountersTellWhatWasSmashedAndTurnGoodOnceEnoughIs()
    {
        SurvivalPilot.Enter(Game, GameMode.EggHatch, prepare: Disarm);
        var hud = Spawner.Hud;
        // 999 of 1,000 is one short and keeps the plain colour. Of the seven counts only the 3 is
        // above zero and turns good; five labels read a plain 0, one fewer than the zeros passed
        // in.
        hud.ShowEggs(999, 1_000, 56_789, [0, 0, 3, 0, 0, 0, 0]);
        Assert.Equal(Palette.Text, Shown($"{NumberText.Whole(999)} / {NumberText.Whole(1_000)}").Color);
        Assert.Equal(Palette.Good, Shown("3").Color);
        Assert.Equal(5, GameDriver.Active<Label>(hud.Node).Count(label => label.Text == "0" && label.Color == Palette.Text));

        hud.ShowEggs(1_234, 1_000, 60_000, [0, 0, 3, 0, 0, 0, 12]);
        Assert.Equal(Palette.Good, Shown($"{NumberText.Whole(1_234)} / {NumberText.Whole(1_000)}").Color);
        Assert.Equal(Palette.Good, Shown("12").Color);
        Assert.NotNull(Shown(NumberText.Whole(60_000)));

        var map = GameDriver.FindButton("tomap")!;
        Game.Click(map);
        Assert.Contains(NumberText.Whole(Spawner.Map_Index), GameDriver.Texts(map));

        // Exactly one active label may carry the text, so the numbers passed to ShowEggs must
        // differ from one another wherever they are looked up.
        Label Shown(string text) => Assert.Single(GameDriver.Active<Label>(hud.Node), label => label.Text == text);
    }

    [Fact]
    public void SurvivalGivenUpFromTheLobbyByThePointerPaysItsSoulsOnce()
    {
        EnterFromLobby(GameMode.Survival, SurvivalPilot.ArmAsAtUnlock);
        // Reaching level 3 opens a card, so the wait also asks for Playing; otherwise the drag
        // would fall on the card instead of the field.
        new SurvivalPilot(Game).Play(() => Mode.This_Lv == 3 && Mode.Playing);
        var from = Car;
        // The pointer goes down at -100 and is held 80 to the right, which is full speed. A
        // survival car drives 1.8 units a second, so with a speed buff of 1.2 it covers 2.16, and
        // the division brings that back to 1.8.
        Game.Drag(new Vector2(-100f, 0f), new Vector2(-20f, 0f), holdSeconds: 1f);
        // The cards drawn on the way may have made the car faster.
        Assert.InRange((Car.X - from.X) / TopView_Player.instance.Spd_Up_Buff, 1.6f, 2f);

        Game.Click("topause").Click(PauseCaptions.GiveUp).WaitUntil(() => Mode.Game_State == SurvivalState.Result);
        var (run, souls) = (Mode, Mode.GET_BLUE_SOUL);
        // Experience counts as souls too: 10 for level 2 and 25 more for level 3 make at least 35.
        Assert.True(souls >= 35 && GameDriver.Shows(SurvivalCaptions.GameOver));
        Game.Click(SurvivalCaptions.ToLobby).WaitForScene(SceneNames.Lobby).Restart();
        Assert.Equal((souls, run.GET_WAVE), (Record.BlueSoul, (int)Record.Maxstageclear_New[GameMode.Survival]));
    }

    [Fact]
    public void AnEggFieldFailedFromTheLobbyByThePointerPaysItsGoldOnceAndNoBest()
    {
        EnterFromLobby(GameMode.EggHatch, record =>
        {
            Disarm(record);
            // Without ArmAsAtUnlock the level has to be set here, so that the lobby lets the
            // player into the egg mode.
            record.playerLevel = Unlock_Lv_Manager.instance.LV_BATTLE_6_TAP_EGG_HATCH;
        });
        var gold = Record.gold;
        // Without a turret the car can only smash eggs by driving into them. Three are enough to
        // earn gold and far from the goal, and the limit of ten rams keeps a miss from looping
        // forever.
        for (var rams = 0; Spawner.Killed_Monster < 3 && rams < 10; rams++)
        {
            var egg = GameDriver.Active<E_Sur>().MinBy(egg => Vector2.Distance(egg.Node.Position, Car))!.Node.Position - Car;
            var stick = new Vector2(-100f, 0f);
            // Egg-field cars drive 3 units a second, so an egg 6 units away takes 2 seconds, and
            // 0.2 more carries the car into it.
            Game.Drag(stick, stick + (Vector2.Normalize(egg) * 80f), holdSeconds: (egg.Length() / 3f) + 0.2f);
        }

        // Coarse frames make the wait for the time-out cheap; they are set only now because the
        // rams need finer steps.
        Game.FrameSeconds = 0.1f;
        Game.WaitUntil(() => Mode.Game_State == SurvivalState.Result, seconds: 190f);
        var run = Mode;
        Assert.True(run.GET_GOLD > 0 && Spawner.Killed_Monster < Spawner.Wave_Max_Monster && GameDriver.Shows(SurvivalCaptions.GameOver));
        Game.Click(SurvivalCaptions.ToLobby).WaitForScene(SceneNames.Lobby).Restart();
        Assert.Equal(gold + run.GET_GOLD, Record.gold);
        Assert.Equal((0, 1), (Record.Maxstageclear_New[GameMode.EggHatch], Record.TICKET_DAILY_USED[GameMode.EggHatch]));
    }

    /// <summary>
    /// Twice the goal lies on the field, so smashing exactly Wave_Max_Monster eggs is half of them
    /// and clears stage 3, which becomes the best. One egg fewer leaves the best at 0. Gold and
    /// ticket are settled the same way in both cases.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 0)]
    public void AtTheTimeOutHalfOfTheEggsMakeAClearAndEitherWayATicketIsUsed(int eggsShort, int best)
    {
        SurvivalPilot.Enter(Game, GameMode.EggHatch, stage: 3, Disarm);
        var gold = Record.gold;
        GameDriver.Active<E_Sur>().Take(Spawner.Wave_Max_Monster - eggsShort).ToList().ForEach(egg => egg.GetDamage_Death());
        Game.FrameSeconds = 0.1f;
        Game.WaitUntil(() => !Mode.Playing, seconds: 181f);

        // Shots still in the air cannot turn the verdict.
        GameDriver.Active<E_Sur>().ForEach(egg => egg.GetDamage_Death());
        Game.Wait(8f);
        Assert.Equal(SurvivalState.Result, Mode.Game_State);
        Assert.Equal((best, 1), (Record.Maxstageclear_New[GameMode.EggHatch], Record.TICKET_DAILY_USED[GameMode.EggHatch]));
        Assert.Equal(gold + Mode.GET_GOLD, Record.gold);
    }

    [Fact]
    public void GivingUpSurvivalPaysTheSoulsAndLeavesABetterBestAlone()
    {
        StartQuiet();
        // An earlier best of 4 lies above what this short run reaches, so it must stay.
        Record.Maxstageclear_New[GameMode.Survival] = 4;
        Mode.Get_Exp(7);
        Game.Click("topause").Wait(0.3f).Click(PauseCaptions.GiveUp).Wait(3.1f);
        // This soul comes after the payout, so the record keeps 7 and does not become 8.
        Mode.Get_Exp(1);
        Assert.Equal((SurvivalState.Result, 7, 4), (Mode.Game_State, Record.BlueSoul, Record.Maxstageclear_New[GameMode.Survival]));
    }

    [Fact]
    public void GivingUpAnEggFieldEndsOnACardThatSaysItPaysNothingAndUsesNoTicket()
    {
        SurvivalPilot.Enter(Game, GameMode.EggHatch);
        var gold = Record.gold;
        Game.Press(Key.Up, 4f);
        Assert.True(Mode.GET_GOLD > 0);
        Game.Press(Key.Back, 0.3f).Click(PauseCaptions.GiveUp).WaitUntil(() => Mode.Game_State == SurvivalState.Result, 10f);
        // The run was given up from the pause menu, and the ending must be back at normal speed.
        Assert.Equal(1f, Time.Scale);
        Assert.True(GameDriver.Shows(SurvivalCaptions.GivingUpForfeits) && GameDriver.Shows(SurvivalCaptions.GameOver));

        Game.Click(SurvivalCaptions.ToLobby).WaitForScene(SceneNames.Lobby);
        Assert.Equal((gold, 0), (Record.gold, Record.TICKET_DAILY_USED[GameMode.EggHatch]));
    }

    /// <summary>
    /// Gold and ticket are booked together on reaching the result. A window closed during play or
    /// in the wait before the result leaves both as they were, while one closed on the result keeps
    /// 500 gold and one used ticket.
    /// </summary>
    [Theory]
    [InlineData(SurvivalState.Play, 0)]
    [InlineData(SurvivalState.OverWait, 0)]
    [InlineData(SurvivalState.Result, 1)]
    public void ClosingTheWindowKeepsTheGainsTogetherWithTheirTicket(SurvivalState state, int runs)
    {
        SurvivalPilot.Enter(Game, GameMode.EggHatch, prepare: Disarm);
        var gold = Record.gold;
        // The car has no turret and stands still, so these 500 are the run's only gold and the sum
        // can be exact.
        Mode.Get_Gold_Numb(500);
        Game.FrameSeconds = 0.5f;
        Game.WaitUntil(() => Mode.Game_State == state, seconds: 190f).Restart();
        Assert.Equal((gold + (500 * runs), runs), (Record.gold, Record.TICKET_DAILY_USED[GameMode.EggHatch]));
    }

    [Fact]
    public void NoCardRevivesADestroyedCar()
    {
        StartQuiet();
        // The hit destroys the car. The experience, the skill box and the back key would each open
        // a card or a menu in a running game, but here the state must stay OverWait, while the 10
        // souls are still paid.
        Mode.Get_Damage(99);
        Mode.Get_Exp(10);
        PickUp(Consumable.SkillBox);
        Game.Press(Key.Back);
        Assert.Equal(SurvivalState.OverWait, Mode.Game_State);
        Game.Wait(3f);
        Assert.Equal((SurvivalState.Result, 10), (Mode.Game_State, Record.BlueSoul));
    }

    [Fact]
    public void TheBackKeyAndMinimisingPauseOnlyARunningGame()
    {
        SurvivalPilot.Enter(Game, GameMode.EggHatch);
        // One frame while minimised is enough to pause. Two seconds of steering then move neither
        // the clock nor the car, which still stands at the start.
        Runtime.Minimised = true;
        Game.Step();
        Runtime.Minimised = false;
        var left = Mode.Stream_TIme_Limit;
        Game.Press(Key.Right, 2f);
        Assert.Equal((SurvivalState.Pause, left, Vector2.Zero), (Mode.Game_State, Mode.Stream_TIme_Limit, Car));
        Game.Press(Key.Back);
        Assert.True(Mode.Playing);

        // An open card already holds the game, so neither minimising nor the back key may replace
        // it with the pause.
        Mode.Popup_Lvup_Skill();
        Runtime.Minimised = true;
        Game.Press(Key.Back);
        Assert.Equal(SurvivalState.SkillChoice, Mode.Game_State);
    }

    [Fact]
    public void APauseInTheFrameOfTheLastEggDoesNotFreezeTheEnding()
    {
        SurvivalPilot.Enter(Game, GameMode.EggHatch, prepare: Disarm).Wait(0.5f);
        var eggs = GameDriver.Active<E_Sur>();
        eggs[1..].ForEach(egg => egg.GetDamage_Death());
        eggs[0].Node.Position = Car;
        // The last egg now lies on the car. Posting the pause instead of clicking it lets it run
        // within the next frame, the one in which that egg is smashed.
        Runtime.Post(Mode.topause);
        Game.WaitUntil(() => Mode.Game_State == SurvivalState.Result, seconds: 4f);
    }

    [Theory]
    [InlineData(GameMode.Survival, 1.8f)]
    [InlineData(GameMode.EggHatch, 3f)]
    public void TheCarIsSteeredByKeysAndByDragging(int mode, float unitsASecond)
    {
        SurvivalPilot.Enter(Game, mode, prepare: Disarm).Step().Press(Key.Left, 1f);
        Assert.Equal(-unitsASecond, Car.X, 0.1f);
        Assert.Equal(90f, Mode.BattleCar_Script.Node.Angle, 1f);

        // Dragging 40 down is half of the full 80 and gives half speed. The extra half second lets
        // the camera catch up with the car.
        Game.Drag(new Vector2(-100f, 0f), new Vector2(-100f, -40f), holdSeconds: 1f).Wait(0.5f);
        Assert.Equal(-unitsASecond / 2f, Car.Y, 0.1f);
        Assert.True(Vector2.Distance(Scene.Camera.Position, Car) < 0.05f);
    }

    [Fact]
    public void TheOptionButtonsCycleAndTakeEffectAtOnce()
    {
        SurvivalPilot.Enter(Game, GameMode.Survival);
        Assert.Equal([9f, 5f, 7f], Pressing("tocam", 3, () => Scene.Camera.Size));
        Assert.Equal([2f, 3f, 4f, 5f, 10f, 1f], Pressing("tospd", 6, () => Spawner.Spd_Make));
        Assert.Equal([true, false], Pressing("torange", 2, () => Mode.BattleCar_Script.RangeCircle.Shown));

        // The sequence is lazy, so each click is followed by its own reading before the next
        // click. Storing the clicks in a list first would read the last value every time.
        T[] Pressing<T>(string button, int times, Func<T> read) =>
            [.. Enumerable.Range(0, times).Select(_ => Game.Click(button)).Select(_ => read())];
    }

    private void EnterFromLobby(int mode, Action<DataManager.GameData> prepare)
    {
        Game.Boot(prepare).Click("Battle").Click($"mode_{mode}").Click(ModeCaptions.Enter);
        // Set after the boot, so a test that wants other frame lengths must set them after this
        // call.
        Game.FrameSeconds = 1f / 30f;
        Game.WaitForScene(SceneNames.Survival).WaitUntil(() => Mode.Playing);
    }
}
