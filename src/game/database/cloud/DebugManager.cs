/*
 * Keeps a short list of trace lines, which GetData fills and OnFrame draws from the top of the
 * screen down. Each line also goes to the log, whatever the mode.
 */
namespace Gunwagon.Game.Database;

/// <summary>The last five things that the cloud adapter did, shown on screen in test mode.</summary>
public sealed class DebugManager : Component
{
    private const float LineHeight = 20f;

    public static DebugManager instance { get; private set; } = null!;

    public bool TestMode { get; init; }

    /// <summary>Newest first.</summary>
    public string[] DebugText { get; } = ["", "", "", "", ""];

    public void GetData(string line)
    {
        // Moves each line one place down, which drops the oldest and frees place 0.
        Array.Copy(DebugText, 0, DebugText, 1, DebugText.Length - 1);
        DebugText[0] = $"({Clock.Now}) {line}";
        Log.Info(line);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        for (var line = 0; TestMode && line < DebugText.Length; line++)
        {
            var centre = new Vector2(0f, Frame.Height / 2f - (line + 0.5f) * LineHeight);
            Overlay.Label(Rect.Around(centre, new Vector2(Frame.Width, LineHeight)), DebugText[line]);
        }
    }
}
