/*
 * Builds two rows of the same five places, one of live buttons and one of dimmed ghosts, and
 * stacks them. Clicks go straight to the lobby's handlers, which change the data. Show then has to
 * be called with the selected turret to bring the row up to date, since nothing here watches for
 * changes. An empty selection swaps the whole live row for the ghosts.
 */
namespace Gunwagon.Game.MainScreen;

/// <summary>The row of what can be done with the selected turret. A button is hidden whenever its action is not allowed.</summary>
public sealed class TurretActions
{
    private const float Unaffordable = 0.3f;

    /// <summary>
    /// Widths by position, shared by both rows so that they line up. Zip stops at the shorter list,
    /// so a sixth action without a sixth share would be left out silently.
    /// </summary>
    private static readonly float[] Shares = [1.25f, 1.5f, 0.9f, 1f, 1.2f];

    private readonly Node buttons;
    private readonly Node ghosts;
    private readonly Node BTN_S_T_EQUIP;
    private readonly Node BTN_S_T_EQUIPED;
    private readonly Node BTN_S_T_UPGRADE;
    private readonly Node BTN_S_T_MAX;
    private readonly Node BTN_S_T_LOCK;
    private readonly Node BTN_S_T_LOCKED;
    private readonly Node BTN_S_T_SELL;
    private readonly Sprite BTN_S_T_UPGRADE_Alpha;
    private readonly Sprite Sprite_S_Turret_Upgrade_Icon;
    private readonly Label Label_S_Turret_UpgradePrice;

    public TurretActions(GameScript_Lobby lobby)
    {
        BTN_S_T_EQUIP = Button("icon_equip", TurretCaptions.Equip, Palette.Sky, lobby.to_t_equip);
        BTN_S_T_EQUIPED = Button("icon_bag", TurretCaptions.TakeOff, Palette.Edge, lobby.to_t_unequip);
        var price = Ui.IconText(out Sprite_S_Turret_Upgrade_Icon, out Label_S_Turret_UpgradePrice, 34f, Style.Button);
        BTN_S_T_UPGRADE = Ui.Face(Palette.Buy, out BTN_S_T_UPGRADE_Alpha, Captioned(price, TurretCaptions.LevelUp))
            .OnClick(lobby.to_t_upgrade);
        // Stacked with the upgrade button below, so it takes the same place once the level cap is
        // reached.
        BTN_S_T_MAX = RowParts.MaxMarker();
        BTN_S_T_LOCK = Button("icon_unlock", TurretCaptions.Lock, Palette.Edge, lobby.to_t_lock);
        BTN_S_T_LOCKED = Button("icon_lock", TurretCaptions.Unlock, Palette.Accent, lobby.to_t_unlock);
        // Breaking moves the selection on to the turret before, so a double click must not break that one too.
        BTN_S_T_SELL = Button("icon_break", TurretCaptions.Break, Palette.Danger, lobby.to_t_sell, singly: true);

        // Holds the place of the hidden button, so that the others do not move under the pointer.
        var noBreaking = Ghost("icon_break", TurretCaptions.Break);
        buttons = InPlaces(
            Ui.Stack(BTN_S_T_EQUIP, BTN_S_T_EQUIPED),
            Ui.Stack(BTN_S_T_UPGRADE, BTN_S_T_MAX),
            Button("Icon_TurretPiece", TurretCaptions.Plus, Palette.Violet, lobby.to_t_plus),
            Ui.Stack(BTN_S_T_LOCK, BTN_S_T_LOCKED),
            Ui.Stack(noBreaking, BTN_S_T_SELL));
        ghosts = InPlaces(
            Ghost("icon_equip", TurretCaptions.Equip),
            Ghost("icon_upgrade", TurretCaptions.LevelUp),
            Ghost("Icon_TurretPiece", TurretCaptions.Plus),
            Ghost("icon_unlock", TurretCaptions.Lock),
            Ghost("icon_break", TurretCaptions.Break));
        Node = Ui.Stack(ghosts, buttons).Height(82f);
    }

    public Node Node { get; }

    public void Show(TurretEntry turret, bool inBag)
    {
        (buttons.Shown, ghosts.Shown) = (!turret.IsEmpty, turret.IsEmpty);
        (BTN_S_T_EQUIP.Shown, BTN_S_T_EQUIPED.Shown) = (inBag, !inBag);
        (BTN_S_T_UPGRADE.Shown, BTN_S_T_MAX.Shown) = (!turret.AtMaxLevel, turret.AtMaxLevel);
        (BTN_S_T_LOCK.Shown, BTN_S_T_LOCKED.Shown) = (!turret.Locked, turret.Locked);
        // A turret on a tile must be taken off before it can be broken. While this is hidden, the
        // ghost stacked with it shows instead.
        BTN_S_T_SELL.Shown = inBag && !turret.Locked;

        // This runs for an empty turret too, although the buttons are hidden then, so LevelPrice
        // must still give a valid material index.
        var (stone, price) = turret.LevelPrice;
        Sprite_S_Turret_Upgrade_Icon.Name = DataBaseScript.instance.Get_Sprite_Name_Material(stone);
        Label_S_Turret_UpgradePrice.Text = $"{price}";
        // Dimming does not stop clicks; to_t_upgrade compares the price again. With a price of 50,
        // holding 49 dims the face and 50 does not.
        BTN_S_T_UPGRADE_Alpha.Alpha = DataManager.Record.material_etc[stone] < price ? Unaffordable : 1f;
    }

    private static Node InPlaces(params Node[] actions) => Ui.Row(actions.Zip(Shares, (action, share) => action.Grow(share))).Gap(6f);

    /// <summary>
    /// Has no click handler. Its padding and picture height match those of Button, so swapping one
    /// for the other keeps the size.
    /// </summary>
    private static Node Ghost(string icon, string caption)
    {
        var ghost = Ui.Stack(Captioned(Ui.Icon(icon, 40f), caption)).Pad(6f, 4f, 6f, 11f).Backed(Palette.Well);
        ghost.Alpha = Unaffordable;
        return ghost;
    }

    /// <summary>
    /// The fixed height keeps captions level, whether the picture is an icon or the upgrade's
    /// price.
    /// </summary>
    private static Node Captioned(Node picture, string caption) => Ui.Lines(picture.Height(40f), Ui.Text(caption, Style.Badge)).Gap(-2f);

    private static Node Button(string icon, string caption, Color color, Action click, bool singly = false)
    {
        var face = Ui.Face(color, out _, Captioned(Ui.Icon(icon, 40f), caption));
        return (singly ? face.OnSingleClick(click) : face.OnClick(click)).Pad(6f, 4f, 6f, 11f);
    }
}
