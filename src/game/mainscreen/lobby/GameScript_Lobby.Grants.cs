/*
 * Hands out rewards by item type and puts turrets in the bag. Get_Item_By_Type sends each type to
 * its own grant, and every turret goes through TryBagTurret, which checks room, fills the bag and
 * marks the book. Only Get_Turret and Get_Turret_Piece save; after the other grants, saving is
 * left to the caller.
 */
namespace Gunwagon.Game.MainScreen;

public sealed partial class GameScript_Lobby
{
    private const int BagFullText = 196;

    public void Get_Item_By_Type(ItemGrant item, bool popup = false) => Get_Item_By_Type(item.Type, item.Index, item.Count, popup);

    public void Get_Item_By_Type(int type, int index, int count, bool popup)
    {
        switch (type)
        {
            case ItemType.Material:
                GetMaterial_Numb(index, count);
                break;
            case ItemType.Turret:
                // The &= operator does not short-circuit, so the turret is bagged even when no
                // popup is wanted, and a refused turret shows none.
                popup &= TryBagTurret(index);
                break;
            case ItemType.Skin:
                // Kept quiet here, so that only the shared popup below announces the skin.
                Get_Skin_One(index, popup: false);
                break;
            case ItemType.TurretPiece:
                Get_Turret_Piece_No_Save(index, count);
                break;
            case ItemType.Currency:
                // A currency that GrantOf does not list yields null, and nothing is granted.
                GrantOf(index)?.Invoke(count);
                break;
        }

        if (popup)
        {
            EffectManager.instance.Make_Popup_Get_Eq_Type(type, index, count);
        }
    }

    public void Get_Turret_One(int turret, bool popup)
    {
        // Bagging must stand first in the condition: placed after popup, it would be skipped for a
        // silent grant.
        if (TryBagTurret(turret) && popup)
        {
            EffectManager.instance.SystemMessage_GET_TURRET(turret);
        }
    }

    /// <summary>Saves.</summary>
    public void Get_Turret(int turret)
    {
        if (TryBagTurret(turret))
        {
            PlayerData_Save();
            EffectManager.instance.AudioPlay_Success();
            EffectManager.instance.SystemMessage_GET_TURRET(turret);
            SetTurret_Start_All();
        }
    }

    /// <summary>For packs, which may fill the bag beyond its capacity, though never over another turret.</summary>
    public void Get_Turret_No_Save(int turret)
    {
        // Read before bagging, which sets this flag; InvenOn is raised only for a turret that is
        // new to the book.
        var first = !Record.Turret_Book[turret];
        if (TryBagTurret(turret, withinCapacity: false))
        {
            if (first)
            {
                Prefs.SetInt(PrefKeys.InvenOn, 1);
            }

            SetTurret_Start_All();
        }
    }

    public void Get_Skin_One(int skin, bool popup)
    {
        // The first copy only sets Skin_Bool and later ones count in Skin_Have, so three grants of
        // a new skin raise the count by 2. With these two lines swapped, the first copy would be
        // counted too.
        Record.Skin_Have[skin] += Record.Skin_Bool[skin] ? 1 : 0;
        Record.Skin_Bool[skin] = true;
        if (popup)
        {
            EffectManager.instance.SystemMessage_GET_SKIN_DRAW(skin);
        }
    }

    public void Get_Turret_Piece_No_Save(int turret, int count) => Record.Turret_Piece_Numb[turret] += count;

    /// <summary>Saves.</summary>
    public void Get_Turret_Piece(int turret, int count)
    {
        Get_Turret_Piece_No_Save(turret, count);
        PlayerData_Save();
        EffectManager.instance.AudioPlay_Success();
    }

    /// <summary>Tells the player when the bag cannot take that many turrets.</summary>
    public static bool RequireBagRoom(int turrets)
    {
        var fits = Rules.Bool_Can_Get_Turret_Numb(turrets);
        if (!fits)
        {
            EffectManager.instance.SystemMessage(DataTableManager.Instance.GetLanguageData_2(BagFullText), MessageKind.Refusal);
        }

        return fits;
    }

    private static bool TryBagTurret(int turret, bool withinCapacity = true)
    {
        if (withinCapacity && !RequireBagRoom(1))
        {
            EffectManager.instance.AudioPlay(Sounds.Refusal);
            return false;
        }

        var bagged = Rules.TryPutTurretInBag(turret);
        // The |= keeps a turret in the book once it has been there, even when this attempt is
        // refused.
        Record.Turret_Book[turret] |= bagged;
        return bagged;
    }

    private Action<int>? GrantOf(int currency) => currency switch
    {
        Currency.Gold => GetGold,
        Currency.Gem => GetGem,
        Currency.Ruby => GetRedGem,
        Currency.PurpleGem => Plus_PGem,
        Currency.TurretBox => Plus_TurretBox,
        Currency.BlueSoul => Plus_BlueSoul,
        _ => null,
    };
}
