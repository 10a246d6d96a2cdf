/*
 * Carries out what the player does to a turret: select, equip, take off, lock, raise and break. A
 * tile and a bag slot together hold the selection, and a slot other than 0 wins. SelectedTurret
 * reads and writes through that pair, so entries must be moved in step with it. Actions with a
 * cost or a limit test it first, then change the racks or the record and refresh the panel through
 * SetUI_Turret. Equipping, taking off or raising on a tile also remounts the turret there.
 */
namespace Gunwagon.Game.MainScreen;

// The level and plus caps are kept by the panel, which hides a button that has reached its cap.
public sealed partial class GameScript_Lobby
{
    private const float LowRange = 2f;

    public TurretPanel TurretView { get; set; } = null!;

    /// <summary>The selected tile.</summary>
    public int Selected_Equiped_Turret_Inven { get; private set; }

    /// <summary>The selected bag slot; 0 while the tile is the selection.</summary>
    public int Selected_Turret_Inven { get; private set; }

    /// <summary>The turret that the panel shows and acts on.</summary>
    public TurretEntry SelectedTurret
    {
        get => TurretAt(Selected_Equiped_Turret_Inven, Selected_Turret_Inven);
        private set
        {
            // Writes to the place that is selected at this moment, so a changed turret must be
            // stored before the selection moves.
            var (rack, place) = BagSelected ? (TurretRack.Bag, Selected_Turret_Inven) : (TurretRack.Grid, Selected_Equiped_Turret_Inven);
            rack.Set(place, value);
        }
    }

    private bool BagSelected => Selected_Turret_Inven != 0;

    private Vector2 SelectedTilePosition => Car.OB_TILE_TURRET_BOX[Selected_Equiped_Turret_Inven].Position;

    public void Click_Select_Turret(int tile)
    {
        // Ignores tile clicks while the turret panel is closed. PutOnSelectedTile skips this test
        // by calling Click_Select_Turret_Select itself.
        if (IsOpen(PanelId.Turret))
        {
            Click_Select_Turret_Select(tile);
        }
    }

    /// <summary>
    /// Choosing a tile sets the slot to 0 and so drops a bag selection. PutOnSelectedTile relies on
    /// this to leave the newly filled tile selected.
    /// </summary>
    public void Click_Select_Turret_Select(int tile)
    {
        (Selected_Equiped_Turret_Inven, Selected_Turret_Inven) = (tile, 0);
        for (var i = 0; i < TurretGrid.Tiles; i++)
        {
            Car.OB_TILE_TURRET_SELECT[i].Shown = i == tile;
            Car.OB_TILE_TURRET_SELECT_Range[i].Shown = i == tile;
        }

        // Only None is replaced, so another overlay state already in force is kept.
        if (UI_STATE_OPEN == OverlayState.None)
        {
            UI_STATE_OPEN = OverlayState.Panel;
        }

        SetCam();
        UI_STATE_INVEN = PanelId.Turret;
        SetUI_Turret();
        PlayClick();
    }

    public void select_tr_btn(int slot)
    {
        // The tile is left as it was, because to_t_equip puts the turret of this slot there.
        Selected_Turret_Inven = slot;
        SetUI_Turret();
        PlayClick();
    }

    public void SetUI_Turret()
    {
        SetUI_OnOff_Invens_Turrets();
        TurretView.Show(SelectedTurret, BagSelected);
        SetUI_Collider_Range(Selected_Equiped_Turret_Inven, Selected_Turret_Inven);
    }

    public void SetUI_OnOff_Invens_Turrets() => TurretView.ShowBag(Rules.Get_Inven_Turret_Max_Default());

    /// <summary>With a bag slot, the circle previews that turret's range on the tile that it would take.</summary>
    public void SetUI_Collider_Range(int tile, int slot) =>
        Car.OB_TILE_TURRET_SELECT_Range[tile].Scaled(Rules.GetData_Turret_Range(TurretAt(tile, slot).Index));

    public void to_t_equip()
    {
        var tile = Selected_Equiped_Turret_Inven;
        // Both are read before anything moves, since the slot may hold another turret after
        // RemoveAt.
        var (incoming, outgoing) = (SelectedTurret, TurretRack.Grid[tile]);
        // The outgoing turret gives its Tp back, so only the difference counts. With 40 in use and
        // a maximum of 42, replacing an 8 with a 10 gives 42 and passes; an 11 gives 43 and is
        // refused.
        if (Rules.Get_Now_Tp() + incoming.Tp - outgoing.Tp > Rules.Get_Max_Tp())
        {
            EffectManager.instance.SYS_MSG_NEED_TP();
            UIEF_W_Script.instance.MAKE_KIVO_EF_TP_PLUS();
            EffectManager.instance.AudioPlay_Error();
            return;
        }

        // Must come before PutOnSelectedTile, which puts the outgoing turret at the front of the
        // bag and resets the slot to 0. It also makes the room that the outgoing turret needs, so
        // RequireBagRoom is not asked.
        TurretRack.Bag.RemoveAt(Selected_Turret_Inven);
        PutOnSelectedTile(incoming);
        Scene.Spawn(UIEF_W_Script.instance.FX_EF_SELECT_TR, SelectedTilePosition);
        // Only a warning: the turret is already on the control tile and stays there.
        if (tile == TurretGrid.ControlTile && Rules.GetData_Equiped_Controll_Turret_Range() < LowRange)
        {
            EffectManager.instance.SYS_MSG_LOW_RANGE();
        }
    }

