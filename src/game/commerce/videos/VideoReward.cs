namespace Gunwagon.Game.Commerce;

/// <summary>What a video pays for. The kinds up to 19 that are not named here are the shop's <see cref="FreeItem"/> slots.</summary>
public static class VideoReward
{
    public const int OldQuest = 7;
    public const int OldRepeatQuest = 8;
    public const int StageReturn = 90;
    public const int Battle = 91;
    public const int Nothing = 99;
    public const int Quest = 101;
    public const int RepeatQuest = 102;
    public const int DailyQuest = 103;
}
