/*
 * Runs a page for one equipment type, with a card for the selected item above a grid of slots. A
 * subclass supplies the equipped item, details and effects, and calls Lay to assemble the page.
 * Selected_EQ is the shared state: a tap changes it through toselect_eq, and SetUI_This then
 * redraws card and slots from it. Actions change the player's data first and then end in
 * ApplyBonuses or FinishBreak, which save, redraw and play the effect. Items are numbered from 1,
 * and 0 stands for none.
 */
namespace Gunwagon.Game.Panels;

/// <summary>A page that lists every item of one type under a card of the selected one, with the buttons that act on it.</summary>
public abstract class EquipmentInventory : Redrawn
{
    protected const float Dimmed = 0.5f;

    private const float PortraitSize = 168f;

    // Pure red and dark grey are hard to read on the card.
    private const float NameLightening = 0.3f;

    private readonly Anchor anchor;
    private readonly Node BTN_EQUIP;
    private readonly Node BTN_EQUIPED = Ui.Marker(EquipmentCaptions.Equipped, Palette.Good);
    private readonly Node BTN_LOCKED;
    /// <summary>
    /// Starts empty, since the page's own buttons are not known until the subclass calls Lay.
    /// </summary>
    private readonly Node ownerActions = Ui.Row();
    private readonly Label Label_selected_eq_Name;
    private readonly Label Label_selected_eq_Rare;
    private readonly Label sourceLabel;
    private readonly Node title;

    protected EquipmentInventory(int type, Anchor anchor)
    {
        (EQ_TYPE, this.anchor) = (type, anchor);
        Portrait.Number.Color = Palette.Gold;
        BTN_EQUIP = Ui.Button(Palette.Sky, toequip_eq, Ui.Text(TurretCaptions.Equip, Style.Button));
        BTN_LOCKED = Ui.LockMarker(out sourceLabel);
        title = Ui.Row(
            Ui.Label(out Label_selected_eq_Name, Style.Heading.Sized(27f).Outlined),
            Ui.Label(out Label_selected_eq_Rare, Style.Body.Right.Outlined).Width(130f));
    }

    public int EQ_TYPE { get; }

    public int Selected_EQ { get; private set; } = 1;

    /// <summary>The item in use; 0 for none.</summary>
    public abstract int Equipped { get; protected set; }

    protected static DataBaseScript_Eq Items => DataBaseScript_Eq.instance;

    /// <summary>
    /// Tap handlers test this first and do nothing while it is false.
    /// </summary>
    protected static bool GateOpen => State_Manager.instance.UI_ACTIVE;

    protected ItemTile Portrait { get; } = new(PortraitSize);

    /// <summary>
    /// Empty until the grid is first shown; from then on, item n is at index n - 1.
    /// </summary>
    protected EquipmentSlot[] Slots { get; private set; } = [];

    protected int Rarity => Items.Get_Rare_Equipments(EQ_TYPE, Selected_EQ);

    protected virtual string Name => $"(no.{Selected_EQ}) {Items.Get_String_Equipment_Name(EQ_TYPE, Selected_EQ)}";

    protected virtual string RarityName => Rules.Get_String_Rare_Name(Rarity);

    /// <summary>Where to get the selected item.</summary>
    protected virtual string Source => EquipmentCaptions.FromDraws;

    public bool Owns(int index) => Items.Get_Bool_Eq(EQ_TYPE, index);

    public string SpriteOf(int index) => Items.Get_Sprite_Name_Equipment(EQ_TYPE, index);

    /// <summary>
    /// Draws any item of the type on any tile, so it does not depend on the selection. An unowned
    /// item turns grey and loses its grade, and a count of 0 spares is left blank.
    /// </summary>
    public void Paint(ItemTile tile, int index)
    {
        var owned = Owns(index);
        tile.Show(SpriteOf(index), Items.Get_Color_Equipment(EQ_TYPE, index));
        tile.Icon.Color = owned ? Color.White : Color.Gray;
        tile.Number.Text = owned ? TurretFigures.Grade(LevelOf(index)) : "";
        tile.Count.Text = SparesOf(index) > 0 ? $"{SparesOf(index)}" : "";
    }

    public sealed override void SetUI() => SetUI_This();

    public void SetUI_This()
    {
        Paint(Portrait, Selected_EQ);
        (Label_selected_eq_Name.Text, Label_selected_eq_Rare.Text, sourceLabel.Text) = (Name, RarityName, Source);
        // Follows Paint, because it starts from the frame colour of the freshly drawn portrait.
        // Going 0.3 of the way to white turns pure red (1, 0, 0) into (1, 0.3, 0.3).
        Label_selected_eq_Name.Color = Label_selected_eq_Rare.Color = Color.Lerp(Portrait.Frame.Color, Color.White, NameLightening);
        RowParts.ShowOnly(Owns(Selected_EQ) ? ownerActions : BTN_LOCKED);
        // Both nodes sit inside ownerActions, so the choice shows just for an owned item. With
        // nothing equipped, Equipped is 0, which matches no item, and the equip button appears.
        RowParts.ShowOnly(Selected_EQ == Equipped ? BTN_EQUIPED : BTN_EQUIP);
        ShowDetails();
        SetUI_ONOFF_Invens();
    }

