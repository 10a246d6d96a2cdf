using System.Globalization;

namespace Gunwagon.Tests;

/// <summary>The player reads numbers in the conventions of the system, and nothing that is stored depends on them.</summary>
public sealed class CultureTests
{
    // Made by hand, so that they hold on a system whose runtime knows no cultures.
    private static readonly Dictionary<string, CultureInfo> Cultures = new()
    {
        ["German"] = Culture(".", ","),
        ["French"] = Culture("\u202f", ","),
        ["Swedish"] = Culture("\u00a0", ",", negative: "\u2212"),
    };

    [Theory]
    [InlineData("German", "1.234.567", "2.340", "(12,25%)")]
    [InlineData("French", "1\u202f234\u202f567", "2\u202f340", "(12,25%)")]
    public void TheLobbyShowsItsNumbersInTheSystemsConventions(string culture, string gold, string gems, string experience)
    {
        using var game = new GameDriver();
        CultureInfo.CurrentCulture = Cultures[culture];
        game.Boot(record => (record.playerLevel, record.gold, record.gem, record.playerExp) = (1, 1_234_567, 2340, 49));
        Assert.True(GameDriver.Shows(gold));
        Assert.True(GameDriver.Shows(gems));
        Assert.True(GameDriver.Shows(experience));
    }

    [Fact]
    public void ANumberShownAgainAfterTheCultureChangesIsWrittenInTheNewOne()
    {
        using var game = new GameDriver();
        CultureInfo.CurrentCulture = Cultures["German"];
        game.Boot(record => (record.playerLevel, record.gem) = (1, 2340));
        Assert.True(GameDriver.Shows("2.340"));

        // The lobby redraws its counters after each save, with the same gems: their text must still follow the culture.
        CultureInfo.CurrentCulture = Cultures["French"];
        game.Wait(1.5f);
        Assert.True(GameDriver.Shows("2\u202f340"));
        Assert.False(GameDriver.Shows("2.340"));
    }

    // A wait drops its hours, and reads the same whether written into a label's buffer or made as a string.
    [Theory]
    [InlineData(-5, "0:00")]
    [InlineData(0, "0:00")]
    [InlineData(1, "00:01")]
    [InlineData(60, "01:00")]
    [InlineData(3599, "59:59")]
    [InlineData(3725, "02:05")]
    public void AWaitReadsInMinutesAndSeconds(int seconds, string text)
    {
        Span<char> room = stackalloc char[16];
        Assert.True(room.TryWrite(CultureInfo.InvariantCulture, $"({new MinutesAndSeconds(seconds)})", out var length));
        Assert.Equal($"({text})", new string(room[..length]));
        Assert.Equal(text, new MinutesAndSeconds(seconds).ToString());
        Assert.False(new MinutesAndSeconds(seconds).TryFormat(room[..3], out _, default, null));
    }

