namespace Gunwagon.Game.Commerce;

/// <summary>One pack of the <see cref="Catalogue"/>. It costs nothing, and its tile offers it from player level <c>Level</c>.</summary>
public sealed record Product(int Level = 0, int Vip = 0, int Gems = 0, int PurpleGems = 0)
{
    /// <summary>What it holds besides gems and purple gems.</summary>
    public ItemGrant[] Goods { get; init; } = [];

    /// <summary>Takes the place of <see cref="Goods"/> when the bag has no room for their turret.</summary>
    public ItemGrant[]? FullBagGoods { get; init; }

    /// <summary>How much of the event material comes with it while the drop event runs.</summary>
    public int EventMaterial { get; init; }

    /// <summary>The goal track that it opens, or 0.</summary>
    public int Track { get; init; }

    public ItemGrant[] WithGems(ItemGrant[] goods) =>
        Gems > 0 ? [.. goods, ItemGrant.Currency(Currency.Gem, Gems), ItemGrant.Currency(Currency.PurpleGem, PurpleGems)] : goods;
}
