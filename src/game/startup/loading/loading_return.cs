/*
 * Fills two labels on the first frame from sums that must be in Prefs by then, while TimedScene
 * counts down to the next scene.
 */
namespace Gunwagon.Game.Startup;

/// <summary>Shows what a return to the first stage has paid.</summary>
public sealed class loading_return : TimedScene
{
    public required Label Label_Get_Coin { get; init; }

    public required Label Label_Get_Gold { get; init; }

    public void DesThis() => SetSceneName();

    protected override void OnFirstFrame()
    {
        Label_Get_Coin.Text = Paid(PrefKeys.GetPupple);
        Label_Get_Gold.Text = Paid(PrefKeys.GetGoldReturn);
    }

    /// <summary>
    /// Reads the sum without clearing it.
    /// </summary>
    private static string Paid(string key) => "+" + DataBaseScript.instance.Get_String_Number_Gold(Prefs.GetInt(key));
}
