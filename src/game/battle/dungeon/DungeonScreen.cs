/*
 * Builds the whole interface of a dungeon battle once and then only switches which panel is
 * visible. Buttons are wired straight to the controller's methods, and the controller answers by
 * setting its state, whose setter calls Show. The parts that others update later, such as the
 * health gauge, the skill bar and the two result panels, are exposed as properties.
 */
namespace Gunwagon.Game.Battle;

/// <summary>The five panels of a dungeon battle, of which its state shows at most one.</summary>
public sealed class DungeonScreen
{
    /// <summary>
    /// Ending has no entry here, so showing that state hides every panel and leaves the field free
    /// for the clear or fail banner.
    /// </summary>
    private readonly (DungeonState State, Node Panel)[] panels;

    public DungeonScreen(GameScript_Battle battle, Option_Pause options, DungeonCamera camera)
    {
        var map = battle.Map;
        // Range, Clear and Defeat have to exist before the lines below, which put their nodes into
        // the switches and the panel list.
        Range = new RangeOption(battle.torange);
        Clear = new ClearPanel(battle);
        Defeat = new DefeatPanel(battle);
        var switches = Ui.Column(
            options.CameraButton(preset => camera.Preset = preset),
            Range.Node,
            options.SpeedButton(factor => map.Speed_Move_Option = factor));
        var skills = SkillBar.Build(battle.toskill, out var skillBar);
        Skills = skillBar;
        panels =
        [
            (DungeonState.Waiting, StartBanner(map.MODE, map.STAGE_NUMBER)),
            (DungeonState.Playing, Hud(battle, switches, skills)),
            (DungeonState.Paused, options.Panel(battle.toresume, battle.togiveup)),
            (DungeonState.Defeated, Defeat.Node),
            (DungeonState.Cleared, Clear.Node),
        ];
        // All panels start hidden; the first one appears when the controller sets its state to
        // Waiting as it is created.
        Root = Ui.Screen(panels.Select(entry => entry.Panel.Hidden()));
    }

    public Node Root { get; }

    public SkillBar Skills { get; }

    /// <summary>
    /// Property initializers run before the constructor body, so the gauge is ready when Hud places
    /// its bar.
    /// </summary>
    public Gauge Health { get; } = new(Palette.Buy);

    public RangeOption Range { get; }

    public ClearPanel Clear { get; }

    public DefeatPanel Defeat { get; }

    public void Show(DungeonState shown)
    {
        foreach (var (state, panel) in panels)
        {
            panel.Shown = state == shown;
        }
    }

    private static Node StartBanner(int mode, int stage)
    {
        var color = DB_Dungeon_Manager.instance.Get_Color_Dungeon_Type(mode);
        var band = Ui.Lines(
            Windows.Emblem($"mode_{mode}", color),
            ModeBar.StageName(mode, stage, Style.Banner),
            Ui.Text(DungeonCaptions.Goal(mode), Style.Heading.Centred).Height(44f),
            Ui.Text(DungeonCaptions.TapToFire, Style.Dim.Centred));
        // The banner's clip lasts StartSeconds, the same time the controller waits before it
        // changes to Playing, so a change to that constant moves both together.
        return Ui.Lines(Edge(), band.Pad(30f, 16f, 30f, 26f).Filled(Palette.Well.WithAlpha(0.85f)), Edge())
            .Pin(y: Align.Centre).Playing(Flourish.ComeAndGo(GameScript_Battle.StartSeconds, unfolds: true) with { Ended = null });

        Node Edge() => new Node().Height(5f).Filled(color);
    }

    private Node Hud(GameScript_Battle battle, Node switches, Node skills)
    {
        // The purchase is read once, while the HUD is being built, so an auto-fire item bought
        // later shows its button from the next battle on.
        var auto = battle.Fire.AutoButton().Size(124f, SkillBar.Height).ShownIf(DataManager.Record.ITEM_BUY[ProductId.AutoFireItem]);
        var pause = Ui.IconButton("icon_pause", Palette.Edge, battle.topause, 76f);
        var health = Ui.Plate(Ui.Row(Ui.Icon("icon_heart", 36f), Health.Bar)).Width(420f).Pad(12f, 6f);
        return Ui.Stack(
                Ui.Column(
                    Ui.Row(battle.Map.Bar.Node, pause).With(new MarkerCover()),
                    Ui.Row(Ui.Space(), switches.Width(76f).With(new MarkerCover()))).Pin(y: Align.Start),
                Ui.Column(health, Ui.Row(skills, auto).Height(SkillBar.Height)).Pin(y: Align.End).With(new MarkerCover()))
            .Pad(8f, 10f).Playing(Motion.FadeIn);
    }
}
