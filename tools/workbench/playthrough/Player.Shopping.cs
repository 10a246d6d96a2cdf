using Gunwagon.Harness;

namespace Gunwagon.Workbench;

internal sealed partial class Player
{
    private const int StatsTab = 0;
    private const int CarsTab = 1;
    private const int ResearchTab = 2;
    private const int OffersTab = 0;
    private const int FreeItemsPage = 3;
    private const int DrawsTab = 1;
    private const int TurretDrawsPage = 3;
    private const int MaterialsTab = 1;
    private const int StonesPage = 0;

    // What a recipe takes of the stone below.
    private const int StonesPerCraft = 10;

    // The room in the bag that a draw of ten needs, and a little more.
    private const int SpareRoom = 15;

    /// <summary>A round of the panels: what can be bought, claimed or put on the car.</summary>
    private void Shop()
    {
        Action[] steps =
        [
            BuyCars, RaiseSkills, BuyUpgrades, CraftTurrets, BuildParts, CraftStones, EquipTurrets, ClaimQuests, CheckIn, RaiseProficiency,
            TakeFreeItems, ClaimProducts, ClaimRewards, DrawRunes, DrawTurrets, Outfit, DrawGear,
        ];
        foreach (var step in steps)
        {
            Interruptible(step);
        }

        Dismiss();
    }

    // A level-up can pop up over whatever the player is doing: then that step waits for the next round.
    private void Interruptible(Action step)
    {
        try
        {
            step();
        }
        catch (InvalidOperationException) when (GameDriver.Active<ModalWindow>().Count > 0)
        {
            Dismiss();
        }
    }

    /// <summary>Every lab page in turn. A row of tabs with one page has no buttons, so the first page is shown already.</summary>
    private void BuyUpgrades()
    {
        if (Open(PanelId.Upgrade) && OpenTab(Lobby.UI_STATE_T_UPGRADE, StatsTab))
        {
            for (var page = 0; page < 4; page++)
            {
                if (OpenTab(Lobby.UI_STATE_MID_T_UPGRADE_1, page) || page == 0)
                {
                    BuyRows();
                }
            }
        }

        if (Open(PanelId.Lab) && OpenTab(Lobby.UI_STATE_T_ARTIPACT, ResearchTab))
        {
            BuyRows();
        }
    }

    /// <summary>Buys the roomiest car that it can pay for, and drives the roomiest that it owns.</summary>
    private void BuyCars()
    {
        var cars = DataTableManager.Instance.refBattlecar;
        if (!Open(PanelId.Upgrade) || !OpenTab(Lobby.UI_STATE_T_UPGRADE, CarsTab))
        {
            return;
        }

        for (var page = 0; page < 4; page++)
        {
            if (!OpenTab(Lobby.UI_STATE_MID_T_UPGRADE_BC, page) && page > 0)
            {
                continue;
            }

            foreach (var row in GameDriver.Active<Btn_BattleCar>().OrderByDescending(row => cars[row.Numb].BC_TP))
            {
                var car = cars[row.Numb];
                if (!Record.Car_Have[row.Numb] && Lobby.Held((Purse)car.BC_BUY_TYPE) >= car.BC_BUY_PRICE
                    && GameDriver.FindButton(nameof(Lobby.tobuy_battlecar), row.Node) is { } buy)
                {
                    game.Click(buy).Wait(0.3f);
                    milestones.News(Now);
                    Dismiss();
                    Open(PanelId.Upgrade);
                }

                if (Record.Car_Have[row.Numb] && car.BC_TP > cars[Record.Selected_Car].BC_TP
                    && GameDriver.FindButton(nameof(Lobby.toselect_battelcar), row.Node) is { } select)
                {
                    game.Click(select).Wait(0.3f);
                }
            }
        }
    }

    /// <summary>One level of each row of the page that it can pay for, round after round.</summary>
    private void BuyRows()
    {
        for (var clicks = 0; clicks < MostClicksInARow;)
        {
            var affordable = GameDriver.Active<UpgradeRow>().Where(row => row.Bool_Can_Upgrade && ButtonIn(row.Node) is not null).ToList();
            if (affordable.Count == 0)
            {
                return;
            }

            foreach (var row in affordable)
            {
                if (row.Bool_Can_Upgrade && ButtonIn(row.Node) is { } buy)
                {
                    game.Click(buy).Step();
                }

                clicks++;
            }

            milestones.News(Now);
        }
    }

