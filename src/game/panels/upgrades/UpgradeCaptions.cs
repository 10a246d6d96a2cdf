/*
 * Gives names to the numbered captions that the upgrade, skill and skin panels show, so that
 * callers need not repeat the numbers. A Caption turns into a plain string where a row hands it to
 * a text parameter, as UpgradeRow does with its title. LabPages and UpgradePanel import these
 * members with using static, so a renamed or added member can change what a bare name means there.
 */
namespace Gunwagon.Game.Panels;

/// <summary>The words of the upgrade, lab and information panels.</summary>
public static class UpgradeCaptions
{
    public static readonly Caption GetFirst = new(11);
    /// <summary>
    /// Not the same as Attack: the gold lab has a row for each, and the skin page lists Damage
    /// among the bonuses while equipped and Attack among those while owned.
    /// </summary>
    public static readonly Caption Damage = new(15);
    public static readonly Caption FireRate = new(16);
    public static readonly Caption Attack = new(152);
    /// <summary>
    /// Names the stat in the labs, whereas Gold is the caption of a currency tab.
    /// </summary>
    public static readonly Caption GoldGain = new(163);
    public static readonly Caption ItemDrops = new(165);
    public static readonly Caption CritChance = new(266);
    public static readonly Caption CritDamage = new(274);
    public static readonly Caption Tp = new(365);
    /// <summary>
    /// Put before the player level in the lock text of a passive skill.
    /// </summary>
    public static readonly Caption Commander = new(382);
    public static readonly Caption Cooldown = new(439);
    public static readonly Caption Draw = new(949);
    public static readonly Caption Gold = new(2070);
    public static readonly Caption Gems = new(2071);
    public static readonly Caption Rubies = new(2072);
    public static readonly Caption PurpleGems = new(2073);
    public static readonly Caption BlueSouls = new(2075);

    public static readonly Caption Stats = new(2400);
    public static readonly Caption Cars = new(2401);
    public static readonly Caption Drones = new(2402);
    public static readonly Caption PurpleCoins = new(2403);
    public static readonly Caption Active = new(2404);
    public static readonly Caption Passive = new(2405);
    public static readonly Caption Max = new(2406);
    /// <summary>
    /// Labels the buy button on both kinds of skill row.
    /// </summary>
    public static readonly Caption Learn = new(2407);
    public static readonly Caption Select = new(2408);
    public static readonly Caption InUse = new(2409);
    public static readonly Caption Build = new(2410);
    public static readonly Caption Built = new(2411);
    public static readonly Caption Research = new(2412);
    public static readonly Caption Runes = new(2413);
    public static readonly Caption Garage = new(2414);
    public static readonly Caption Gear = new(2415);
    public static readonly Caption Skins = new(2416);
    public static readonly Caption Escorts = new(2417);
    public static readonly Caption Planes = new(2418);
    public static readonly Caption Weapons = new(2419);
    public static readonly Caption DarkRunes = new(2420);
    public static readonly Caption GreenRunes = new(2421);
    public static readonly Caption DrawTen = new(2422);
    public static readonly Caption DefenseTickets = new(2424);
    public static readonly Caption RaidTickets = new(2425);
    public static readonly Caption TurretBag = new(2426);
    /// <summary>
    /// The numbers do not follow the order of the list here, so look through all of them before
    /// taking a new one.
    /// </summary>
    public static readonly Caption TurretBagII = new(2438);
    public static readonly Caption TicketRefill = new(2439);
    public static readonly Caption OpensChests = new(2427);
    public static readonly Caption BestWave = new(2428);
    public static readonly Caption RuneNote = new(2429);
    /// <summary>
    /// UpgradePanel fits this and BlueSoulNote on two lines beside a counter. That leaves at most
    /// 430 - 190 = 240 units of width, so a longer text may not fit.
    /// </summary>
    public static readonly Caption PurpleCoinNote = new(2430);
    public static readonly Caption BlueSoulNote = new(2431);
    public static readonly Caption EscortNote = new(2432);
    public static readonly Caption Overview = new(2433);
    public static readonly Caption DamagePerSecond = new(2434);
    public static readonly Caption CentreTurret = new(2435);
    public static readonly Caption TpSources = new(2436);
    public static readonly Caption DamageSources = new(2437);
    /// <summary>
    /// A pattern rather than a finished text: Btn_Upgrade_Skill passes the gauge size to Format.
    /// </summary>
    public static readonly Caption GaugeShots = new(6650);
}
