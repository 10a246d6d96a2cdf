/*
 * Lays out the page once and lets Show rewrite it for the selected turret. The raise button and
 * the maximum marker share one place, and AtMaxPlus decides between them for a turret. The button
 * hands the purchase to the lobby, so the page only displays and needs another Show afterwards.
 */
namespace Gunwagon.Game.MainScreen;

/// <summary>The turret panel's page on which pieces raise the selected turret's plus grade.</summary>
public sealed class TurretPlusPage
{
    private const float Unaffordable = 0.35f;

    private readonly Node BTN_P_T_TOPLUS;
    private readonly Sprite Sprite_P_T_TOPLUS;
    private readonly Label Label_P_T_price;
    private readonly Node BTN_P_T_MAX;
    private readonly Label grade;
    private readonly Label damage;

    public TurretPlusPage(GameScript_Lobby lobby)
    {
        var price = Ui.Counter("Icon_TurretPiece", out Label_P_T_price).Grow(1.7f);
        BTN_P_T_TOPLUS = Ui.Face(Palette.Buy, out Sprite_P_T_TOPLUS, Ui.Row(Ui.Text(TurretCaptions.Raise, Style.Button), price))
            .OnClick(lobby.toplus_turret);
        BTN_P_T_MAX = RowParts.MaxMarker();
        Node = Ui.Column(
            Ui.Well(
                Ui.Text(TurretCaptions.PlusHint, Style.Dim.Centred.Wrapped(3)),
                TurretFigures.Line("Icon_TurretPiece", TurretCaptions.Plus, out grade),
                TurretFigures.Line("icon_damage", TurretCaptions.Damage, out damage)).Pad(90f, 12f).Grow(),
            TurretPanel.Answers(lobby, TurretCaptions.Back, Ui.Stack(BTN_P_T_TOPLUS, BTN_P_T_MAX)));
    }

    public Node Node { get; }

    public void Show(TurretEntry turret)
    {
        (BTN_P_T_TOPLUS.Shown, BTN_P_T_MAX.Shown) = (!turret.IsEmpty && !turret.AtMaxPlus, turret.AtMaxPlus);
        if (turret.IsEmpty)
        {
            return;
        }

        // A copy with the level unchanged, so the damage line shows the gain from the plus grade
        // alone.
        var next = turret with { Plus = turret.Plus + 1 };
        grade.Text = turret.AtMaxPlus ? $"{turret.Plus}" : TurretFigures.Rise(turret.Plus, next.Plus);
        damage.Text = TurretFigures.Damage(turret, turret.AtMaxPlus ? null : next);

        var held = DataManager.Record.Turret_Piece_Numb[turret.Index];
        // Pieces are counted per turret index. Holding exactly the price is enough: 10/10 is green
        // at full opacity, while 9/10 is red with the button's face dimmed to 0.35.
        Label_P_T_price.Text = $"{held}/{turret.PlusPrice}";
        (Sprite_P_T_TOPLUS.Alpha, Label_P_T_price.Color) = held < turret.PlusPrice ? (Unaffordable, Color.Red) : (1f, Color.Green);
    }
}