    /// <summary>Crafts each turret, the highest stars first, whose pieces and gold it holds, while the bag has room.</summary>
    private void CraftTurrets()
    {
        var turrets = DataTableManager.Instance.refTurret;

        // Pieces of the small turrets are worth more as plus grades.
        var craftable = turrets.Keys.Where(turret => turrets[turret].TR_STAR >= 3)
            .Where(turret => Record.Turret_Piece_Numb[turret] >= Rules.Get_Need_Piece_Turret(turret))
            .OrderByDescending(turret => turrets[turret].TR_STAR).ToList();
        foreach (var turret in craftable)
        {
            if (Lobby.GOLD < turrets[turret].ITEM_CRAFT_PRICE || !Rules.Bool_Can_Get_Turret_Numb(1) || !Open(PanelId.Craft))
            {
                continue;
            }

            if (GameDriver.FindButton($"{turrets[turret].TR_STAR}") is { } star)
            {
                game.Click(star).Wait(0.2f);
            }

            if (GameDriver.FindButton($"Craft {turret}") is { } tile)
            {
                game.Click(tile).Wait(0.3f);
                if (GameDriver.FindButton(nameof(Lobby.craft_turret)) is { } craft)
                {
                    game.Click(craft).Wait(1f);
                    milestones.News(Now);
                }
            }
        }
    }

    /// <summary>Makes the stones of a star into those of the next, once no turret on the car has a use for them.</summary>
    private void CraftStones()
    {
        int[] stones = [MaterialId.Stone1, MaterialId.Stone2, MaterialId.Stone3, MaterialId.Stone4, MaterialId.Stone5, MaterialId.Stone6];
        var wanted = TurretStars().Append(SavedStar()).ToHashSet();
        var spare = Enumerable.Range(1, stones.Length)
            .Where(star => !wanted.Contains(star) && Record.material_etc[stones[star - 1]] >= StonesPerCraft).ToList();
        if (spare.Count == 0 || !Open(PanelId.Craft) || !OpenTab(Lobby.UI_STATE_T_BAG, MaterialsTab)
            || !OpenTab(Lobby.UI_STATE_MID_T_CRAFT_2, StonesPage))
        {
            return;
        }

        foreach (var star in spare)
        {
            var (source, target) = (stones[star - 1], star == stones.Length ? MaterialId.Stone7 : stones[star]);
            var row = GameDriver.Active<Btn_Craft_Material>().Find(recipe => recipe.Numb == target);
            for (var crafts = 0; row is not null && crafts < 10; crafts++)
            {
                var before = Record.material_etc[source];
                var batch = before >= StonesPerCraft * CraftPanel.Batch
                    ? GameDriver.FindButton(nameof(row.tocraft_material_10x), row.Node)
                    : null;
                if ((batch ?? GameDriver.FindButton(nameof(row.tocraft_material), row.Node)) is not { } craft)
                {
                    break;
                }

                game.Click(craft).Wait(0.3f);
                if (Record.material_etc[source] >= before)
                {
                    break;
                }

                milestones.News(Now);
                Dismiss();
                if (!Open(PanelId.Craft))
                {
                    return;
                }

                row = GameDriver.Active<Btn_Craft_Material>().Find(recipe => recipe.Numb == target);
            }
        }
    }

    /// <summary>The stars of the stones that the turrets on the car still take to level up.</summary>
    private static IEnumerable<int> TurretStars() => Enumerable.Range(0, TurretGrid.Tiles).Select(tile => TurretRack.Grid[tile])
        .Where(turret => !turret.IsEmpty && turret.Level < Rules.MAXLV_TURRET_By_Index(turret.Index)).Select(turret => turret.Star);

