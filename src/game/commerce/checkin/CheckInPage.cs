namespace Gunwagon.Game.Commerce;

/// <summary>Redraws the check-in board whenever it comes into view, so that its wait is not the one of hours ago.</summary>
public sealed class CheckInPage : Redrawn
{
    public override void SetUI() => Check_7.instance.SetUI_CheckIn();
}