    // A number written into a label's buffer reads as the string that the lobby made of it before, in every culture.
    [Fact]
    public void ANumberWrittenIntoASpanReadsAsItsString()
    {
        float[] fractions = [0f, 0.25f, 0.2525f, 1f, 0.333333f, 12.5f, 123456.78f, -0.1f];
        double[] numbers = [0, 0.3, -0.3, 0.5, -0.7, 7, 999.6, 1000, -1234.5, 1_234_567, 9_007_199_254_740_993, 1e20, double.MaxValue];
        CultureInfo[] cultures = [CultureInfo.InvariantCulture, .. Cultures.Values];
        var saved = CultureInfo.CurrentCulture;
        try
        {
            Span<char> room = stackalloc char[NumberText.Room];
            foreach (var culture in cultures)
            {
                CultureInfo.CurrentCulture = culture;
                foreach (var number in numbers)
                {
                    Assert.Equal(NumberText.Whole(number), new string(room[..NumberText.Whole(number, room)]));
                    Assert.True(room.TryWrite(culture, $"<{new WholeNumber(number)}>", out var length));
                    Assert.Equal($"<{NumberText.Whole(number)}>", new string(room[..length]));
                }

                foreach (var fraction in fractions)
                {
                    Assert.True(room.TryWrite(culture, $"({new PercentNumber(fraction)}%)", out var length));
                    Assert.Equal($"({NumberText.Percent(fraction)}%)", new string(room[..length]));
                    Assert.Equal(NumberText.Percent(fraction), new PercentNumber(fraction).ToString());
                }
            }
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    // A label's own formatting writes what the runtime's writes, and boxes none of the game's number types, even in code that
    // has run too seldom to be optimised (as a test's has).
    [Fact]
    public void ALabelWritesNumbersAsTheRuntimeFormatsThemAndMakesNoObjectForThem()
    {
        var label = new Label();
        Span<char> room = stackalloc char[NumberText.Room];
        Span<char> labelRoom = stackalloc char[NumberText.Room];
        foreach (var culture in (CultureInfo[])[CultureInfo.InvariantCulture, .. Cultures.Values])
        {
            foreach (var (number, fraction) in new[] { (0.0, 0f), (1234.5, 0.2525f), (-98765.4, 1f), (1e20, 0.333333f) })
            {
                Assert.True(room.TryWrite(culture, $"<{new WholeNumber(number)}> {new PercentNumber(fraction)}% {7} {2.5f:0.0}", out var length));
                label.Write(labelRoom, culture, $"<{new WholeNumber(number)}> {new PercentNumber(fraction)}% {7} {2.5f:0.0}");
                Assert.Equal(new string(room[..length]), label.Text);
            }
        }

        label.Write(stackalloc char[64], CultureInfo.InvariantCulture, $"{new WholeNumber(1234)} {new PercentNumber(0.25f)}");
        var before = GC.GetAllocatedBytesForCurrentThread();
        label.Write(stackalloc char[64], CultureInfo.InvariantCulture, $"{new WholeNumber(5678)} {new PercentNumber(0.5f)}");
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Throws<ArgumentException>(() => label.Write(stackalloc char[3], null, $"{new WholeNumber(5678)}"));
    }

    // The lobby's readouts (the tickets' counts and their wait) are written into a span the same way, and a readout redrawn
    // once a second boxes nothing in its first few hundred calls, where the runtime's own span formatting boxed each number.
    [Fact]
    public void AReadoutWritesItsNumbersAsTheRuntimeFormatsThemAndMakesNoObjectForThem()
    {
        Span<char> room = stackalloc char[NumberText.Room];
        Span<char> ours = stackalloc char[NumberText.Room];
        foreach (var culture in (CultureInfo[])[CultureInfo.InvariantCulture, .. Cultures.Values])
        {
            foreach (var (count, most, wait) in new[] { (0L, 5L, 0), (3L, 5L, 59), (12345L, 99999L, 3599), (-1L, 0L, 7201) })
            {
                Assert.True(room.TryWrite(culture, $"{count} / {most} ({new MinutesAndSeconds(wait)})", out var length));
                Assert.True(LabelText.TryWrite(ours, culture, $"{count} / {most} ({new MinutesAndSeconds(wait)})", out var written));
                Assert.Equal(new string(room[..length]), new string(ours[..written]));
            }
        }

        Assert.True(LabelText.TryWrite(ours, CultureInfo.InvariantCulture, $"{1L} / {2L} ({new MinutesAndSeconds(61)})", out _));
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.True(LabelText.TryWrite(ours, CultureInfo.InvariantCulture, $"{3L} / {4L} ({new MinutesAndSeconds(62)})", out _));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.False(LabelText.TryWrite(stackalloc char[3], null, $"{12345L}", out var none));
        Assert.Equal(0, none);
    }

    [Fact]
    public void APlayedGameStoresTheSameInEveryCulture()
    {
        using var game = new GameDriver();
        var invariant = Session(game, CultureInfo.InvariantCulture);
        Assert.All(Cultures.Values, culture => Assert.Equal(invariant, Session(game, culture)));
    }

    private static CultureInfo Culture(string group, string decimalMark, string negative = "-") => new("")
    {
        NumberFormat =
        {
            NumberGroupSeparator = group, NumberDecimalSeparator = decimalMark, NegativeSign = negative,
            PercentGroupSeparator = group, PercentDecimalSeparator = decimalMark,
            CurrencyGroupSeparator = group, CurrencyDecimalSeparator = decimalMark,
        },
        DateTimeFormat = { ShortDatePattern = "dd.MM.yyyy", LongTimePattern = "HH.mm.ss", DateSeparator = ".", TimeSeparator = "." },
    };

    // A lobby fought in for a while, a panel bought from, and an hour away: every preference, the record among them.
    private static string[] Session(GameDriver game, CultureInfo culture)
    {
        Prefs.Store.DeleteAll();
        Rand.Seed(1);
        game.WallClock.Now = new DateTime(2026, 3, 10, 12, 0, 0);
        CultureInfo.CurrentCulture = culture;
        game.Boot(record => (record.playerLevel, record.gold, record.gem, record.DefTime) = (30, 1_234_567.5, 2340, 1f / 3f));
        game.Wait(20f).Click("Upgrade").Wait(0.3f);
        game.Restart(TimeSpan.FromHours(1)).Wait(2f).Restart();
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        return [.. Prefs.Store.Snapshot().Select(entry => $"{entry.Key}={entry.Value}").Order()];
    }
}