    /// <summary>
    /// Does nothing while Slots is empty, so the card can be redrawn before the grid exists.
    /// </summary>
    public virtual void SetUI_ONOFF_Invens() => Array.ForEach(Slots, slot => slot.SETUI());

    public void toselect_eq(int index)
    {
        if (GateOpen)
        {
            Selected_EQ = index;
            SetUI_This();
            EffectManager.instance.AudioPlay_Click();
        }
    }

    public void toequip_eq()
    {
        if (GateOpen)
        {
            // Set before ApplyBonuses, which saves and redraws with the new value.
            Equipped = Selected_EQ;
            ApplyBonuses(UiEffect.Equip);
            EffectManager.instance.AudioPlay_Equip();
        }
    }

    protected static Node Heading(Caption caption) => Ui.Text(caption, Style.Accent.Sized(20f));

    protected static Node Bonus(string icon, Caption name, out Label value) => TurretFigures.Line(icon, name, out value);

    /// <summary>What an owned item gives, followed by what its levels add to that.</summary>
    protected static string Passive(int value, int level) => value * level > 0 ? $"+{value}([99FF66]+{value * level}[-])" : $"+{value}";

    protected static Node BreakButton(Caption caption, Action click, out Sprite face) =>
        Ui.Face(Palette.Danger, out face, Ui.Text(caption, Style.Button.Sized(21f).Wrapped(2))).OnClick(click);

    protected static Node Footer(Caption note, params IEnumerable<Node> buttons) =>
        Ui.Row([Ui.Text(note, Style.Dim.Sized(20f).Wrapped(3)), .. buttons]);

    protected static void OpenShop(int page)
    {
        if (GateOpen)
        {
            Lobby.toshop(page);
        }
    }

    /// <summary>
    /// Pages whose items have levels override this; at 0, Passive adds no level part. SparesOf
    /// works the same way for spare copies.
    /// </summary>
    protected virtual int LevelOf(int index) => 0;

    protected virtual int SparesOf(int index) => 0;

    /// <summary>Draws the bonuses and the page's own buttons for the selected item.</summary>
    protected abstract void ShowDetails();

    protected abstract void PlayEffect(int effect);

    /// <summary>Each action keeps its place when it has nothing to offer, so that a further tap cannot land on its neighbour.</summary>
    protected void Lay(Func<int, EquipmentSlot> slot, Node[] bonuses, Node[] actions, Node footer)
    {
        // Equip button and marker share one place in a stack, so the page's other actions do not
        // shift when they swap. A second call of Lay would add the actions twice.
        ownerActions.Add([Ui.Stack(BTN_EQUIP, BTN_EQUIPED), .. actions]);
        var card = Ui.Card(
            Ui.Row(Portrait.Node.Width(PortraitSize).With(new EffectAnchor(anchor)), Ui.Lines([title, .. bonuses])).Gap(16f),
            Ui.Stack(ownerActions, BTN_LOCKED).Height(Ui.ActionHeight));
        Ui.Column(card, Ui.OnDemand(Tiles), footer).With(this);

        // The tiles wait for the page to be first shown; until then a redraw has none to draw.
        Node Tiles()
        {
            // Slots must be filled before the redraw on the next line, which goes through this
            // array. The order from 1 upwards is what OnFirstFrame relies on.
            Slots = [.. Enumerable.Range(1, Items.Get_Max_Index_Eq(EQ_TYPE)).Select(slot)];
            SetUI_ONOFF_Invens();
            return Ui.ScrollGrid(ItemTile.Columns, Slots.Select(each => each.Node));
        }
    }

    /// <summary>Ends an action that changes the player's power.</summary>
    protected void ApplyBonuses(int effect)
    {
        Lobby.SaveAndRearm();
        SetUI_This();
        PlayEffect(effect);
    }

    /// <summary>
    /// Ends the breaking of items, once the caller has changed the stock. It saves through
    /// PlayerData_Save, while ApplyBonuses uses SaveAndRearm for changes of power.
    /// </summary>
    protected void FinishBreak()
    {
        Lobby.PlayerData_Save();
        SetUI_This();
        PlayEffect(UiEffect.Break);
        EffectManager.instance.AudioPlay_Sell(Sounds.SellScrap);
    }

    protected override void OnShow()
    {
        // Until the page has started, the equipped item is selected, or item 1 if there is none: 5
        // gives 5 and 0 gives 1. Later showings keep the player's selection.
        if (!Started)
        {
            Selected_EQ = Math.Max(Equipped, 1);
        }

        base.OnShow();
    }

    protected override void OnFirstFrame()
    {
        // Without slots there is nothing to scroll to, and the index below would fail.
        if (Slots.Length > 0)
        {
            // Brings the selected item into view: item 7 is Slots[6]. It takes the first scroll
            // list found under the page, which matters if a page adds another.
            Node.All<ScrollList>()[0].Reveal(Slots[Selected_EQ - 1]);
        }
    }
}
