/*
 * Sells the levels of the gold, gem, ruby and purple coin labs, and holds the payment code that
 * the lobby's other purchases share. A purchase asks the price for the current level, lets TryPay
 * check and take it, raises the level and then saves. Most labs rebuild the whole turret grid
 * through SaveAndRearm, while the gold lab updates the turrets where they stand. Effects, the
 * popup for Tp rows and the redraw of the lab's rows follow once the new level is in the record.
 */
namespace Gunwagon.Game.MainScreen;

// No purchase tests a cap or a prerequisite: its row hides the button.
public sealed partial class GameScript_Lobby
{
    private static UIEF_W_Script RowEffects => UIEF_W_Script.instance;

    /// <summary>
    /// Every purse is read as a double, so whole and fractional balances compare with a price in
    /// the same way. An unknown purse holds 0, which refuses any price above zero.
    /// </summary>
    public double Held(Purse purse) => purse switch
    {
        Purse.Gold => GOLD,
        Purse.Gem => GEM,
        Purse.Ruby => REDGEM,
        Purse.PurpleGem => Now_PGem(),
        Purse.PurpleCoin => PUPPLE,
        Purse.BlueSoul => BLUESOUL,
        Purse.SurvivalRecord => Rules.Get_Max_Cleared_Stage(GameMode.Survival),
        _ => 0,
    };

    /// <summary>
    /// Gold and blue souls buy the same levels at the same table price; only the purse and the row
    /// that announces Tp differ.
    /// </summary>
    public void toupgrade_gold(int index) => BuyGoldLabLevel(index, Purse.Gold, GoldLab.Tp);

    public void toupgrade_bluesoul(int index) => BuyGoldLabLevel(index, Purse.BlueSoul, GoldLab.SoulTp);

    public void toupgrade_gem(int index) => BuyGemLabLevel(index, Purse.Gem);

    public void toupgrade_pgem(int index) => BuyGemLabLevel(index, Purse.PurpleGem);

    public void toupgrade_redgem(int index)
    {
        if (!TryPay(Purse.Ruby, Rules.GetData_Price_Upgrade_Redgem(index, Record.Upgrade_Lv_Redgem[index])))
        {
            return;
        }

        Record.Upgrade_Lv_Redgem[index]++;
        SaveAndRearm();
        RowEffects.LV_EF_UPGRADE_REDGEM(index);
        CheerPurchase();
        if (index == RubyLab.Tp)
        {
            Changed_Tp_Popup();
        }

        Upgrade_Manager_1.instance.SetUI_Invens_Upgrade_Ruby();
    }

    public void toupgrade_pupple(int index)
    {
        if (!TryPay(Purse.PurpleCoin, Rules.GetData_Price_Upgrade_Pupple(index, Record.Upgrade_Lv_PuppleCoin[index])))
        {
            return;
        }

        Record.Upgrade_Lv_PuppleCoin[index]++;
        SetUI_OnOff();
        SaveAndRearm();
        RowEffects.LV_EF_UPGRADE_PUPPLE(index);
        CheerPurchase();
    }

    public void Changed_Tp_Popup(int gained = 1) => EffectManager.instance.Make_Msg_Tp(gained);

    /// <summary>Turrets work out their damage when they are built, so a new bonus needs a new grid.</summary>
    public void SaveAndRearm()
    {
        SAVE_DATA_POWER_Change_With_Popup();
        SetTurret_Start_All();
    }

    private static void CheerPurchase()
    {
        RowEffects.Make_UI_Effect();
        EffectManager.instance.AudioPlay_Success();
    }

    private void BuyGoldLabLevel(int index, Purse purse, int tpRow)
    {
        if (!TryPay(purse, Rules.GetData_Price_Upgrade_Gold(index, Record.Upgrade_Lv_Gold[index])))
        {
            return;
        }

        Record.Upgrade_Lv_Gold[index]++;

        // The controlled turret is set up anew on each purchase, whichever row was bought, so the
        // loop below leaves its tile out.
        SetTurret_In_With_Data(TurretGrid.ControlTile);

        // The damage percent is the one bonus of this lab that reaches every turret: the others take it in where they stand.
        if (index is GoldLab.Damage or GoldLab.SoulDamage)
        {
            // Taken once, after the level has gone up, and handed to each of the other turrets.
            var totals = Turret_Script.DamageTotals.Now;
            for (var tile = 0; tile < TurretGrid.Tiles; tile++)
            {
                if (tile != TurretGrid.ControlTile)
                {
                    // A tile without a turret is null and is passed over.
                    OB_TURRET[tile]?.Take_Damage_Totals(totals);
                }
            }
        }

        SAVE_DATA_POWER_Change_With_Popup();
        RowEffects.LV_EF_UPGRADE_GOLD(index);
        CheerPurchase();
        if (index == tpRow)
        {
            Changed_Tp_Popup();
        }

        Upgrade_Manager_1.instance.SetUI_Invens_Upgrade_Gold();
    }

    private void BuyGemLabLevel(int index, Purse purse)
    {
        if (!TryPay(purse, Rules.GetData_Price_Upgrade_Gem(index, Record.Upgrade_Lv_Gem[index])))
        {
            return;
        }

        Record.Upgrade_Lv_Gem[index]++;
        SaveAndRearm();
        RowEffects.LV_EF_UPGRADE_GEM(index);
        CheerPurchase();
        if (index == GemLab.Tp)
        {
            // The gain comes from the table, cut to a whole number, where the ruby and gold labs
            // announce 1.
            Changed_Tp_Popup((int)Rules.GetData_Upgrade_Gem(index, 1));
        }

        Upgrade_Manager_1.instance.SetUI_Invens_Upgrade_Gem();
        // These rows concern the bags, so the turret inventory is redrawn too.
        if (index is GemLab.Bag or GemLab.PurpleGemBag)
        {
            SetUI_OnOff_Invens_Turrets();
        }
    }

    /// <summary>
    /// Checks and takes in one step, so call it last among the conditions of a purchase. Holding
    /// exactly the price is enough: 50 gems pay a price of 50 and leave 0. SurvivalRecord has no
    /// case in the switch, so a wave that is high enough returns true and nothing is taken.
    /// </summary>
    private bool TryPay(Purse purse, double price)
    {
        if (Held(purse) < price)
        {
            return false;
        }

        switch (purse)
        {
            case Purse.Gold:
                GOLD -= price;
                break;
            case Purse.Gem:
                GEM -= (int)price;
                break;
            case Purse.Ruby:
                REDGEM -= (int)price;
                break;
            case Purse.PurpleGem:
                Minus_PGem((int)price);
                break;
            case Purse.PurpleCoin:
                PUPPLE -= (int)price;
                break;
            case Purse.BlueSoul:
                BLUESOUL -= price;
                break;
        }

        return true;
    }

    /// <summary>
    /// The same contract for materials: true means that the count is already gone, false that
    /// nothing was taken.
    /// </summary>
    private bool TryPay(Amount material)
    {
        if (Now_Material(material.Index) < material.Count)
        {
            return false;
        }

        Minus_Material(material.Index, material.Count);
        return true;
    }
}