    /// <summary>
    /// Puts on the car the turrets that give the most fire for the TP, the hardest hitter on the controlled tile, then raises
    /// those on it while the stones last.
    /// </summary>
    private void EquipTurrets()
    {
        if (!Open(PanelId.Turret))
        {
            return;
        }

        var wanted = Chosen();
        var keep = new List<TurretEntry>(wanted);
        for (var tile = 0; tile < TurretGrid.Tiles; tile++)
        {
            var turret = TurretRack.Grid[tile];
            if (!turret.IsEmpty && !keep.Remove(turret) && Rules.Bool_Can_Get_Turret_Numb(1))
            {
                PickTile(tile);
                ClickIfThere(nameof(Lobby.to_t_unequip));
            }
        }

        foreach (var turret in wanted.OrderByDescending(turret => turret.Damage))
        {
            var slot = BagSlots().FirstOrDefault(slot => TurretRack.Bag[slot] == turret);
            var tile = TurretRack.Grid[TurretGrid.ControlTile].IsEmpty
                ? TurretGrid.ControlTile
                : Enumerable.Range(0, TurretGrid.Tiles).FirstOrDefault(tile => TurretRack.Grid[tile].IsEmpty, -1);
            if (slot > 0 && tile >= 0)
            {
                PickTile(tile);
                if (ClickIfThere($"Slot {slot}") && ClickIfThere(nameof(Lobby.to_t_equip)))
                {
                    milestones.News(Now);
                }
            }
        }

        for (var tile = 0; tile < TurretGrid.Tiles; tile++)
        {
            if (TurretRack.Grid[tile].IsEmpty)
            {
                continue;
            }

            PickTile(tile);
            for (var raises = 0; raises < 10 && CanRaise(TurretRack.Grid[tile]); raises++)
            {
                game.Click(nameof(Lobby.to_t_upgrade));
                milestones.News(Now);
            }

            var turret = TurretRack.Grid[tile];
            if (!turret.AtMaxPlus && Record.Turret_Piece_Numb[turret.Index] >= turret.PlusPrice && ClickIfThere(nameof(Lobby.to_t_plus)))
            {
                for (var raises = 0; raises < 5 && ClickIfThere(nameof(Lobby.toplus_turret)) && TurretRack.Grid[tile] != turret; raises++)
                {
                    turret = TurretRack.Grid[tile];
                    milestones.News(Now);
                }

                ClickIfThere(TurretCaptions.Back);
            }
        }

        BreakSpares(wanted);
    }

    /// <summary>Breaks the turrets of one and two stars that the car does not use, for their stones, once the bag fills up.</summary>
    private void BreakSpares(List<TurretEntry> wanted)
    {
        for (var breaks = 0; breaks < MostClicksInARow && !Rules.Bool_Can_Get_Turret_Numb(SpareRoom); breaks++)
        {
            var slot = BagSlots().FirstOrDefault(slot => TurretRack.Bag[slot] is { IsEmpty: false, Locked: false, Star: <= 2 } turret
                && !wanted.Contains(turret));
            if (slot == 0 || !ClickIfThere($"Slot {slot}") || !ClickIfThere(nameof(Lobby.to_t_sell)))
            {
                return;
            }

            ClickIfThere(nameof(Lobby.tobreak_turret));
            Dismiss();
            if (!Open(PanelId.Turret))
            {
                return;
            }
        }
    }

    /// <summary>Picks a tile of the car, back on the page of the bag if another page of the turret panel was open.</summary>
    private void PickTile(int tile)
    {
        if (!Lobby.PickingTiles)
        {
            ClickIfThere(TurretCaptions.Back);
        }

        game.Wait(0.3f).TapWorld(Lobby.Car.OB_TILE_TURRET_BOX[tile].Position);
    }

    private bool ClickIfThere(string nameOrCaption)
    {
        if (GameDriver.FindButton(nameOrCaption) is not { } button)
        {
            return false;
        }

        game.Click(button);
        return true;
    }

    private static bool CanRaise(TurretEntry turret) =>
        !turret.IsEmpty && Record.material_etc[turret.LevelPrice.Index] >= turret.LevelPrice.Count
        && GameDriver.FindButton(nameof(Lobby.to_t_upgrade)) is not null;

    private static IEnumerable<int> BagSlots() => Enumerable.Range(1, Record.Inven_Turret_Index.Length - 1);

    /// <summary>The shooting turrets, of the car and the bag, that give the most damage a second for their TP and fit together.</summary>
    private static List<TurretEntry> Chosen()
    {
        var all = Enumerable.Range(0, TurretGrid.Tiles).Select(tile => TurretRack.Grid[tile])
            .Concat(BagSlots().Select(slot => TurretRack.Bag[slot]))
            .Where(turret => !turret.IsEmpty && !turret.IsSupport)
            .OrderByDescending(turret => DamagePerSecond(turret) / Math.Max(1, turret.Tp));
        var (chosen, tp) = (new List<TurretEntry>(), 0);
        foreach (var turret in all)
        {
            if (chosen.Count < TurretGrid.Tiles && tp + turret.Tp <= Rules.Get_Max_Tp())
            {
                chosen.Add(turret);
                tp += turret.Tp;
            }
        }

        return chosen;
    }

