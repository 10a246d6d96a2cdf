/*
 * Keeps the latest reward messages in an array that mirrors the preferences. GetData puts a new
 * message in front and saves the whole array; OnFrame draws it while ShowText is on.
 */
namespace Gunwagon.Game.Commerce;

/// <summary>The last ten reward messages, newest first, kept in the preferences.</summary>
public sealed class RewardManager : Component
{
    public const int Entries = 10;

    private const float LineHeight = 20f;

    private static readonly Vector2 OverlayCorner = new(Frame.Bounds.Min.X + 50f, Frame.Bounds.Max.Y - 100f);

    public static RewardManager instance { get; private set; } = null!;

    public string[] DebugText { get; } = [.. Enumerable.Repeat("", Entries)];

    /// <summary>Draws the log over the screen.</summary>
    public bool ShowText { get; set; }

    public void GetData(string message)
    {
        // Moves entries 0 to 8 up to 1 to 9, dropping the oldest. Array.Copy handles the overlap,
        // and the shift must come before entry 0 is overwritten.
        Array.Copy(DebugText, 0, DebugText, 1, Entries - 1);
        DebugText[0] = $"({Clock.Now:G}) {message}";
        SaveDataIn_PP();
    }

    public void LoadDataIn_PP()
    {
        for (var i = 0; i < Entries; i++)
        {
            // Keys count from one, so entry 0 is stored under key 1.
            DebugText[i] = Prefs.GetString(PrefKeys.RewardLog(i + 1));
        }
    }

    public void SaveDataIn_PP()
    {
        for (var i = 0; i < Entries; i++)
        {
            Prefs.SetString(PrefKeys.RewardLog(i + 1), DebugText[i]);
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        // Loaded before any message arrives, because GetData saves all ten entries and would
        // replace the stored ones with blanks.
        LoadDataIn_PP();
    }

    protected override void OnFrame()
    {
        for (var i = 0; ShowText && i < Entries; i++)
        {
            // Each line sits 20 units below the one before, so entry 2 starts 40 below the corner.
            var top = OverlayCorner - new Vector2(0f, i * LineHeight);
            Overlay.Label(new Rect(top - new Vector2(0f, LineHeight), top + new Vector2(Frame.Width, 0f)), DebugText[i]);
        }
    }
}
