/*
 * Shows one item on a prize card, looking up its rarity by type and index to set both the rarity
 * look and the stars.
 */
namespace Gunwagon.Game.Presentation;

/// <summary>A tile for any item and its count.</summary>
public sealed class UI_Eq_Item : Component
{
    public required PrizeCard Card { get; init; }

    /// <summary>Makes a tile of a card; <see cref="PrizeCard.Small"/> fits a list row.</summary>
    public static UI_Eq_Item On(PrizeCard card)
    {
        card.Node.With(new UI_Eq_Item { Card = card }, out var tile);
        return tile;
    }

    public void SetUI_Eq(int type, int index, int count)
    {
        var rarity = DataBaseScript_Eq.instance.Get_Rare_Equipments(type, index);
        Card.ShowItem(type, index);
        Card.ShowRarity(rarity);
        Card.Count.Text = count > 0 ? $"+{NumberText.Whole(count)}" : "";
        Card.Number.Text = type == ItemType.Currency ? "" : $"no.{index}";
        // Runs after ShowRarity, so that no rarity text it set stays on materials and currency.
        if (type is ItemType.Material or ItemType.Currency)
        {
            Card.Rarity.Text = "";
        }

        Card.ShowStars().SetStar_New(rarity);
        // Stars are set for whatever type comes, and only then is the row hidden where it does not
        // apply. A turret piece shows both stars and piece mark.
        Card.StarRow.Shown = type is ItemType.Turret or ItemType.Skin or ItemType.TurretPiece;
        Card.PieceMark.Shown = type == ItemType.TurretPiece;
    }
}
