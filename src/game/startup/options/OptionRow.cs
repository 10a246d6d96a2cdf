namespace Gunwagon.Game.Startup;

/// <summary>A row of an options page, in the lobby or a battle, that shows the value of one preference.</summary>
public sealed class OptionRow(string key, Action<int> paint) : Component
{
    /// <summary>A switch that is on while its preference is 0. Its button is named after the preference.</summary>
    public static Node Switch(string title, string key, Action click)
    {
        var row = Ui.Switch(title, out var state, click);
        state.Node.Name = key;
        return row.With(new OptionRow(key, value => state.Name = value == 0 ? "Btn_On" : "Btn_Off"));
    }

    /// <summary>A button for each value from 0, the stored one green. They are named after the preference: "frame_0".</summary>
    public static Node Choice(string title, string key, IReadOnlyList<string> choices, Action<int> pick, int columns = 0)
    {
        var faces = new Sprite[choices.Count];
        var buttons = choices.Select((choice, value) =>
            Ui.Face(Palette.Edge, out faces[value], Ui.Text(choice, Style.Button))
                .Height(60f).Named($"{key}_{value}").OnClick(() => pick(value)));

        return Ui.Card(Ui.Text(title, Style.Heading), Ui.Grid(columns > 0 ? columns : choices.Count, buttons)).Pad(18f, 10f, 18f, 14f)
            .With(new OptionRow(key, chosen =>
            {
                for (var value = 0; value < faces.Length; value++)
                {
                    faces[value].Color = value == chosen ? Palette.Buy : Palette.Edge;
                }
            }));
    }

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

    /// <summary>Redraws every row below a node. A row also redraws itself when it is shown.</summary>
    public static void RedrawAll(Node page)
    {
        foreach (var row in page.All<OptionRow>())
        {
            row.Redraw();
        }
    }

    protected override void OnShow() => Redraw();

    private void Redraw() => paint(Prefs.GetInt(key));
}
