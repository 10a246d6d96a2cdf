/*
 * Shares one Caption per phrase of the stage display; StageHud reads Stage and Boss through Text
 * when its label changes.
 */
namespace Gunwagon.Game.MainScreen;

/// <summary>The words of the stage display.</summary>
public static class StageCaptions
{
    public static readonly Caption Boss = new(227);
    public static readonly Caption Return = new(511);
    public static readonly Caption Stage = new(513);
    public static readonly Caption FightBoss = new(2195);
    public static readonly Caption ReturnLocked = new(6900);
}
