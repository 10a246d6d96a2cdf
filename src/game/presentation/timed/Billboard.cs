namespace Gunwagon.Game.Presentation;

/// <summary>Keeps its node upright on screen however its parent turns.</summary>
public sealed class Billboard : Component
{
    public bool ONCE_BILL { get; init; }

    protected override bool StepsEveryFrame => !ONCE_BILL;

    protected override void OnFirstFrame() => Node.Angle = 0f;

    protected override void OnFrame()
    {
        if (!ONCE_BILL)
        {
            Node.Angle = 0f;
        }
    }
}
