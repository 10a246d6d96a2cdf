/*
 * Shows the turret itself, then marks it as pieces through the caption, the count and the piece
 * mark.
 */
namespace Gunwagon.Game.Presentation;

/// <summary>Drawn pieces of a turret.</summary>
public sealed class UI_Turret_Piece_Get : ShopPrizeWindow
{
    public void GetNum_(int turret, int count)
    {
        ShowTurret(turret, $"{TurretName(turret)} {FeedbackCaptions.Pieces}");
        Card.Count.Text = $"+{count}";
        Card.PieceMark.Show();
    }
}
