namespace Gunwagon.Game.Presentation;

/// <summary>A modal notice that closes by itself when nobody is there to read it.</summary>
public abstract class TimedNotice : ModalWindow
{
    protected virtual float Patience => 20f;

    protected override bool ClosesGateAtOnce => false;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Run(WaitDelete());
    }

    private IEnumerator<Wait> WaitDelete()
    {
        yield return Wait.Seconds(Patience);
        DesThis();
    }
}
