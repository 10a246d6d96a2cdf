/*
 * Holds the price and passive bonus of each drone and adds up the bonuses of the unlocked ones.
 * The table is indexed by drone number, and single lookups go through DroneOf. The per-stat
 * getters and the all-stats array go through DroneBonus, which walks the table against the
 * record's unlock flags on every call, so an unlock counts at once.
 */
namespace Gunwagon.Game.Database;

public sealed partial class DataBaseScript
{
    private const int FirstDroneNameId = 320;

    /// <summary>
    /// The position is the drone number, so inserting or reordering rows would change what a stored
    /// unlock means. A default ability has the value 0 and adds nothing to any stat.
    /// </summary>
    private static readonly (int Price, StatBonus Ability)[] Drones =
    [
        (0, default),
        (500, default),
        (1000, default),
        (2000, default),
        (3000, new(Stat.Gold, 100)),
        (1000, new(Stat.Attack, 300)),
        (1000, new(Stat.Tp, 100)),
        (1000, new(Stat.CritChance, 10)),
        (100, new(Stat.Damage, 50)),
        (2500, new(Stat.Damage, 300)),
        (200, new(Stat.Damage, 10)),
        (500, new(Stat.Damage, 25)),
        (1000, new(Stat.Damage, 50)),
        (2000, new(Stat.Damage, 100)),
        (5000, new(Stat.Tp, 100)),
        (10_000, new(Stat.Gold, 100)),
        (20_000, new(Stat.Damage, 250)),
        (50, new(Stat.Damage, 25)),
        (200, new(Stat.Damage, 70)),
        (500, new(Stat.Damage, 90)),
        (5000, new(Stat.Damage, 500)),
    ];

    public string DroneName(int drone) => Tables.GetCsv_Name(FirstDroneNameId + drone);

    public int Get_Price_Drone(int drone) => DroneOf(drone).Price;

    public StatBonus Get_Ability_Drone(int drone) => DroneOf(drone).Ability;

    /// <summary>The percent of the controlled turret's damage that the drone deals.</summary>
    public float GetData_Drone(int drone) => 50 + 5 * Record.item_Lv[drone];

    public int[] Get_Data_Drone_Passive_Data_All() => Lookup.ByStat(DroneBonus);

    public int GetData_Drone_Added_Dam_Per() => DroneBonus(Stat.Damage);
    public int GetData_Drone_Added_Attack_Speed() => DroneBonus(Stat.FireRate);
    public int GetData_Drone_Added_Cri_Per() => DroneBonus(Stat.CritChance);
    public int GetData_Drone_Added_Cri_Dam() => DroneBonus(Stat.CritDamage);
    public int GetData_Drone_Added_SP_UP() => DroneBonus(Stat.SpecialChance);
    public int GetData_Drone_Added_Get_Gold() => DroneBonus(Stat.Gold);
    public int GetData_Drone_Added_Get_Item() => DroneBonus(Stat.ItemDrop);
    public int GetData_Drone_Added_TP() => DroneBonus(Stat.Tp);
    public int GetData_Drone_Added_ATK() => DroneBonus(Stat.Attack);

    /// <summary>
    /// A number outside the table gets a price of 1000 and no bonus instead of an exception.
    /// </summary>
    private static (int Price, StatBonus Ability) DroneOf(int drone) => Lookup.At(Drones, drone, (1000, default));

    /// <summary>
    /// Counts from 1, so entry 0 never adds. With drones 10 and 11 unlocked, Damage gives 10 + 25 =
    /// 35. The record needs an unlock flag for each number up to MAX_INDEX_DRONE.
    /// </summary>
    private int DroneBonus(int stat)
    {
        var sum = 0;
        for (var drone = 1; drone <= MAX_INDEX_DRONE; drone++)
        {
            var ability = Get_Ability_Drone(drone);
            sum += Record.item_unlock[drone] && ability.Stat == stat ? ability.Value : 0;
        }

        return sum;
    }
}
