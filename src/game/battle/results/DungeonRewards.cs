namespace Gunwagon.Game.Battle;

/// <summary>What a dungeon battle pays if it is cleared. An index of 0 stands for a reward that was not drawn.</summary>
public sealed class DungeonRewards
{
    private const int MostCoins = 10;
    private const int MostRubies = 15;

    public DungeonRewards(DungeonStage stage)
    {
        Get_Gold = stage.Gold_Get + Rand.Int(1, 9);
        Get_RedGem = stage.Redgem_Get == 0 ? 0 : stage.Redgem_Get + Rand.Int(0, 3);
        Get_Index_Turret_Piece = Rolls(stage.TRP_Persent) ? stage.TRP_Index : 0;
        Get_Index_Turret = Rolls(stage.TR_Persent) ? stage.TR_Index : 0;
        (Material, Get_Eq_Index) = (stage.Material, stage.Gear);
    }

    public int Get_Gold { get; set; }

    public int Get_RedGem { get; }

    public Amount Material { get; }

    public Amount EventMaterial { get; private set; }

    public int Get_Index_Turret_Piece { get; }

    public int Get_Index_Turret { get; }

    public int Get_Eq_Index { get; }

    /// <summary>The turret was won, but the bag had no room for it when the reward was credited.</summary>
    public bool TurretRefused { get; private set; }

    private static DataManager.GameData Record => DataManager.Record;

    private int Pieces => Get_Index_Turret_Piece > 0 ? 1 : 0;

    public void toGet_Material(int index, int get_numb) =>
        EventMaterial = new Amount(EventMaterial.Count > 0 ? EventMaterial.Index : index, EventMaterial.Count + get_numb);

    /// <summary>
    /// In the order of the result screen. A turret and gear have no count, since they are never doubled. A turret that found
    /// no room in the bag is not among them.
    /// </summary>
    public List<ItemGrant> Goods()
    {
        ItemGrant[] stacks =
        [
            new(ItemType.Currency, Currency.Gold, Get_Gold),
            new(ItemType.Currency, Currency.Ruby, Get_RedGem),
            new(ItemType.Material, Material.Index, Material.Count),
            new(ItemType.Material, EventMaterial.Index, EventMaterial.Count),
            new(ItemType.TurretPiece, Get_Index_Turret_Piece, Pieces),
        ];
        ItemGrant[] singles =
            [new(ItemType.Turret, TurretRefused ? 0 : Get_Index_Turret, 0), new(ItemType.AdventurerGear, Get_Eq_Index, 0)];
        return [.. stacks.Where(stack => stack.Count > 0), .. singles.Where(single => single.Index > 0)];
    }

    /// <summary>Writes everything into the record. The caller saves.</summary>
    public void Credit()
    {
        CreditStacks();
        if (Get_Eq_Index > 0)
        {
            Record.Bool_Advanturer[Get_Eq_Index] = true;
        }

        if (Get_Index_Turret == 0)
        {
            return;
        }

        // The result card says why the turret is missing.
        TurretRefused = !DataBaseScript.instance.TryPutTurretInBag(Get_Index_Turret, quiet: true);
        if (!TurretRefused && !Record.Turret_Book[Get_Index_Turret])
        {
            Record.Turret_Book[Get_Index_Turret] = true;
            EffectManager.instance.SystemMessage_GET_TURRET_InBattle(Get_Index_Turret);
        }
    }

    /// <summary>The part that the doubled reward pays again.</summary>
    public void CreditStacks()
    {
        Record.gold += Get_Gold;
        Record.redgem += Get_RedGem;
        Record.material_etc[Material.Index] += Material.Count;
        Record.material_etc[EventMaterial.Index] += EventMaterial.Count;
        Record.Turret_Piece_Numb[Get_Index_Turret_Piece] += Pieces;
    }

    /// <summary>Throws the rewards over the field as pickups, for show.</summary>
    public void Scatter(Vector2 from, bool goldRain)
    {
        var items = ItemManager.instance;
        Repeat(Math.Clamp(Get_Gold / 10, 1, MostCoins), () => items.Make_Item_Drop_Gold(from));
        Repeat(goldRain ? Rand.Int(60, 99) : 0, () => items.Make_Item_Drop_Gold(from + Rand.Offset(1f, 1f)));
        Repeat(Math.Min(Get_RedGem, MostRubies), () => items.Make_Item_Drop_Ruby(from));
        Repeat(Material.Count, () => items.Make_Item_Drop_Material(Material.Index, from));
        Repeat(Pieces, () => items.Make_Item_Drop_TRP(Get_Index_Turret_Piece, from));
        if (Get_Index_Turret > 0)
        {
            items.Make_Item_Drop_TR(Get_Index_Turret, from);
        }

        if (Get_Eq_Index > 0)
        {
            items.Make_Item_Drop_Adv(Get_Eq_Index, from);
        }
    }

    private static bool Rolls(int chance) =>
        Rand.Int(1, DungeonStage.Certain) <= chance + (DataBaseScript.instance.Get_ItemDrop_Up_All() * chance / 100);

    private static void Repeat(int times, Action drop)
    {
        for (var i = 0; i < times; i++)
        {
            drop();
        }
    }
}
