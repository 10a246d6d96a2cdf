/*
 * Binds the names used in shop code to text numbers in the language table, and works out the
 * numbers of product names and notes from the product's own number.
 */
namespace Gunwagon.Game.Commerce;

/// <summary>The words of the shop and of the passes.</summary>
public static class ShopCaptions
{
    /// <summary>
    /// The first three captions use numbers from elsewhere in the table, while Offers to
    /// BoosterLevelMax run without a gap from 3120 to 3165. The number alone selects the text, so a
    /// caption can be moved in this list but not renumbered without changing the table.
    /// </summary>
    public static readonly Caption NoAdsPack = new(269);
    public static readonly Caption Commander = new(382);
    public static readonly Caption GoalPack = new(479);
    public static readonly Caption Offers = new(3120);
    public static readonly Caption Draws = new(3121);
    public static readonly Caption Items = new(3122);
    public static readonly Caption Gear = new(3123);
    public static readonly Caption Packs = new(3124);
    public static readonly Caption Daily = new(3125);
    public static readonly Caption Free = new(3126);
    /// <summary>
    /// Formatted with the track number, 1 or 2, for the tab titles, so its text needs a place for
    /// an argument.
    /// </summary>
    public static readonly Caption Goal = new(3127);
    public static readonly Caption Stones = new(3128);
    public static readonly Caption Turrets = new(3129);
    public static readonly Caption Boosters = new(3130);
    public static readonly Caption Skins = new(3131);
    public static readonly Caption FreeOnce = new(3132);
    public static readonly Caption FreeDaily = new(3133);
    public static readonly Caption Claim = new(3134);
    public static readonly Caption Owned = new(3135);
    /// <summary>
    /// The three counts are formatted with an amount: a plain number for gems and rubies, and a
    /// range such as "5-10" for purple gems.
    /// </summary>
    public static readonly Caption GemCount = new(3136);
    public static readonly Caption RubyCount = new(3137);
    public static readonly Caption PurpleGemCount = new(3138);
    public static readonly Caption PieceDraw = new(3139);
    public static readonly Caption StoneDraw = new(3140);
    public static readonly Caption DefenseTicket = new(3141);
    public static readonly Caption RaidTicket = new(3142);
    public static readonly Caption TicketNote = new(3143);
    public static readonly Caption AutoFire = new(3144);
    public static readonly Caption AutoFireNote = new(3145);
    public static readonly Caption BoxDraw = new(3146);
    public static readonly Caption GemDraw = new(3147);
    public static readonly Caption PurpleDraw = new(3148);
    public static readonly Caption PieceNote = new(3149);
    public static readonly Caption StoneNote = new(3150);
    public static readonly Caption SkinDraw = new(3151);
    public static readonly Caption BoosterNote = new(3152);
    public static readonly Caption ForGems = new(3153);
    public static readonly Caption ForPurpleGems = new(3154);
    public static readonly Caption ForVideo = new(3155);
    public static readonly Caption NoLimit = new(3156);
    public static readonly Caption OnceADay = new(3157);
    public static readonly Caption Tomorrow = new(3158);
    public static readonly Caption ForEveryone = new(3159);
    public static readonly Caption WithPack = new(3160);
    public static readonly Caption FreePack = new(3161);
    public static readonly Caption FreeFromLevel = new(3162);
    public static readonly Caption Full = new(3163);
    public static readonly Caption BoosterLevel = new(3164);
    public static readonly Caption BoosterLevelMax = new(3165);

    private const int NoRoomText = 196;
    /// <summary>
    /// Names have room for products 0 to 19. Product 20 would give 3220, which is the first note.
    /// </summary>
    private const int FirstProductName = 3200;
    private const int FirstProductNote = 3220;

    /// <summary>
    /// Asks the table on each read, so no text is kept here when the language changes.
    /// </summary>
    public static string NoRoom => DataTableManager.Instance.GetLanguageData_2(NoRoomText);

    /// <summary>
    /// The prefix is fixed in code and is the same in every language.
    /// </summary>
    public static string Level(int level) => $"Lv.{level}";

    /// <summary>
    /// A product with a positive Track is named by the goal pack caption and that track, so track 2
    /// ends in "2". Without a track, AdFree takes its own caption, and another product adds its
    /// number to 3200, so product 4 reads text 3204.
    /// </summary>
    public static string ProductName(int product) => Catalogue.Products[product].Track switch
    {
        > 0 and var track => $"{GoalPack}{track}",
        _ => product == ProductId.AdFree ? NoAdsPack : new Caption(FirstProductName + product),
    };

    /// <summary>Only the products that unlock something have one.</summary>
    public static Caption ProductNote(int product) => new(FirstProductNote + product);
}
