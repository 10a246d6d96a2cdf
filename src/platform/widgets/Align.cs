namespace Gunwagon.Platform;

/// <summary>A place along one axis. <see cref="Start"/> is left or top.</summary>
public enum Align
{
    Start,
    Centre,
    End,
}
