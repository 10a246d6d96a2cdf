namespace Gunwagon.Game.Panels;

/// <summary>One slot of the turret bag; slot 0 stands for the selected tile of the car. A tap selects it.</summary>
public sealed class BTN_Turret_ : NumberButton
{
    private const float Height = 108f;
    private const float EmptyAlpha = 0.3f;

    public required GameScript_Lobby Lobby { get; init; }

    public required ItemTile Tile { get; init; }

    public required Set_Star_Grade StarOb { get; init; }

    public required Label Label_Plus { get; init; }

    public required Node UIOB_LOCK { get; init; }

    public required Node UI_SELECT { get; init; }

    public int Final_Slot => num;

    public bool Selected_NO_0 => Final_Slot == 0;

    public bool ACTIVE_BUTTON { get; private set; }

    protected override bool Locked => !ACTIVE_BUTTON;

    public static BTN_Turret_ Build(GameScript_Lobby lobby, int slot)
    {
        var tile = new ItemTile(Height);
        tile.Number.Color = Palette.Text;
        tile.Node.Named($"Slot {slot}").Pad(12f, 7f, 12f, 5f).With(new Button()).Add(
            Set_Star_Grade.Build(out var stars, 17f).Pin(y: Align.End).At(0f, 3f),
            Ui.Label(out var plus, Style.Badge.Right.In(Palette.Gold)).Pin(y: Align.Start),
            Ui.Icon("icon_lock", 28f).Pin(Align.End, Align.End).At(3f, 22f).As(out var padlock),
            new Node().Floating().Backed("ui_cursor", Color.White).Scaled(1.06f).As(out var marker));
        tile.Node.With(
            new BTN_Turret_
            {
                Lobby = lobby,
                Tile = tile,
                StarOb = stars,
                Label_Plus = plus,
                UIOB_LOCK = padlock,
                UI_SELECT = marker,
                num = slot,
                FindTarget = () => lobby.Node,
                functionName = nameof(lobby.select_tr_btn),
            },
            out var button);
        return button;
    }

    public void SETUI()
    {
        var turret = Selected_NO_0 ? TurretRack.Grid[Lobby.Selected_Equiped_Turret_Inven] : TurretRack.Bag[Final_Slot];
        ACTIVE_BUTTON = !turret.IsEmpty || Selected_NO_0;
        (Tile.Number.Text, Label_Plus.Text) = (TurretFigures.Grade(turret.Level), TurretFigures.Grade(turret.Plus));
        Tile.Icon.Node.Shown = Tile.Glow.Node.Shown = StarOb.Node.Shown = !turret.IsEmpty;
        UIOB_LOCK.Shown = turret.Locked;
        UI_SELECT.Shown = Lobby.Selected_Turret_Inven == Final_Slot;
        if (turret.IsEmpty)
        {
            Tile.Frame.Color = Selected_NO_0 ? Color.White : RuleColors.Gray.WithAlpha(EmptyAlpha);
        }
        else
        {
            Tile.ShowTurret(turret.Index);
            StarOb.SetStar(turret.Star);
        }
    }

    protected override void OnShow()
    {
        base.OnShow();
        SETUI();
    }
}
