namespace Gunwagon.Game.Presentation;

/// <summary>A window that keeps the input gate closed until <see cref="DesThis"/>.</summary>
public abstract class ModalWindow : Component
{
    protected static DataBaseScript Rules => DataBaseScript.instance;

    /// <summary>Off for a window that lets the handler that opened it finish with the gate still open.</summary>
    protected virtual bool ClosesGateAtOnce => true;

    protected virtual bool HoldsGate => true;

    public void DesThis()
    {
        PlayCloseSound();
        SetGate(open: true);
        // Panels open only through an open gate.
        AfterClose();
        Node.Destroy();
    }

    protected virtual void PlayCloseSound() => EffectManager.instance.AudioPlay_Click();

    protected virtual void AfterClose()
    {
    }

    protected override void OnCreate()
    {
        if (ClosesGateAtOnce)
        {
            SetGate(open: false);
        }
    }

    protected override void OnFirstFrame() => SetGate(open: false);

    private void SetGate(bool open)
    {
        if (HoldsGate)
        {
            State_Manager.instance.UI_ACTIVE = open;
        }
    }
}
