/*
 * Builds what the player sees over the field as one node tree, and offers Show methods that push
 * new values into it. The constructor makes the widgets for both modes, and eggHatch decides which
 * are placed or shown, so the Show methods never check the mode. ShowLevel, ShowBoss and ShowWave
 * feed widgets of the survival layout, ShowTime and ShowEggs those of the egg layout. The steering
 * takes its stick and arrow lights from the properties here.
 */
using System.Globalization;

namespace Gunwagon.Game.Battle;

/// <summary>What lies over the field during a run: the bars and counters of the mode, the option buttons and the joystick.</summary>
public sealed class SurvivalHud
{
    private const int StoneGrades = 6;

    private readonly Gauge playerExp = new(Palette.Sky, 30f);
    private readonly Gauge bossHp = new(Palette.Danger, 38f);
    private readonly Node OB_ACTIVE_ENEMY_HP_BAR;
    private readonly Label Label_Player_Lv;
    private readonly Label Label_Player_Time;
    private readonly Bar Bar_Player_Time;
    private readonly Label Label_Wave;
    private readonly Label Label_Wave_Number;
    private readonly Label Label_KillMonster;
    private readonly Label Label_BlueSoul;
    private readonly Label Label_GetGold;
    /// <summary>
    /// The manager is looked up when the button is pressed, because the scene builds this HUD
    /// before it creates that manager.
    /// </summary>
    private readonly CycleButton mapButton = new("icon_dice", () => Survival_Map_Manager.instance.tomap());
    /// <summary>
    /// One longer than the number of grades, so that a grade indexes it directly; index 0 stays
    /// null.
    /// </summary>
    private readonly Label[] Label_Get_Up_Stone = new Label[StoneGrades + 1];
    /// <summary>
    /// The whole second last written to the clock's label, by which ShowTime skips frames that
    /// would write the same text.
    /// </summary>
    private int secondsShown;

    public SurvivalHud(bool eggHatch, string title)
    {
        // Either vitals or clock goes into the tree below, yet both are built, since the level,
        // experience and time fields must be filled for ShowLevel and ShowTime to work in both
        // modes.
        var vitals = Ui.Lines(Ui.Row(Ui.Icon("icon_heart", 40f), Health.Bar), Ui.Row(LevelBadge(out Label_Player_Lv), playerExp.Bar));
        var clock = Ui.Row(Ui.Icon("icon_clock", 48f), Ui.Bar(out Bar_Player_Time, out Label_Player_Time, Palette.Accent, 38f));
        var counters = Ui.Row(
            Ui.Label(out Label_Wave, Style.Heading.In(Palette.Accent), title).Grow(eggHatch ? 1f : 0.85f),
            Ui.Counter(eggHatch ? "egg_1" : "icon_flag", out Label_Wave_Number).Grow(1.15f),
            Ui.Counter("icon_skull", out Label_KillMonster).Grow(0.9f).ShownIf(!eggHatch),
            Ui.Counter("Icon_BlueSoul", out Label_BlueSoul).ShownIf(!eggHatch),
            Ui.Counter("Icon_Gold", out Label_GetGold).ShownIf(eggHatch));
        var stones = Ui.Row(Enumerable.Range(1, StoneGrades).Select(
            grade => Ui.Counter(SurvivalPickups.StoneSprite(grade), out Label_Get_Up_Stone[grade], 40f)));
        var pause = Ui.IconButton("icon_pause", Palette.Edge, () => Script_Survival_Mode.instance.topause(), 72f).Named("topause");
        var top = Ui.Column(Ui.Row(eggHatch ? clock : vitals, pause).Gap(14f), counters, stones.ShownIf(eggHatch))
            .Pad(14f, 10f).Filled(Palette.Panel).Blocking();
        OB_ACTIVE_ENEMY_HP_BAR = Ui.Row(Ui.Icon("icon_boss", 60f), bossHp.Bar).Hidden();

        var buttons = Ui.Column(
            Options.Speed.Node.ShownIf(!eggHatch), Options.Zoom.Node, Options.Range.Node, mapButton.Node.Named("tomap"));
        Node = Ui.Stack(
            Ui.Joystick(out var stick),
            buttons.Pin(Align.End, Align.End).At(-10f, 14f),
            Ui.Column(top, OB_ACTIVE_ENEMY_HP_BAR.Pad(60f, 0f)).Pin(y: Align.Start));
        // Must be set before the next line, because Light adds each arrow to Stick.Base.
        Stick = stick;
        (ON_RIGHT, ON_UP) = ([Light(270f), Light(90f)], [Light(0f), Light(180f)]);
        // Starts with a full bar; secondsShown is still 0, so any positive limit counts as a
        // change and gets its caption written.
        ShowTime(Script_Survival_Mode.Time_Limit, Script_Survival_Mode.Time_Limit);
    }

