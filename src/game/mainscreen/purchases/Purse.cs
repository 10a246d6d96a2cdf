namespace Gunwagon.Game.MainScreen;

/// <summary>What a price is measured against. The numbers are the buy types of the car table.</summary>
public enum Purse
{
    Gold = 0,
    Gem = 1,
    Ruby = 2,
    PurpleGem = 3,
    PurpleCoin = 4,
    BlueSoul = 5,

    /// <summary>The best survival wave, which has to be reached and is never spent.</summary>
    SurvivalRecord = 99,
}