    public void to_t_unequip()
    {
        if (RequireBagRoom(1))
        {
            PutOnSelectedTile(default);
        }
        else
        {
            EffectManager.instance.AudioPlay(Sounds.Refusal);
        }
    }

    public void to_t_lock() => LockSelectedTurret(true);

    public void to_t_unlock() => LockSelectedTurret(false);

    public void to_t_upgrade()
    {
        var turret = SelectedTurret;
        var (stone, price) = turret.LevelPrice;
        // Holding exactly the price is enough. With less, the click does nothing.
        if (Record.material_etc[stone] >= price)
        {
            Record.material_etc[stone] -= price;
            TrackingManager.instance.TRK_UPGRADE();
            RaiseSelectedTurret(turret with { Level = turret.Level + 1 });
            UIEF_W_Script.instance.TURRET_UPGRADE();
        }
    }

    public void to_t_plus() => SelectTurretInven_Tap(TurretPanel.PlusTab);

    public void toplus_turret()
    {
        var turret = SelectedTurret;
        if (Record.Turret_Piece_Numb[turret.Index] >= turret.PlusPrice)
        {
            Record.Turret_Piece_Numb[turret.Index] -= turret.PlusPrice;
            RaiseSelectedTurret(turret with { Plus = turret.Plus + 1 });
            UIEF_W_Script.instance.TURRET_PLUS();
        }
    }

    /// <summary>Asks first, unless the turret is of a grade that the player has chosen to break at once.</summary>
    public void to_t_sell()
    {
        SelectTurretInven_Tap(TurretPanel.BreakTab);
        // The chosen grade itself is included: with 2 chosen, a turret of 2 stars breaks at once,
        // while one of 3 stars only gets the break tab.
        if (SelectedTurret.Star <= Rules.Get_Break_Direct_Tier())
        {
            tobreak_turret();
        }
    }

    public void tobreak_turret()
    {
        // Only an unlocked turret in the bag can be broken. The pattern also keeps a copy in
        // turret, which the rewards and messages below use after the slot is gone.
        if (!BagSelected || SelectedTurret is not { IsEmpty: false, Locked: false } turret)
        {
            return;
        }

        var (stones, scrap) = Rules.Get_Material_With_Break(turret.Index, turret.Level, turret.Plus);
        Record.material_etc[stones.Index] += stones.Count;
        Record.material_etc[scrap.Index] += scrap.Count;
        Record.Turret_Soul[turret.Index]++;
        // RemoveAt gets the old slot, then the selection drops by one. Breaking slot 3 selects
        // slot 2; breaking slot 1 leaves 0, which selects the tile.
        TurretRack.Bag.RemoveAt(Selected_Turret_Inven--);
        PlayerData_Save();
        SetUI_Turret();
        SelectTurretInven_Tap(TurretPanel.InfoTab);
        EffectManager.instance.SystemMessage_GetMaterial_2(stones.Index, stones.Count, scrap.Index, scrap.Count);
        EffectManager.instance.SYSMSG_POPUP_TURRET_PIECE(turret.Index, 1);
        EffectManager.instance.AudioPlay_Break();
        UIEF_W_Script.instance.TURRET_BREAK();
    }

    private static TurretEntry TurretAt(int tile, int slot) => slot != 0 ? TurretRack.Bag[slot] : TurretRack.Grid[tile];

    /// <summary>Whatever stood there goes to the front of the bag.</summary>
    private void PutOnSelectedTile(TurretEntry incoming)
    {
        var tile = Selected_Equiped_Turret_Inven;
        var outgoing = TurretRack.Grid[tile];
        // An empty tile adds nothing, so equipping onto it puts no blank entry in the bag.
        if (!outgoing.IsEmpty)
        {
            TurretRack.Bag.AddFirst(outgoing);
        }

        TurretRack.Grid.Set(tile, incoming);
        SAVE_DATA_POWER_Change_With_Popup();
        // Taking a support turret away matters as much as adding one, so both sides are tested.
        RemountSelectedTile(incoming.IsSupport || outgoing.IsSupport);
        Click_Select_Turret_Select(tile);
        UIEF_W_Script.instance.TURRET_TOEQUIP();
    }

    private void LockSelectedTurret(bool locked)
    {
        // The with expression makes a changed copy; the rack changes only when the setter stores
        // it.
        SelectedTurret = SelectedTurret with { Locked = locked };
        PlayerData_Save();
        SetUI_Turret();
        UIEF_W_Script.instance.TURRET_TOLOCK();
        PlayClick();
    }

    private void RaiseSelectedTurret(TurretEntry raised)
    {
        SelectedTurret = raised;
        // A turret in the bag is not mounted, so only one on a tile is built again and gets the
        // effect.
        if (!BagSelected)
        {
            RemountSelectedTile(raised.IsSupport);
            Scene.Spawn(UIEF_W_Script.instance.UI_SPRITE_EF[0], SelectedTilePosition);
        }

        SAVE_DATA_POWER_Change_With_Popup();
        SetUI_Turret();
        EffectManager.instance.AudioPlay_Success();
    }

    // Turrets keep the bonus that a support turret gave them until they are built anew.
    private void RemountSelectedTile(bool supportChanged)
    {
        if (supportChanged)
        {
            SetTurret_Start_All();
        }
        else
        {
            SetTurret_In_With_Data(Selected_Equiped_Turret_Inven);
        }
    }
}
