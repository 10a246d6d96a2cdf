/*
 * Prepares the player and measures purchases for shop tests. A test calls Start, takes a Goods
 * snapshot, buys something, and hands the snapshot to AssertChanged, which compares it with a new
 * one. Player and Lobby are looked up at each use, so they follow the current record and lobby.
 */
namespace Gunwagon.Tests;

/// <summary>A rich player in a lobby where nothing shoots, so that only the shop changes what is owned.</summary>
internal static class ShopFixture
{
    public static DataManager.GameData Player => DataManager.Record;

    public static GameScript_Lobby Lobby => GameScript_Lobby.instance;

    /// <summary>
    /// The caller's prepare runs last and can override the riches set here, for example to make the
    /// player too poor for an offer.
    /// </summary>
    public static GameDriver Start(int level = 60, Action<DataManager.GameData>? prepare = null) => GameDriver.Start(record =>
    {
        (record.playerLevel, record.gem, record.Gift[0], record.material_etc[MaterialId.PurpleGem]) = (level, 10_000, 50, 10_000);
        Array.Fill(record.material_etc, 500, MaterialId.Stone1, 6);
        Array.Fill(record.Skin_Material, 110);
        Array.Clear(record.Inven_Equiped_Turret_Index);
        record.Skin_Bool[1] = true;
        prepare?.Invoke(record);
    }).Wait(0.6f);

    /// <summary>
    /// Occupies slots 1 to 59 with turret 1; slot 0 is not touched. It fits as the prepare argument
    /// of Start.
    /// </summary>
    public static void FillBag(DataManager.GameData record) => Array.Fill(record.Inven_Turret_Index, 1, 1, 59);

    /// <summary>
    /// Counts what the player owns now, under the names that AssertChanged accepts. Gold loses its
    /// fraction in the cast. The material slices exclude their upper bound, hence the + 1. Boosters
    /// and skins add owned flags to the Have counts, so a change in either one shows.
    /// </summary>
    public static Dictionary<string, int> Goods() => new()
    {
        ["gold"] = (int)Player.gold,
        ["gems"] = Player.gem,
        ["rubies"] = Player.redgem,
        ["purple"] = Player.material_etc[MaterialId.PurpleGem],
        ["boxes"] = Player.Gift[0],
        ["stones"] = Player.material_etc[MaterialId.Stone1..(MaterialId.Stone6 + 1)].Sum(),
        ["event"] = Player.material_etc[MaterialId.FirstEvent..(MaterialId.LastEvent + 1)].Sum(),
        ["turrets"] = Player.Inven_Turret_Index.Count(turret => turret > 0),
        ["pieces"] = Player.Turret_Piece_Numb.Sum(),
        ["drones"] = Player.item_unlock.Count(owned => owned),
        ["boosters"] = Player.Eq_13_Tb_Bool.Count(owned => owned) + Player.Eq_13_Tb_Have.Sum(),
        ["skins"] = Player.Skin_Bool.Count(owned => owned) + Player.Skin_Have.Sum(),
        ["skinTickets"] = Player.Skin_Material.Sum(),
        ["defense"] = Player.Now_Ticket[GameMode.Defense],
        ["raid"] = Player.Now_Ticket[GameMode.BossRaid],
        ["draws"] = Player.Quest_Daily_Value[DailyCounter.TurretDraws],
        ["videos"] = Player.TOTAL_VIDEO_VIEW,
        ["vip"] = Player.VIP_IAP,
    };

    /// <summary>Asserts that exactly these goods changed, as in "gems=-100 stones=2..5".</summary>
    public static void AssertChanged(Dictionary<string, int> before, string expected)
    {
        // "gems=-100 stones=2..5" becomes gems [-100] and stones [2, 5]. A single number is both
        // ends of its range, so it must match exactly. A name given twice throws.
        var ranges = expected.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(term => term.Split('='))
            .ToDictionary(term => term[0], term => Array.ConvertAll(term[1].Split(".."), int.Parse));
        // The loop below goes through the names in Goods, so a misspelled name would otherwise go
        // unnoticed.
        Assert.Empty(ranges.Keys.Except(before.Keys));
        foreach (var (name, now) in Goods())
        {
            // A name that is not listed gets the range [0] and must not have changed; with an
            // empty expectation that holds for the whole snapshot.
            var (range, change) = (ranges.GetValueOrDefault(name, [0]), now - before[name]);
            Assert.True(change >= range[0] && change <= range[^1], $"{name} changed by {change}; expected \"{expected}\"");
        }
    }

    /// <summary>
    /// Does nothing when no window is open, so it can follow a purchase whether or not that shows
    /// one.
    /// </summary>
    public static GameDriver CloseWindow(this GameDriver game) => GameDriver.FindButton("DesThis") is { } ok ? game.Click(ok) : game;

    /// <summary>
    /// Just lets the time of a video pass; the caller has to start it.
    /// </summary>
    public static GameDriver Watch(this GameDriver game) => game.Wait(VideoPlayer.Seconds + 0.1f);
}
