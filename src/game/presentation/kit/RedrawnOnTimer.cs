namespace Gunwagon.Game.Presentation;

/// <summary>A row that also redraws at intervals while it is shown, to follow a wallet that fills by itself.</summary>
public abstract class RedrawnOnTimer : Redrawn
{
    private float Stream_Time;

    protected virtual float Time_Repeat => 1f;

    /// <summary>False for a row that has the timer but does not run it.</summary>
    protected virtual bool Repeats => true;

    public void Update_Check()
    {
        if (Stream_Time > Time_Repeat)
        {
            SetUI();
            Stream_Time = 0f;
        }
        else
        {
            Stream_Time += Time.Delta;
        }
    }

    protected override void OnFrame()
    {
        if (Repeats)
        {
            Update_Check();
        }
    }
}
