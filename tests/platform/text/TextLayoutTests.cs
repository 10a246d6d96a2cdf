/*
 * Checks how markup becomes coloured letters and how a label's text is wrapped, shrunk and placed
 * in a box. Markup.Read fills a list that the first test flattens to a string; the other tests
 * pass a Label and a box to TextLayout.Update and then read Letters, Size and Overflows. The
 * layouts measure with a function that returns 1 for any letter, so expected positions follow from
 * the font size alone. A layout is kept across several updates where the test is about what
 * changes between them.
 */
namespace Gunwagon.Tests;

public sealed class TextLayoutTests
{
    /// <summary>
    /// A colour code opens a colour until its [-], which brings back the one around it: d is ff0000
    /// again after c's 00ff00 closes. A [-] with nothing open shows nothing, a bracket that forms
    /// no code shows as letters, and verbatim text keeps even a [-]. The character outside the
    /// basic plane must come out as one letter, not two surrogates.
    /// </summary>
    [Theory]
    [InlineData("a[FF0000]b[00ff00]c[-]d[-]e", "a b:ff0000 c:00ff00 d:ff0000 e")]
    [InlineData("[-][99ff00]a", "a:99ff00")]
    [InlineData("[x][12345G]", "[ x ] [ 1 2 3 4 5 G ]")]
    [InlineData("[[ffffff]a][ff00", "[ a:ffffff ]:ffffff [:ffffff f:ffffff f:ffffff 0:ffffff 0:ffffff")]
    [InlineData("𠮷\r", "𠮷")]
    [InlineData("[-]", "[ - ]", true)]
    public void ColourCodesNestAndAnyOtherBracketShows(string text, string expected, bool verbatim = false)
    {
        var letters = new List<Letter>();
        Markup.Read(text, verbatim, letters);
        var read = letters.Select(letter => char.ConvertFromUtf32(letter.CodePoint) + (letter.Rgb is { } rgb ? $":{rgb:x6}" : ""));
        Assert.Equal(expected, string.Join(' ', read));
    }

    // A letter is as wide as the font size, so the box holds six at full size.
    [Theory]
    [InlineData("one [ff0000]to[-] three", 2, "one to|three", false)]
    [InlineData("一二三四五六。七", 2, "一二三四五|六。七", false)]
    [InlineData("한국어 줄바꿈을", 2, "한국어|줄바꿈을", false)]
    [InlineData("a\nb", 1, "a|b", false)]
    [InlineData("one two", 1, "one two", true)]
    [InlineData("unbroken", 3, "unbroken", true)]
    [InlineData("aaa bbb ccc ddd", 2, "aaa bbb|ccc ddd", true)]
    public void TextWrapsWhereItMayAndThenShrinks(string text, int lines, string expected, bool shrinks)
    {
        var layout = new TextLayout(_ => 1f);
        layout.Update(new Label { Text = text, Size = 20f, Lines = lines }, new Vector2(120f, 100f));

        var letters = layout.Letters.ToArray();
        // Groups keep the order in which their first letter appears, so rows read from first to
        // last. Trim takes off a space left at a break.
        var rows = letters.GroupBy(letter => letter.Position.Y).Select(row => string.Concat(row.Select(l => (char)l.CodePoint)).Trim());
        // Six ideographs would fit the first row, but the full stop may not begin a row, so 六 goes
        // down with it. Korean breaks at its space, not inside a word.
        Assert.Equal(expected, string.Join('|', rows));
        // Seven letters on one row need 120 / 7, a size of about 17.1, so "one two" has to shrink.
        Assert.Equal(shrinks, layout.Size < 20f);
        Assert.False(layout.Overflows);
        // X is a letter's left edge, measured from the middle of the box, so the last place inside
        // is one letter's width before 60.
        Assert.All(letters.Where(letter => letter.CodePoint > ' '), letter => Assert.InRange(letter.Position.X, -60f, 60f - layout.Size));
    }

    [Fact]
    public void TheLayoutFollowsItsLabelAndAdmitsWhatCannotFit()
    {
        var label = new Label { Text = new string('x', 50), Size = 20f, Align = Align.End };
        var layout = new TextLayout(_ => 1f);
        layout.Update(label, new Vector2(120f, 30f));
        Assert.True(layout.Overflows);

        label.Text = "ab ";
        layout.Update(label, new Vector2(120f, 30f));
        // The size returns to 20 after the long text. The space at the end takes no room: two
        // letters of 20 that end at 60 start at 20.
        Assert.Equal((false, 20f, 20f), (layout.Overflows, layout.Size, layout.Letters[0].Position.X));
    }

    [Fact]
    public void AWrittenTextLaysOutAsTheSameTextSetWholeAndOnlyOnceWhileItStands()
    {
        var box = new Vector2(120f, 60f);
        var set = new Label { Text = "one [ff0000]to[-] three", Size = 20f, Lines = 2 };
        var written = new Label { Size = 20f, Lines = 2 };
        var characters = "xx one [ff0000]to[-] three".ToCharArray();
        written.Write(characters.AsSpan(3));
        var (laidOut, wanted) = (0, new TextLayout(_ => 1f));
        // The count goes up whenever a letter is measured, so an unchanged count shows that an
        // update laid out nothing.
        var layout = new TextLayout(_ =>
        {
            laidOut++;
            return 1f;
        });
        wanted.Update(set, box);
        layout.Update(written, box);
        Assert.Equal(wanted.Letters.ToArray(), layout.Letters.ToArray());
        Assert.Equal((wanted.Size, wanted.Width), (layout.Size, layout.Width));
        Assert.Equal("one [ff0000]to[-] three", written.Text);

        // The same characters again, from another buffer, or read as a string, lay nothing out; new ones do.
        var once = laidOut;
        written.Write("one [ff0000]to[-] three");
        layout.Update(written, box);
        _ = written.Text;
        layout.Update(written, box);
        Assert.Equal(once, laidOut);

        written.Write(stackalloc char[64], null, $"{12} / {345}");
        layout.Update(written, box);
        Assert.Equal(("12 / 345", 8), (written.Text, layout.Letters.Length));

        // A new number of the same length is written over the same buffer: the layout compares with its own copy.
        written.Write(stackalloc char[64], null, $"{12} / {346}");
        layout.Update(written, box);
        Assert.Equal('6', layout.Letters[^1].CodePoint);
        written.Text = "set";
        layout.Update(written, box);
        Assert.Equal(("set", 3), (written.Text, layout.Letters.Length));
    }
}
