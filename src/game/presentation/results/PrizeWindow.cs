namespace Gunwagon.Game.Presentation;

/// <summary>One prize on a card: a window of its own, or a tile of a larger one.</summary>
public abstract class PrizeWindow : ModalWindow
{
    public required PrizeCard Card { get; init; }

    /// <summary>Set on a tile, which leaves the gate to the window around it.</summary>
    public bool bool_10x { get; init; }

    protected override bool HoldsGate => !bool_10x;

    protected static string TurretName(int turret) => DataBaseScript_Eq.instance.Get_String_Equipment_Name(ItemType.Turret, turret);

    protected void ShowTurret(int turret, string name)
    {
        Card.Show($"t_{turret}", Rules.Get_Color_by_tr(turret), name);
        Card.ShowStars().SetStar(Rules.Get_Turret_Rare(turret));
    }
}
