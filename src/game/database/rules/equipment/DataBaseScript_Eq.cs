/*
 * Answers questions about an item from its type code and index: rarity, name, sprite, colour,
 * ownership and book reward. Each lookup switches on the type and then reads a game table, the
 * player's record or a DataBaseScript rule, with a plain fallback for types it does not list.
 * Ownership and book claims share one path, in which FlagsOf picks the arrays and ReadFlag reads
 * or sets an element. OnCreate must have run before instance is used, and the DataBaseScript
 * instance must exist for the rules it supplies.
 */
namespace Gunwagon.Game.Database;

/// <summary>Looks any item up by its <see cref="ItemType"/> code, and holds the rules of turret and skin proficiency.</summary>
public sealed partial class DataBaseScript_Eq : Component
{
    private static readonly NumberedText TurretSprites = new("t_");
    private static readonly NumberedText SkinSprites = new("c_");

    public static DataBaseScript_Eq instance { get; private set; } = null!;

    /// <summary>
    /// Fetched anew at each use, so nothing here holds on to an old record.
    /// </summary>
    private static DataManager.GameData Record => DataManager.Record;

    private static DataTableManager Tables => DataTableManager.Instance;

    private static DataBaseScript Rules => DataBaseScript.instance;

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// The highest index of a type, inclusive, from which loops count down to 1. Turret pieces
    /// share the turrets' range, and an unlisted type gets 1, so such a loop still runs once.
    /// </summary>
    public int Get_Max_Index_Eq(int type) => type switch
    {
        ItemType.Turret or ItemType.TurretPiece => Rules.MAX_INDEX_TURRET,
        ItemType.Skin => Rules.MAX_INDEX_SKIN,
        ItemType.BattleCar => Rules.MAX_BATTLECAR_NUMB,
        ItemType.Drone => Rules.MAX_INDEX_DRONE,
        ItemType.Charm => Rules.MAX_INDEX_CHARM,
        ItemType.SwordSoul => Rules.MAX_INDEX_SWORDSOUL,
        ItemType.Tb => Rules.MAX_INDEX_TB,
        ItemType.AdventurerGear => Rules.MAX_INDEX_ADV,
        _ => 1,
    };

    /// <summary>Whether the item was owned before the call; with <paramref name="set"/> it is from now on.</summary>
    public bool Get_Bool_Eq(int type, int index, bool set = false) => ReadFlag(FlagsOf(type).Owned, index, set);

    /// <summary>Whether the item's book reward was claimed before the call; with <paramref name="set"/> it is from now on.</summary>
    public bool Get_Bool_Book_Eq(int type, int index, bool set = false) => ReadFlag(FlagsOf(type).Claimed, index, set);

