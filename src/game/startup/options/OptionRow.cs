namespace Gunwagon.Game.Startup;

/// <summary>Shows the value of one preference on an options page, in the lobby or a battle, and builds the rows that hold it.</summary>
public sealed class OptionRow(string key, Action<int> paint) : Component
{
    /// <summary>A switch that is on while its preference is 0. Its button is named after the preference.</summary>
    public static Node Switch(string title, string key, Action click)
    {
        var row = Ui.Switch(title, out var state, click);
        state.Node.Name = key;
        return row.With(new OptionRow(key, value => state.Name = value == 0 ? "Btn_On" : "Btn_Off"));
    }

    /// <summary>A title and, beside it, a small button for each value from 0. They are named after the preference: "frame_0".</summary>
    public static Node Choice(string title, string key, IReadOnlyList<string> choices, Action<int> pick) =>
        Ui.Row(Ui.Text(title, Style.Heading), Buttons(key, choices, pick, Style.Badge, choices.Count).Gap(4f).Size(350f, 60f))
            .Pad(18f, 0f, 10f, 0f).Height(76f).Backed(Palette.Row);

    /// <summary>Like <see cref="Choice"/>, for long captions: the buttons stand under the title.</summary>
    public static Node ChoiceGrid(string title, string key, IReadOnlyList<string> choices, Action<int> pick, int? columns = null) =>
        Ui.Card(Ui.Text(title, Style.Heading), Buttons(key, choices, pick, Style.Button, columns ?? choices.Count)).Pad(18f, 12f, 18f, 16f);

    public static Node FrameRate(Action<int> pick) =>
        Choice(OptionCaptions.FrameRate, PrefKeys.Frame, [.. FrameManager.Rates.Select(rate => $"{rate}")], pick);

    public static Node Quality(Action<int> pick) =>
        Choice(OptionCaptions.Quality, PrefKeys.QualityAll, [OptionCaptions.High, OptionCaptions.Medium, OptionCaptions.Low], pick);

    /// <summary>The four switches that the quality presets set.</summary>
    public static Node[] EffectSwitches(Action hitEffects, Action debris, Action damageNumbers, Action sparkles) =>
    [
        Switch(OptionCaptions.HitEffects, PrefKeys.EffectOn, hitEffects),
        Switch(OptionCaptions.Debris, PrefKeys.BoneOn, debris),
        Switch(OptionCaptions.DamageNumbers, PrefKeys.TextOn1, damageNumbers),
        Switch(OptionCaptions.Sparkles, PrefKeys.EffectKivo, sparkles),
    ];

    /// <summary>Turns 0 into 1 and anything else into 0.</summary>
    public static void Toggle(string key) => Prefs.SetInt(key, Prefs.GetInt(key) == 0 ? 1 : 0);

    /// <summary>Redraws the rows in view. The others redraw when they are shown.</summary>
    public static void RedrawAll() => Scene.Running<OptionRow>().ForEach(row => row.Redraw());

    protected override void OnShow() => Redraw();

    private static Node Buttons(string key, IReadOnlyList<string> choices, Action<int> pick, Style style, int columns) =>
        Ui.Grid(columns, choices.Select((choice, value) =>
            Ui.Face(Palette.Edge, out var face, Ui.Text(choice, style)).Height(60f).Named($"{key}_{value}").OnClick(() => pick(value))
                .With(new OptionRow(key, chosen => face.Color = chosen == value ? Palette.Buy : Palette.Edge))));

    private void Redraw() => paint(Prefs.GetInt(key));
}
