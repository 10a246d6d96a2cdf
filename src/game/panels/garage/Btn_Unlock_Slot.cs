/*
 * Makes the rows for escorts, planes and weapons, whose slot group decides layout, name and
 * controls. SetUI shows either the build offer or the built marker, refreshes the figures of parts
 * with levels, and ends in CheckBtn, which prices both offers against the stones held. A tap on
 * build or upgrade runs CheckBtn first, calls the lobby only if the stones suffice, and then
 * redraws the row from the record the lobby has changed.
 */
namespace Gunwagon.Game.Panels;

/// <summary>A part of the car: built with upgrade stones and, if it has levels, then raised and switched on or off.</summary>
public sealed class Btn_Unlock_Slot : Redrawn
{
    /// <summary>
    /// Caption number of the first escort; the names of all the slots follow it without gaps.
    /// </summary>
    private const int FirstNameId = 2440;
    private const float ShortAlpha = 0.5f;

    public static readonly int[] Escorts = [1, 2, 3, 4];
    public static readonly int[] Planes = [11, 12, 13, 14, 15];

    /// <summary>The side turrets and the traps, whose levels add one more each.</summary>
    public static readonly int[] Weapons = [SetFrontTurret_Ob.SideSlot, SetFrontTurret_Ob.TrapSlot];

    private readonly Label Label_Lv;
    private readonly Label Label_FP_0_DMG;
    private readonly Label Label_FP_1_CD;
    private readonly Sprite Sprite_OnOff;
    private readonly PriceButton Btn_Craft;
    private readonly PriceButton Btn_Upgrade;
    private readonly Node Btn_Upgrade_Max;
    private readonly Node Btn_Max;
    /// <summary>
    /// Can_Craft and Can_Upgrade hold the results of the last CheckBtn, and are only as fresh as
    /// that call.
    /// </summary>
    private bool Can_Craft;
    private bool Can_Upgrade;

    private Btn_Unlock_Slot(int slot)
    {
        // Has to come first, because Bool_With_FightPlane reads Numb. While Numb is still 0, an
        // escort would be laid out as a part with levels.
        Numb = slot;
        // The caption depends on the slot's position in the three arrays joined together. Slot 12
        // is at position 5, after four escorts and slot 11, so its name is caption 2445.
        // Reordering an array therefore renames parts, and a slot in none of them would get
        // position -1 and caption 2439.
        var name = new Caption(FirstNameId + Array.IndexOf([.. Escorts, .. Planes, .. Weapons], slot));
        var figures = Ui.Lines(
            RowParts.Figure("icon_damage", out Label_FP_0_DMG),
            RowParts.Figure("icon_clock", out Label_FP_1_CD)).Gap(4f);
        Label_FP_1_CD.Color = Color.Green;

        // The switch and the upgrade lie under the built marker, so an unbuilt part offers neither.
        var controls = Ui.Column(
            new Node().Size(104f, 56f).With(new Sprite("Btn_On"), out Sprite_OnOff).OnClick(toonoff_slot).Pin(Align.End),
            RowParts.Actions(Ui.Price(out Btn_Upgrade, "", toupgrade_slot), RowParts.MaxMarker().As(out Btn_Upgrade_Max))).Gap(2f);
        // Escorts leave the controls out of their row, but these must still be built for them,
        // since CheckBtn writes to Btn_Upgrade for every slot.
        Btn_Max = Bool_With_FightPlane ? controls : RowParts.Actions(Ui.Marker(UpgradeCaptions.Built, Palette.Good));
        var picture = $"slot_{slot}";
        var words = Ui.Lines(
            RowParts.Title(name, out Label_Lv),
            Bool_With_FightPlane ? figures : Ui.Text(UpgradeCaptions.EscortNote, Style.Dim.Wrapped(2))).Gap(4f);
        var offer = Ui.Stack(Ui.Price(out Btn_Craft, "", tounlock_slot, UpgradeCaptions.Build), Btn_Max).Width(Ui.PriceWidth);

        // The fewer parts a page has, the larger it shows each.
        var row = Weapons.Contains(slot)
            ? Ui.Card(Ui.Showcase(picture, 170f), Ui.Row(words, offer).Height(134f)).Height(372f)
            : Ui.ListRow(Ui.Showcase(picture, 112f).Grow(0f).Width(Bool_With_FightPlane ? 120f : 162f), words, offer)
                .Height(Bool_With_FightPlane ? 146f : 182f);
        row.Named(picture).With(this).With(new EffectAnchor(Anchor.LVUP_CRAFT_SLOT, slot));
    }

