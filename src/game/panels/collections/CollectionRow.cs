/*
 * Drives an entry through its three states: unregistered, registered below its cap, and capped.
 * State and prices are read from the CollectionKind at each redraw, so the row keeps no copy of
 * the player's progress. SETUI draws what the states share and then hands the price to the
 * subclass through Show. The two tap methods are left to the subclass, while the constructor
 * enlists the row with Lobby_Collection, which must exist by then.
 */
namespace Gunwagon.Game.Panels;

/// <summary>An entry that is paid for: it offers to be registered, then to be raised, and at its cap nothing.</summary>
public abstract class CollectionRow : EntryRow
{
    private const float Dimmed = 0.5f;
    private const float UnearnedAlpha = 0.6f;

    private readonly Node BTN_BUY;
    private readonly Node BTN_MAX = RowParts.MaxMarker();
    private readonly Sprite Sprite_btn_buy;
    /// <summary>
    /// Must not become readonly: this is a value type, and a call on a readonly field works on a
    /// copy, so the remembered value would be lost.
    /// </summary>
    private LastShown<int> bonus;

    protected CollectionRow(CollectionKind kind, int entry)
        : base(entry)
    {
        Kind = kind;
        BTN_BUY = Ui.Face(Palette.Accent, out Sprite_btn_buy, Ui.Text(CollectionCaptions.Register, Style.Button))
            .OnClick(toenable_collection);
        Lobby_Collection.instance.Enlist(this);
    }

    public CollectionKind Kind { get; }

    protected bool Bool_Active_Collection => Kind.Registered()[SCL_Numb];

    protected int Now_Lv => Kind.Levels()[SCL_Numb];

    protected bool Capped => Bool_Active_Collection && Now_Lv >= Kind.Cap(SCL_Numb);

    /// <summary>
    /// Built at the first read and then kept, so a later change of SCL_Numb would not reach it.
    /// </summary>
    protected string Title => field ??= $"no.{SCL_Numb} {CollectionCaptions.Collection}";

    protected abstract IBonusRow Row { get; }

    protected abstract Sprite UpgradeFace { get; }

    public abstract void toenable_collection();

    public abstract void toupgrade_collection();

    public sealed override void SETUI()
    {
        // A null level asks for the price of registering, a number for the price of the step up
        // from that level.
        var price = Kind.Price(SCL_Numb, Bool_Active_Collection ? Now_Lv : null);
        var gained = Rules.Get_Data_Mon_Collection_Plus_By_Lv(Row.S_SCO_SP_VALUE, Now_Lv);
        if (bonus.Differs(gained))
        {
            Label_SP_INDEX_VALUE.Text = Rules.Get_String_Collection_Data(Row.S_SCO_SP_INDEX, Row.S_SCO_SP_VALUE, gained);
        }

        Label_SP_INDEX_VALUE.Alpha = Bool_Active_Collection ? 1f : UnearnedAlpha;
        Sprite_btn_buy.Alpha = UpgradeFace.Alpha = Array.TrueForAll(price, charge => charge.Covered) ? 1f : Dimmed;
        // With a cap of 5, an unregistered entry shows the register button, level 3 the upgrade
        // button and level 5 the marker.
        RowParts.ShowOnly(!Bool_Active_Collection ? BTN_BUY : Capped ? BTN_MAX : UpgradeFace.Node);
        Show(price);
    }

    protected Node Actions(Node upgrade) => RowParts.Actions(BTN_BUY, upgrade, BTN_MAX);

    /// <summary>Draws the title and what the next step takes.</summary>
    protected abstract void Show(Charge[] price);
}
