/*
 * Runs the comic as a coroutine that shows one page at a time and then the end title. A stored
 * flag makes later visits skip straight to the next scene. Each way out goes through NextGo, which
 * stores that flag and loads the scene.
 */
namespace Gunwagon.Game.Startup;

/// <summary>Turns the pages of the intro comic, once, and hands over to the next scene.</summary>
public sealed class UI_Comic_Tuto : Component
{
    private const float EndPageSeconds = 2f;

    private bool left;

    public static bool Already_Viewed => Prefs.GetInt(PrefKeys.TutoEnd) != 0;

    public required string NextScene { get; init; }

    /// <summary>The pages in order, hidden.</summary>
    public required Node[] OB_TUTO { get; init; }

    /// <summary>The seconds that each page stays.</summary>
    public required float[] Wait_Time { get; init; }

    public required Node OB_END { get; init; }

    public required InGameBgm BGM_SOURCE { get; init; }

    public void NextGo()
    {
        // A tap on the end title and the end of its 2 second wait can both arrive here; the flag
        // lets only the first load the scene.
        if (!left)
        {
            left = true;
            Prefs.SetInt(PrefKeys.TutoEnd, 1);
            Scene.Load(NextScene);
        }
    }

    protected override void OnFirstFrame()
    {
        if (Already_Viewed)
        {
            NextGo();
            return;
        }

        BGM_SOURCE.thisaudio.Clip = Music.Comic;
        BGM_SOURCE.SetBgm();
        Run(TurnPages());
    }

    protected override void OnFrame()
    {
        // Taps count only once the end title is up, so the pages themselves cannot be skipped.
        if (OB_END.Shown && Input.PointerWentDown)
        {
            NextGo();
        }
    }

    private IEnumerator<Wait> TurnPages()
    {
        // Zip stops at the shorter array, so a page without a time would not be shown.
        foreach (var (page, seconds) in OB_TUTO.Zip(Wait_Time))
        {
            page.Show();
            yield return Wait.Seconds(seconds);
            page.Hide();
        }

        OB_END.Show();
        yield return Wait.Seconds(EndPageSeconds);
        NextGo();
    }
}
