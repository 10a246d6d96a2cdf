namespace Gunwagon.Game.Presentation;

/// <summary>
/// Fills its node with rows once it is first shown: as many as a frame shows at once, then as many again each frame after,
/// behind the panel's opening, so that no frame builds the whole list. A list shown by a tap gets two of these in the frame
/// of the tap, since input comes before that frame's step: one as it is shown, one in the step.
/// </summary>
internal sealed class BuiltInSteps(IEnumerable<Node> rows, int perFrame) : Component
{
    private IEnumerator<Node>? next;

    protected override void OnShow()
    {
        if (next is null)
        {
            next = rows.GetEnumerator();
            AddSome();
        }
    }

    protected override void OnFrame()
    {
        if (next is not null)
        {
            AddSome();
        }
    }

    private void AddSome()
    {
        var batch = new List<Node>(perFrame);
        while (batch.Count < perFrame && next!.MoveNext())
        {
            batch.Add(next.Current);
        }

        Node.Add(batch.ToArray());
        if (batch.Count < perFrame)
        {
            next!.Dispose();
            Enabled = false;
        }
    }
}
