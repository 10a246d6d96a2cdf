namespace Gunwagon.Game.Presentation;

/// <summary>Restarts a node at a steady beat by hiding and showing it.</summary>
public sealed class OnOff_Set : Component
{
    public required Node OnOff_Ob { get; init; }

    public float OnOff_Time { get; init; } = 1f;

    public float OnOff_Time_Stream { get; set; }

    protected override void OnFrame()
    {
        OnOff_Time_Stream += Time.Delta;
        if (OnOff_Time_Stream >= OnOff_Time)
        {
            OnOff_Ob.Reshow();
            OnOff_Time_Stream = 0f;
        }
    }
}