    private static double DamagePerSecond(TurretEntry turret) => turret.Damage / turret.Row.TR_FIRERATE;

    private void ClaimQuests()
    {
        if (!Open(PanelId.Quests))
        {
            return;
        }

        for (var tab = 0; tab < 4; tab++)
        {
            if (OpenTab(Lobby.UI_STATE_T_QUEST, tab))
            {
                ClaimAll();
            }
        }
    }

    /// <summary>Clicks each claim button of the page once, and that of each level reward and gift that is due.</summary>
    private void ClaimAll()
    {
        var due = GameDriver.Active<Btn_Quest_Lv>().Where(LevelRewardDue).Select(row => row.Node)
            .Concat(GameDriver.Active<Btn_Quest_Gift>().Where(GiftDue).Select(row => row.Node));
        var claims = GameDriver.Active<Button>().Select(button => button.Node).Where(node => node.Name is DoubledClaim or "GetReward")
            .Concat(due.Select(ButtonIn).OfType<Node>())
            .Take(MostClicksInARow).ToList();
        foreach (var claim in claims.Where(claim => claim.Active && GameDriver.CanClick(claim)))
        {
            var before = Wallet();
            AwaitClaim(game.Click(claim));
            if (Wallet() != before || GameDriver.Active<ModalWindow>().Count > 0)
            {
                milestones.News(Now);
            }

            ClickIfThere(CloseButton);
        }
    }

    /// <summary>What a claim or a draw changes. Gold is left out: coins keep coming in while a panel is open.</summary>
    private static (int, int, int, int, int) Wallet() =>
        (Lobby.GEM, Record.redgem, Lobby.Now_PGem(), Record.Inven_Turret_Index.Count(turret => turret > 0), QuestsClaimed());

    private static int QuestsClaimed() => Record.QuestLv.Sum() + Record.Quest_LV_Quest_End.Count(taken => taken)
        + Record.Quest_Daily_End.Count(taken => taken) + Record.Quest_Gift.Count(taken => taken);

    /// <summary>The first button in reach below a row, if there is one.</summary>
    private static Node? ButtonIn(Node row) =>
        GameDriver.Active<Button>(row).Select(button => button.Node).FirstOrDefault(GameDriver.CanClick);

    private static bool DotShown(Node row) => row.Tree().Any(node => node is { Name: "Dot", Shown: true });

    private void CheckIn()
    {
        if (Open(PanelId.CheckIn))
        {
            ClaimAll();
        }
    }

    /// <summary>Opens a page of the shop, unless a popup has come up over it meanwhile.</summary>
    private bool OpenShop(int tab, int page) => Open(PanelId.Shop) && OpenTab(Lobby.UI_STATE_T_SHOP, tab)
        && (ShopVisit.InnerTabs(tab).Button(page) is null || OpenTab(ShopVisit.InnerTabs(tab), page));

    /// <summary>Watches the video of every free item that is ready.</summary>
    private void TakeFreeItems()
    {
        if (!OpenShop(OffersTab, FreeItemsPage))
        {
            return;
        }

        for (var item = 0; item < 20; item++)
        {
            if (GameDriver.FindButton($"Free item {item}") is { } free)
            {
                game.Click(free).Wait(VideoPlayer.Seconds + 0.2f);
                milestones.News(Now);
                ClickIfThere(CloseButton);
            }
        }
    }

    /// <summary>Spends turret boxes and gems on turrets while the bag has room.</summary>
    private void DrawTurrets()
    {
        if (!OpenShop(DrawsTab, TurretDrawsPage))
        {
            return;
        }

        string[] draws = ["tobuy_tr_giftbox 2", "tobuy_tr_giftbox 1", "tobuy_tr_giftbox 0", "tobuy_tr_gem 1", "tobuy_tr_gem 0"];
        for (var tries = 0; tries < 10; tries++)
        {
            var spent = false;
            foreach (var draw in draws)
            {
                var before = Wallet();
                if (!Rules.Bool_Can_Get_Turret_Numb(10) || GameDriver.FindButton(draw) is not { } button)
                {
                    continue;
                }

                game.Click(button).Wait(0.3f);
                if (Wallet() != before)
                {
                    spent = true;
                    milestones.News(Now);
                }

                ClickIfThere(CloseButton);
            }

            if (!spent)
            {
                return;
            }
        }
    }
}
