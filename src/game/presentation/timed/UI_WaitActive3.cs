namespace Gunwagon.Game.Presentation;

/// <summary>Whenever shown, shows three nodes in turn. The last may stay.</summary>
public class UI_WaitActive3 : UI_WaitActive
{
    public required Node UI_THIRD { get; init; }

    public float WaitTime_Last { get; init; } = 2f;

    /// <summary>Leaves the third node shown.</summary>
    public bool End_Noting { get; init; }

    protected override (Node Page, float Seconds)[] Turns => [.. base.Turns, (UI_THIRD, WaitTime_Last)];

    protected override bool KeepsLast => End_Noting;
}
