namespace Gunwagon.Game.Presentation;

/// <summary>A modal notice that closes by itself when nobody is there to read it.</summary>
public abstract class TimedNotice : ModalWindow
{
    /// <summary>How many of these notices, which the game raises unasked, stand over the field now.</summary>
    public static int Showing { get; private set; }

    protected virtual float Patience => 20f;

    protected override bool ClosesGateAtOnce => false;

    protected override void OnShow()
    {
        base.OnShow();
        Showing++;
    }

    protected override void OnHide()
    {
        base.OnHide();
        Showing--;
    }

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