    /// <summary>Whether a book reward of that type waits to be claimed.</summary>
    public bool Get_On_Book_Get_Gem(int type)
    {
        // A type without flag arrays reads as not owned, so its single pass finds nothing and the
        // answer is false.
        for (var index = Get_Max_Index_Eq(type); index >= 1; index--)
        {
            if (Get_Bool_Eq(type, index) && !Get_Bool_Book_Eq(type, index))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Index 0 or below reads row 1 of a table instead of failing, while materials get the index
    /// unchanged. Types without a rarity source here count as 1.
    /// </summary>
    public int Get_Rare_Equipments(int type, int index)
    {
        var key = Math.Max(1, index);
        return type switch
        {
            ItemType.Material => Rules.Get_Color_Mat_Int(index),
            ItemType.Turret or ItemType.TurretPiece => Tables.refTurret[key].TR_STAR,
            ItemType.Skin => Tables.refSkin[key].S_STAR,
            ItemType.SwordSoul => Tables.refSwordsoul[key].ITEM_RARE,
            ItemType.Tb => Tables.refTB[key].ITEM_RARE,
            ItemType.AdventurerGear => Tables.ref19Adv[key].EQ_RARE,
            _ => 1,
        };
    }

    /// <summary>
    /// A type that is not listed has no name and gives empty text, not null.
    /// </summary>
    public string Get_String_Equipment_Name(int type, int index) => type switch
    {
        ItemType.Turret or ItemType.TurretPiece => Tables.GetCsv_Name(Tables.refTurret[index].TR_NAME_INT),
        ItemType.Skin => Tables.GetCsv_Name(Tables.refSkin[index].S_NAME),
        ItemType.BattleCar => Rules.Get_String_Name_BattleCar(index),
        ItemType.Charm => $"{RuleCaptions.Charm} {index}",
        ItemType.Tb => $"{RuleCaptions.Tb} {index}",
        ItemType.AdventurerGear => Rules.Get_String_Advanturer_Grade(index),
        _ => "",
    };

    /// <summary>
    /// For currency the index is the currency kind. An unlisted type builds its name from the type
    /// code and index, so changing a code also changes the sprite it asks for.
    /// </summary>
    public string Get_Sprite_Name_Equipment(int type, int index) => type switch
    {
        ItemType.Material => Rules.Get_Sprite_Name_Material(index),
        ItemType.Turret or ItemType.TurretPiece => TurretSprites[index],
        ItemType.Skin => SkinSprites[index],
        ItemType.BattleCar => $"bc_{index}",
        ItemType.Drone => $"drone_{index}",
        ItemType.Charm => $"eq_charm_{Get_Rare_Equipments(type, index)}",
        ItemType.Currency => Get_Sprite_Name_Items(index),
        _ => $"eq_{type}_{index}",
    };

    public string Get_Sprite_Name_Items(int kind) => CurrencyLook(kind).Sprite;

    public Color Get_Color_Items(int kind) => CurrencyLook(kind).Color;

    /// <summary>
    /// Adventurer gear is coloured by grade and currency by kind; the rest take the colour of their
    /// rarity, so they follow Get_Rare_Equipments and its fallback of 1.
    /// </summary>
    public Color Get_Color_Equipment(int type, int index) => type switch
    {
        ItemType.AdventurerGear => Rules.Get_Color_Advanturer_Grade(index),
        ItemType.Currency => Get_Color_Items(index),
        _ => Rules.Get_Color_Star(Get_Rare_Equipments(type, index)),
    };

    /// <summary>
    /// Keeps sprite and colour of a currency side by side, so both public getters agree on which
    /// kinds exist. An unknown kind gives an empty sprite name and white.
    /// </summary>
    private static (string Sprite, Color Color) CurrencyLook(int kind) => kind switch
    {
        Currency.Gold => ("Icon_Gold", RuleColors.Yellow),
        Currency.Gem => ("Icon_Gem", RuleColors.Cyan),
        Currency.Ruby => ("Icon_Ruby", Color.Red),
        Currency.PurpleGem => ("m_99", RuleColors.Magenta),
        Currency.TurretBox => ("Icon_Box_1", RuleColors.Blue),
        Currency.BlueSoul => ("Icon_BlueSoul", RuleColors.Blue),
        _ => ("", Color.White),
    };

    /// <summary>
    /// Turret pieces have no entry although they share the turrets' names and sprites, so they read
    /// as neither owned nor claimed.
    /// </summary>
    private static (bool[]? Owned, bool[]? Claimed) FlagsOf(int type) => type switch
    {
        ItemType.Turret => (Record.Turret_Book, Record.Turret_Book_Reward),
        ItemType.Skin => (Record.Skin_Bool, Record.Eq_2_Skin_Book),
        ItemType.BattleCar => (Record.Car_Have, Record.Eq_3_Battlecar_Book),
        ItemType.Drone => (Record.item_unlock, Record.Eq_4_Drone_Book),
        ItemType.Charm => (Record.Eq_13_Charm_Bool, Record.Eq_13_Charml_Book),
        ItemType.SwordSoul => (Record.Eq_17_Swordsoul_Bool, Record.Eq_17_Swordsoul_Book),
        ItemType.Tb => (Record.Eq_13_Tb_Bool, Record.Eq_13_Tb_Book),
        ItemType.AdventurerGear => (Record.Bool_Advanturer, Record.Eq_19_Adv_Book),
        _ => (null, null),
    };

    private static bool ReadFlag(bool[]? flags, int index, bool set)
    {
        if (flags is null)
        {
            return false;
        }

        var before = flags[index];
        // The old value is taken first because the caller wants the state before the call. Or-ing
        // means that a false set never clears a flag: the first call with set returns false, the
        // next returns true.
        flags[index] |= set;
        return before;
    }
}
