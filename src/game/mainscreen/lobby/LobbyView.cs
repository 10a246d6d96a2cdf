namespace Gunwagon.Game.MainScreen;

/// <summary>The widgets of the lobby that its controller and its menu switch and redraw.</summary>
public sealed class LobbyView
{
    /// <summary>The root of the overlay pages that lie over the flying pickups.</summary>
    public required Node Dialogs { get; init; }

    /// <summary>The root of the bars, the controls and the panels.</summary>
    public required Node UI_NORMAL { get; init; }

    public required Node UI_LOADING { get; init; }

    /// <summary>The top bar and the menu bar.</summary>
    public required Node UI_OPEN_ALWAYS_UI { get; init; }

    /// <summary>What lies over the field while no panel is open.</summary>
    public required Node FieldControls { get; init; }

    /// <summary>By <see cref="OverlayState"/>.</summary>
    public required Node[] UI_OPEN { get; init; }

    /// <summary>By <see cref="PanelId"/>.</summary>
    public required Node[] UI_INVEN { get; init; }

    /// <summary>By <see cref="PanelId"/>.</summary>
    public required MenuButton[] PanelButtons { get; init; }

    public required Node UI_ALL_ONOFF { get; init; }

    /// <summary>The decorations that the effect-quality option shows and hides.</summary>
    public required Node[] EF_QUALITY_ON { get; init; }

    public required Animator PanelMotion { get; init; }

    public required Animator Ani_Gold { get; init; }

    public required Animator Ani_Gem { get; init; }

    public required Animator Ani_RedGem { get; init; }

    public required Animator Ani_Material { get; init; }

    public required Node BTN_AUTO { get; init; }

    /// <summary>Stands in for <see cref="BTN_AUTO"/> until automatic fire is owned.</summary>
    public required Node BTN_AUTO_LOCK { get; init; }

    public required Label Label_LV { get; init; }

    public required Label Label_Exp { get; init; }

    public required Bar Bar_Exp { get; init; }
}
