/*
 * Keeps the captions that the naming and line rules share, each made from the id of its text.
 * Having them here lets one caption serve several places, as CritDamageUp does for both the name
 * and the effect of a support special. Changing an id changes the wording wherever the field is
 * used.
 */
namespace Gunwagon.Game.Database;

/// <summary>The general texts that the rules put into names and lines.</summary>
public static class RuleCaptions
{
    public static readonly Caption Defense = new(346);
    public static readonly Caption BossRaid = new(169);
    public static readonly Caption AlienHunt = new(288);
    public static readonly Caption Adventure = new(1019);
    public static readonly Caption Survival = new(28);
    public static readonly Caption EggHatch = new(1066);
    public static readonly Caption GoldenShip = new(1287);

    public static readonly Caption Upgrade = new(347);
    public static readonly Caption Turret = new(131);
    public static readonly Caption Skill = new(86);
    public static readonly Caption Lab = new(407);
    public static readonly Caption BattleCar = new(485);
    public static readonly Caption Charm = new(876);
    public static readonly Caption Tb = new(857);
    /// <summary>
    /// Of the features in Get_Unlock_String_By_Level, only defense and boss raid come with a note.
    /// </summary>
    public static readonly Caption DefenseUnlockNote = new(46);
    public static readonly Caption RaidUnlockNote = new(19);

    public static readonly Caption CritChanceUp = new(371);
    public static readonly Caption CritDamageUp = new(372);
    public static readonly Caption FireRateUp = new(437);
    /// <summary>
    /// The same text id as the fifth row of StatLabels in DataBaseScript.
    /// </summary>
    public static readonly Caption SpecialChance = new(438);
    public static readonly Caption AttackPassive = new(1232);
    public static readonly Caption DamagePassive = new(1233);

    /// <summary>
    /// Stands in for the grade when the index is below 1.
    /// </summary>
    public static readonly Caption NoGrade = new(41);
    /// <summary>
    /// Put in brackets after the grade's name for indexes 12 to 22; the next one serves 23 to 33.
    /// </summary>
    public static readonly Caption SecondGradeRound = new(99);
    public static readonly Caption ThirdGradeRound = new(493);

    public static readonly Caption Seconds = new(250);
}
