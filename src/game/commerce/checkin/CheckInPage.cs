namespace Gunwagon.Game.Commerce;

/// <summary>Redraws the check-in board whenever it comes into view, and each second while it is shown, so that its wait counts down.</summary>
public sealed class CheckInPage : RedrawnOnTimer
{
    public override void SetUI() => Check_7.instance.SetUI_CheckIn();
}
