namespace Gunwagon.Game.Battle;

/// <summary>The states of a survival or egg-hatch run. Each shows one panel, and only <see cref="Play"/> counts as battle.</summary>
public enum SurvivalState
{
    Play = 0,
    Pause = 1,
    SkillChoice = 3,
    Start = 4,
    ClearWait = 7,
    OverWait = 8,
    Result = 9,
}
