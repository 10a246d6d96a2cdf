namespace Gunwagon.Platform;

/// <summary>A motion: <paramref name="Pose"/> sets a node for a moment from 0 (start) to 1 (end).</summary>
public sealed record Clip(string Name, float Seconds, Action<Node, float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>Plays on while the time scale is 0, as a pause menu needs.</summary>
    public bool InRealTime { get; init; }

    /// <summary>Called at the end, and after each round of a loop.</summary>
    public Action<Node>? Ended { get; init; }
}
