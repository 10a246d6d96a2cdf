namespace Gunwagon.Game.Startup;

/// <summary>Shows one of the tips, picked at random.</summary>
public sealed class TipText : Component
{
    private const int FirstTip = 110;
    private const int LastTip = 114;

    // Four of those texts also name the turret kinds and have to stay short, so each has a second line of advice here.
    private const int FirstAdvice = 3690;

    public required Label Label_TipText { get; init; }

    protected override void OnFirstFrame()
    {
        var tip = Rand.Int(FirstTip, LastTip);
        Label_TipText.Text = $"{new Caption(tip)}\n[a6adc4]{new Caption(FirstAdvice + tip - FirstTip)}";
    }
}
