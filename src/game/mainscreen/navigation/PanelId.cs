/*
 * Numbers the panels by their position in View.UI_INVEN and View.PanelButtons, so those lists must
 * keep this order.
 */
namespace Gunwagon.Game.MainScreen;

/// <summary>The lobby's panels.</summary>
public static class PanelId
{
    public const int Turret = 0;
    public const int Upgrade = 1;
    public const int Lab = 2;
    public const int Craft = 3;
    public const int Shop = 4;
    public const int Options = 5;
    public const int Battle = 6;
    public const int Book = 7;
    public const int Quests = 8;
    public const int Info = 9;
    public const int CheckIn = 10;
    public const int Bag = 11;
    public const int Collections = 12;
    public const int Passes = 13;
    public const int Proficiency = 14;
    /// <summary>
    /// One above the highest number; SetUI loops up to it, so a new panel must raise it.
    /// </summary>
    public const int Count = 15;
}
