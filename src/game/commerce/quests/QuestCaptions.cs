/*
 * Gathers the quest panel's captions under names, so that its tabs and rows refer to one set of
 * caption numbers.
 */
namespace Gunwagon.Game.Commerce;

/// <summary>The words of the quest panel.</summary>
public static class QuestCaptions
{
    public static readonly Caption Seconds = new(250);
    public static readonly Caption Complete = new(383);
    public static readonly Caption Repeating = new(405);
    public static readonly Caption Claim = new(3400);
    public static readonly Caption LevelRange = new(3401);
    public static readonly Caption Goals = new(3402);
    public static readonly Caption Gifts = new(3403);
    public static readonly Caption Daily = new(3404);
    public static readonly Caption DailyNote = new(3405);

    /// <summary>
    /// Gifts are numbered from one, so gift 1 has caption 3411 and gift 5 has 3415.
    /// </summary>
    public static Caption Gift(int gift) => new(3410 + gift);
}
