/*
 * Runs a timed sequence over the pages in Turns, which subclasses extend. By default the first
 * page appears after 0.1 seconds, the second replaces it at 2.1, and both are gone at 4.1.
 */
namespace Gunwagon.Game.Presentation;

/// <summary>Whenever shown, shows two nodes in turn and then neither.</summary>
public class UI_WaitActive : Component
{
    public required Node UI_FIRST { get; init; }

    public required Node UI_SEC { get; init; }

    public float WaitTime_Start { get; init; } = 0.1f;

    public float WaitTime { get; init; } = 2f;

    public float WaitTime_End { get; init; } = 2f;

    protected virtual (Node Page, float Seconds)[] Turns => [(UI_FIRST, WaitTime), (UI_SEC, WaitTime_End)];

    protected virtual bool KeepsLast => false;

    protected override void OnShow() => Run(WaitActive());

    private IEnumerator<Wait> WaitActive()
    {
        var turns = Turns;
        // Clears pages left from an earlier showing before the opening wait.
        Array.ForEach(turns, turn => turn.Page.Hide());
        yield return Wait.Seconds(WaitTime_Start);
        foreach (var (page, seconds) in turns)
        {
            page.Show();
            yield return Wait.Seconds(seconds);
            // Only the last page can stay, and only if KeepsLast is true.
            page.Shown = KeepsLast && page == turns[^1].Page;
        }
    }
}