    public Node Node { get; }

    /// <summary>Belongs on a node that is always shown: it sets the zoom before play begins.</summary>
    public InGame_Option Options { get; } = new();

    public Gauge Health { get; } = new(Palette.Buy, 34f);

    public Joystick Stick { get; }

    public Node[] ON_RIGHT { get; }

    public Node[] ON_UP { get; }

    public void ShowLevel(int level, int exp, int need)
    {
        Label_Player_Lv.Write(stackalloc char[NumberText.Room], CultureInfo.CurrentCulture, $"{new WholeNumber(level)}");
        playerExp.Show(exp, need);
    }

    /// <summary>
    /// HP is read only behind the check for life, so once the boss is gone the row hides and its
    /// gauge keeps the last values.
    /// </summary>
    public void ShowBoss(E_Sur? boss)
    {
        OB_ACTIVE_ENEMY_HP_BAR.Shown = boss.IsAlive();
        if (boss.IsAlive())
        {
            bossHp.Show(boss.HP, boss.MAX_HP);
        }
    }

    /// <summary>
    /// The limit must be above zero, as it divides. The bar moves on every call, but the text
    /// changes once a second. Rounding up makes 12.3 seconds left read 13, and 0 appears only when
    /// the time is used up.
    /// </summary>
    public void ShowTime(float left, float limit)
    {
        Bar_Player_Time.Value = left / limit;
        var seconds = (int)MathF.Ceiling(left);
        if (seconds != secondsShown)
        {
            secondsShown = seconds;
            Label_Player_Time.Write(stackalloc char[NumberText.Room], CultureInfo.CurrentCulture, $"{seconds} {SurvivalCaptions.Seconds.Text}");
        }
    }

    /// <summary>
    /// The first two counts are for the current wave, while killed covers the run. The wave caption
    /// replaces the title that the constructor put in Label_Wave; ShowEggs leaves that label alone,
    /// so there the title stays.
    /// </summary>
    public void ShowWave(int wave, int killedOfWave, int waveSize, int killed, double souls)
    {
        Label_Wave.Write(stackalloc char[NumberText.Room], CultureInfo.CurrentCulture, $"{SurvivalCaptions.Wave.Text} - {wave}");
        Label_Wave_Number.Write(stackalloc char[NumberText.Room], CultureInfo.CurrentCulture, $"{new WholeNumber(killedOfWave)} / {new WholeNumber(waveSize)}");
        Label_KillMonster.Write(stackalloc char[NumberText.Room], CultureInfo.CurrentCulture, $"{new WholeNumber(killed)}");
        Label_BlueSoul.Write(stackalloc char[NumberText.Room], CultureInfo.CurrentCulture, $"{new WholeNumber(souls)}");
    }

    // Each egg smashed changes these, so they are written into their labels' own characters rather than made into strings.
    public void ShowEggs(int smashed, int needed, double gold, int[] stones)
    {
        // One buffer serves all the labels in turn. A stackalloc inside the loop would take more
        // stack on each round, since it is released only when the method returns.
        Span<char> room = stackalloc char[NumberText.Room];
        Label_Wave_Number.Write(room, CultureInfo.CurrentCulture, $"{new WholeNumber(smashed)} / {new WholeNumber(needed)}");
        // Reaching the goal exactly already counts, so 10 of 10 turns the good colour.
        Label_Wave_Number.Color = Goodness(smashed >= needed);
        Label_GetGold.Write(room, CultureInfo.CurrentCulture, $"{new WholeNumber(gold)}");
        for (var grade = 1; grade <= StoneGrades; grade++)
        {
            // The array is read from index 1 to StoneGrades, so it needs an unused place at 0 to
            // line up with the grades.
            Label_Get_Up_Stone[grade].Write(room, CultureInfo.CurrentCulture, $"{new WholeNumber(stones[grade])}");
            Label_Get_Up_Stone[grade].Color = Goodness(stones[grade] > 0);
        }
    }

    public void ShowMap(int index) => mapButton.Show(Palette.Edge, index);

    private static Color Goodness(bool good) => good ? Palette.Good : Palette.Text;

    private static Node LevelBadge(out Label level) => Ui.Stack(Ui.Label(out level, Style.Badge)).Size(40f, 34f).Backed(Palette.Sky);

    /// <summary>
    /// Places an arrow 122 units from the stick's centre in the given direction and turns it by the
    /// same angle. It begins hidden and is returned so that the steering can light it.
    /// </summary>
    private Node Light(float angle)
    {
        var light = Ui.Icon("stick_arrow", 44f).At(Geometry.Direction(angle) * 122f).Turned(angle).Hidden();
        Stick.Base.Add(light);
        return light;
    }
}