    public int Numb { get; }

    /// <summary>
    /// True for planes and weapons alike: the parts that have levels, figures and a switch.
    /// </summary>
    private bool Bool_With_FightPlane => !Escorts.Contains(Numb);

    /// <summary>A page of parts under the stones that pay for them.</summary>
    public static Node List(GameScript_Lobby lobby, int[] slots) =>
        Ui.Column(RowParts.StoneCounters(lobby), Ui.OnDemand(() => Ui.Scroll(slots.Select(slot => new Btn_Unlock_Slot(slot).Node))));

    public override void SetUI()
    {
        RowParts.ShowOnly(Record.Bool_Slot[Numb] ? Btn_Max : Btn_Craft.Node);
        if (Bool_With_FightPlane)
        {
            SetUI_FP();
        }

        CheckBtn();
    }

    public void SetUI_FP()
    {
        var (level, combat) = (Record.Lv_Slot[Numb], Rules.GetData_FightPlane(Numb));
        Label_FP_0_DMG.Text = $"{RowParts.ShareOfDamage(combat.DamagePercent)} x {combat.Shots}";
        Label_FP_1_CD.Text = $"{combat.RecoverySeconds}{RuleCaptions.Seconds}";
        // Weapons show a count that starts at one, so level 0 reads x1 and level 2 reads x3.
        // Planes show the level itself.
        Label_Lv.Text = Weapons.Contains(Numb) ? $"x{level + 1}" : $"Lv.{level}";
        RowParts.ShowOnly(level < Rules.GetData_MaxLv_Slot(Numb) ? Btn_Upgrade.Node : Btn_Upgrade_Max);
        Sprite_OnOff.Name = Record.Bool_OnOff_Slot[Numb] ? "Btn_On" : "Btn_Off";
    }

    public void CheckBtn()
    {
        // Both offers are refreshed whichever of them is on show, so the upgrade price is looked
        // up even for an unbuilt part and at the top level.
        Can_Craft = Offer(Btn_Craft, Rules.GetData_Craft_Price_Slot(Numb));
        Can_Upgrade = Offer(Btn_Upgrade, Rules.GetData_Upgrade_Price_Slot(Numb, Record.Lv_Slot[Numb]));
    }

    /// <summary>Stones come in while the row is on screen, so a tap looks at them afresh.</summary>
    public void tounlock_slot()
    {
        CheckBtn();
        if (Can_Craft)
        {
            Lobby.tocraft_slot(Numb);
            // A full redraw is needed here, because building swaps the build button for the built
            // marker.
            SetUI();
        }
    }

    public void toupgrade_slot()
    {
        CheckBtn();
        if (Can_Upgrade)
        {
            Lobby.toupgrade_slot(Numb);
            SetUI();
        }
    }

    public void toonoff_slot()
    {
        Lobby.toONOFF_slot(Numb);
        SetUI();
    }

    /// <summary>
    /// Updates the button's offer, stone icon and price colour together, and returns whether the
    /// stones held cover the price, which becomes the flag that the tap handlers test.
    /// </summary>
    private static bool Offer(PriceButton button, Amount stones)
    {
        var affordable = button.Offer(stones.Count, Lobby.Now_Material(stones.Index), ShortAlpha);
        button.Icon.Name = Rules.Get_Sprite_Name_Material(stones.Index);
        button.Price.Color = affordable ? Palette.Good : Palette.Danger;
        return affordable;
    }
}
