/*
 * Checks the short-lived feedback drawn over the field and menus: damage numbers, resist and
 * immune words, the countdown, bone dust, timed pages and row effects. Markers are spawned into an
 * empty scene, mostly through ItemManager, and then read back as sprites or labels. Expired
 * markers are kept and handed out again, so many tests let one run out and look at its next use,
 * where old text, colour or state could remain. Game.Wait moves the time on which expiry depends.
 */
namespace Gunwagon.Tests;

public sealed class FieldFeedbackTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance for each case, so every case has its own game and
    /// Dispose ends it.
    /// </summary>
    private readonly GameDriver game = GameDriver.Start(scene: GameDriver.EmptyScene);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Fractions are cut, not rounded: 9999.9 gives 9999 and 411,860 gives 411k. From 10,000 on the
    /// number is in thousands, with 999999k as the ceiling, which NaN also gets.
    /// </summary>
    [Theory]
    [InlineData(0f, "0")]
    [InlineData(9999.9f, "9999")]
    [InlineData(10_000f, "10k")]
    [InlineData(411_860f, "411k")]
    [InlineData(1_033_412f, "1033k")]
    [InlineData(1e12f, "999999k")]
    [InlineData(float.NaN, "999999k")]
    public void AHitShowsItsDamageInDigits(float damage, string expected)
    {
        foreach (var critical in new[] { false, true })
        {
            ItemManager.instance.TXTUP_SPRITE_DAM(critical, damage, Vector2.Zero);
            // The newest root is the number just shown. Its glyphs, the k included, are sorted by
            // horizontal position, so the string is what a player would read from left to right.
            var digits = GameDriver.Active<Sprite>(Scene.Roots[^1]).Where(sprite => sprite.Name.StartsWith("digit_"));

            Assert.Equal(expected, string.Concat(digits.OrderBy(digit => digit.Node.Position.X).Select(digit => digit.Name[^1])));
        }
    }

    [Fact]
    public void ACountdownShowsUpToTwoDigitsAndTurnsRedFromFiveOn()
    {
        var timer = Scene.Add(Markers.Countdown()).Require<Img_Text_Timer>();
        var digits = timer.NumberRender;
        // The order of the steps counts: 9 comes after 5 and is still expected in red, so the
        // colour does not go back when the seconds rise.
        foreach (var (seconds, shown, red) in new[] { (12.7f, "12", false), (6f, "6", false), (5f, "5", true), (9f, "9", true) })
        {
            timer.SetTextData_Float(seconds);
            // The units digit comes first in the array, hence the reversal. For 6 the tens digit
            // is hidden and drops out.
            Assert.Equal(shown, string.Concat(digits.Reverse().Where(digit => digit.Node.Shown).Select(digit => digit.Name[^1])));
            Assert.Equal(red, digits[0].Color == Color.Red);
        }
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 1)]
    public void TheDamageTextOptionLeavesOnlyBuffSignsAndAllMarkersGoAway(int off, int markers)
    {
        // With the option at 1 the first four calls must add nothing, leaving just the buff sign;
        // at 0 all five appear.
        Prefs.SetInt(PrefKeys.TextOn1, off);
        var items = ItemManager.instance;
        items.TXTUP_SPRITE_DAM(false, 1f, default);
        items.TXTUP_SPRITE_SP_DAM(3, 1f, default);
        items.TXTUP_SPRITE_REGIST(default);
        items.TXTUP_SPRITE_IMMUNE(default);
        items.TXTUP_SPRITE_BUFF_POPUP(1, default, Scene.Add(new Node()));
        Assert.Equal(markers, Scene.All<Des_Second>().Count);

        game.Wait(1.2f);
        Assert.Empty(Scene.All<Des_Second>());
    }

    [Fact]
    public void AResistedOrImmuneHitsWordIsKeptAndSaysItInTheLanguageOfTheTime()
    {
        const int German = 7;
        var items = ItemManager.instance;
        (Action Show, Caption Word)[] words = [(() => items.TXTUP_SPRITE_REGIST(default), FeedbackCaptions.Resist),
            (() => items.TXTUP_SPRITE_IMMUNE(default), FeedbackCaptions.Immune)];
        foreach (var (show, word) in words)
        {
            Prefs.SetInt(PrefKeys.Language, 0);
            show();
            var (first, label) = Shown();
            var english = word.Text;
            Assert.Equal(english, label.Text);
            game.Wait(1.2f);
            // The marker must have left the scene before the second showing, or the reuse checked
            // below could not take place.
            Assert.False(first.IsAlive());

            Prefs.SetInt(PrefKeys.Language, German);
            show();
            var (again, labelAgain) = Shown();
            Assert.Same(first, again);
            // Guards the next check: if both languages had the same word, a label left in English
            // would pass.
            Assert.NotEqual(english, word.Text);
            Assert.Equal(word.Text, labelAgain.Text);
            game.Wait(1.2f);
        }

        // Fails unless exactly one marker with one label is present, so a leftover from the
        // previous showing is noticed.
        static (Node Marker, Label Label) Shown()
        {
            var marker = Assert.Single(Scene.All<Des_Second>()).Node;
            return (marker, Assert.Single(GameDriver.Active<Label>(marker)));
        }
    }

    [Fact]
    public void AConditionsNumberIsKeptForTheNextConditionInThatOnesColour()
    {
        Node? before = null;
        // Burn returns after Chill, so a colour set just when the node is built, or left over from
        // the last use, would be caught.
        foreach (var condition in new[] { ConditionId.Burn, ConditionId.Chill, ConditionId.Burn })
        {
            ItemManager.instance.TXTUP_SPRITE_SP_DAM(condition, 12_345f, default);
            var number = Assert.Single(Scene.All<Img_Text_k>());
            Assert.True(before is null || ReferenceEquals(before, number.Node));
            // At 12,345 the number is in the range shown in thousands, so the k sign must take the
            // colour along with the digits.
            Assert.All(
                [.. number.NumberRender, number.OB_K.Require<Sprite>()],
                sprite => Assert.Equal(ConditionColors.Of(condition), sprite.Color));
            before = number.Node;
            game.Wait(1.2f);
        }
    }

    [Theory]
    [InlineData("hit")]
    [InlineData("critical")]
    [InlineData("burn")]
    public void NumbersStockedAheadDrawNothingAtRandomAndComeOutAsOnesBuiltNewUpToTheMostTheFieldShows(string kind)
    {
        var template = kind switch
        {
            "hit" => Markers.HitNumber,
            "critical" => Markers.CriticalNumber,
            _ => Markers.Sprite_Dam_Text_Sp[ConditionId.Burn],
        };
        // The reference is a number built before any stock exists. Once its time is up it joins
        // the kept ones, which is why the first spawn after stocking returns it.
        var built = Shown(Scene.Spawn(template, Vector2.Zero));
        game.Wait(1.2f);

        var chance = new CountedRandom();
        // Counting replaces the random source before stocking, so a single draw made while
        // building ahead would show. Such a draw would shift the later random results of a game.
        Rand.Use(chance);
        ItemManager.StockMarkers();
        Assert.Equal(0, chance.Draws);

        // The first out is the one kept from before, the next a stocked one.
        List<Node> numbers = [Scene.Spawn(template, Vector2.Zero), Scene.Spawn(template, Vector2.Zero)];
        Assert.Equal(built, Shown(numbers[1]));
        // The loop ends with one number more than the limit, so one of them must have no life
        // left.
        while (numbers.Count <= Markers.MostShown)
        {
            numbers.Add(Scene.Spawn(template, Vector2.Zero));
        }

        Assert.Equal(Markers.MostShown, numbers.Count(number => number.Life > 0));

        List<string> Shown(Node number)
        {
            number.Require<IText>().SetTextData_Float(12_345f);
            game.Step();
            // Life and placement are left out of the comparison because they depend on when and
            // where a number was spawned, not on how it was built.
            return TreeState.Of(number, "Node.Life", "Node.Transform", "Node.Up");
        }
    }

    [Fact]
    public void ANumberAtAnEdgeOfTheScreenStaysWholeOnItAsItRises()
    {
        var view = Scene.Camera.View;
        foreach (var (x, critical) in new[] { (view.Min.X, false), (view.Min.X, true), (view.Max.X, false), (view.Max.X, true) })
        {
            // The value reaches the 999999k ceiling, the widest text. Critical and normal numbers
            // get different heights so that the two at the same edge don't compete for room.
            ItemManager.instance.TXTUP_SPRITE_DAM(critical, 999_999_999f, new Vector2(x, critical ? 0.6f : -0.6f));
        }

        // The step runs after each pass, so the first frame is examined before anything has moved.
        for (var frame = 0; frame < 25; frame++, game.Step())
        {
            var digits = DrawnFrame.Now().Drawn.Where(item => item.Name.StartsWith("digit_", StringComparison.Ordinal)).ToList();
            // Four numbers of seven glyphs make 28. The count keeps the bounds check from passing
            // because a glyph is missing.
            Assert.Equal(4 * 7, digits.Count);
            Assert.All(digits, digit => Assert.True(
                Frame.Bounds.Contains(digit.Area.Min) && Frame.Bounds.Contains(digit.Area.Max),
                $"{digit.Name} at {digit.Area} in frame {frame}"));
        }
    }

    [Fact]
    public void TheNumbersOfAVolleyKeepApartAndMakeRoomAsTheyGo()
    {
        // The second volley repeats the first after a second's wait, which shows that expired
        // numbers give their places back.
        for (var volley = 0; volley < 2; volley++)
        {
            for (var hit = 0; hit < 40; hit++)
            {
                ItemManager.instance.TXTUP_SPRITE_DAM(hit % 3 == 0, 1234f, Vector2.Zero);
            }

            var size = new Vector2(4f * DigitDisplay.Pitch, 0.12f);
            var numbers = Scene.All<Img_Text>().ConvertAll(number => Rect.Around(number.Node.Position, size));
            Assert.InRange(numbers.Count, 4, 12);
            // Each rectangle overlaps itself, so exactly one match means that it touches no other.
            // The size is that of the four digits of 1234.
            Assert.All(numbers, number => Assert.Single(numbers, other => other.Overlaps(number)));
            game.Wait(1f);
        }
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void ABoneIsRemovedWithOrWithoutDust(int dustOff, int puffs)
    {
        Prefs.SetInt(PrefKeys.BoneDust, dustOff);
        // The dust comes from a factory, so a count of roots with its name tells whether the
        // factory was used.
        var bone = Scene.Add(new Node().With(new Body()).With(new Bone_Part { Pow = 50f, OB_DES_DUST = () => new Node("Dust") }));
        game.Wait(5f);

        Assert.False(bone.IsAlive());
        Assert.Equal(puffs, Scene.Roots.Count(root => root.Name == "Dust"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PagesTakeTurnsAndStartOverWhenShownAgain(bool keepsLast)
    {
        Node[] pages = [new(), new(), new()];
        var turns = new UI_WaitActive3 { UI_FIRST = pages[0], UI_SEC = pages[1], UI_THIRD = pages[2], End_Noting = keepsLast };
        var root = Scene.Add(new Node().Add(pages).With(turns));
        // The pages are well into their turns when the root is shown again, so a sequence that
        // merely carried on would fail the first check, where no page may be visible.
        game.Wait(3f);
        root.Reshow();

        // Waits add up: nothing at 0.05 seconds, then the pages at 1.05, 3.05 and 5.05. At 7.05
        // the last page stays or goes, depending on End_Noting. An index of -1 matches no page.
        foreach (var (seconds, shown) in new[] { (0.05f, -1), (1f, 0), (2f, 1), (2f, 2), (2f, keepsLast ? 2 : -1) })
        {
            game.Wait(seconds);
            Assert.Equal(pages.Where((_, page) => page == shown), pages.Where(page => page.Shown));
        }
    }

    [Fact]
    public void AMenuEffectLandsOnItsRowAloneAndEndsThoughTheRowIsHidden()
    {
        // The effect roots have to be in the scene before the effects are requested through the
        // shared instance.
        Array.ForEach(UIEF_W_Script.Build(), root => Scene.Add(root));
        Node[] rows = [.. Enumerable.Range(0, 2).Select(kind => Ui.Row().With(new EffectAnchor(Anchor.LVUP_UPGRADE_GOLD, kind)))];
        Scene.Add(Ui.Screen(rows));
        UIEF_W_Script.instance.LV_EF_UPGRADE_GOLD(1);
        // Neither row is anchored for a defense ticket, so this call must add no child to them.
        UIEF_W_Script.instance.Make_Fx_buy_Ticket(GameMode.Defense);
        Assert.Equal([0, 1], rows.Select(row => row.Children.Count));

        // Hiding comes while the effect is running; it must still expire and not wait for the row
        // to be shown again.
        rows[1].Hide();
        game.Wait(2f);
        Assert.Empty(rows[1].Children);
    }
}
