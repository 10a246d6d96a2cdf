namespace Gunwagon.Game.MainScreen;

/// <summary>What lies over the lobby's field.</summary>
public enum OverlayState
{
    None,
    Panel,
    Exit,
    CloudWait,
    CloudSave,
    CloudLoad,
    Return,
    Review,
}
