namespace Gunwagon.Game.Commerce;

/// <summary>The card of one drawn turret.</summary>
public sealed class Turret_Draw_Item : PrizeWindow
{
    public void SetUI_Turret(int w_num)
    {
        ShowTurret(w_num, TurretName(w_num));
        Card.Number.Text = $"no.{w_num}";
    }
}
