/*
 * Builds small art folders on disk and checks how ArtLibrary turns recipes and SVG drawings into
 * sprites. The Library helper writes one family of drawings around the recipe text under test and
 * opens a library on it. Faults in a recipe go to the problems list, while faults found when a
 * sprite is drawn are thrown by ToSvg. The last test runs the library over the shipped art
 * instead.
 */
using System.Xml.Linq;

namespace Gunwagon.Tests;

public sealed class ArtLibraryTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly List<string> problems = [];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ALayerSitsWithItsPivotOnTheSpritesAndAnAliasKeepsItsMeasures()
    {
        var library = Library("sprite gun 96x64 pivot=40,50 main=ff0000 : barrel at=1,-14 scale=2 turn=15 flip\nsprite copy : PLATE");

        // Read from the right: the barrel's pivot 5,18 moves to the origin, scale and flip give -2
        // 2, the turn follows, and the sprite's pivot 40,50 plus at=1,-14 gives 41,36. The name is
        // found in capitals too.
        Assert.Contains("translate(41 36) rotate(15) scale(-2 2) translate(-5 -18)", library.Find("GUN")!.ToSvg());
        var copy = library.Find("copy")!;
        // The plate names no pivot, so the alias gets the middle of its 30 by 20 box.
        Assert.Equal((new Vector2(30f, 20f), new Vector2(15f, 10f), new Vector4(1f, 2f, 3f, 4f)), (copy.Size, copy.Pivot, copy.Slice));
        // A drawing in the pieces folder can be used as a layer but is no sprite of its own.
        Assert.Null(library.Find("barrel"));
        Assert.Empty(problems);
    }

    /// <summary>
    /// A layer's own colour beats that of the sprite it draws, which beats that of the sprite
    /// around it. Where main is replaced, the palette's dark shade 123456 goes with it and a shade
    /// of the new colour is used, so white gets #afacb5.
    /// </summary>
    [Theory]
    [InlineData("red : barrel", "#ff0000 #123456")]
    [InlineData("red main=ffffff : barrel", "#ffffff #afacb5")]
    [InlineData("main=ffffff : barrel red", "#ff0000 #123456")]
    [InlineData("main=ffffff : inner", "#ff0000 #123456")]
    [InlineData(": inner main=ffffff", "#ffffff #afacb5")]
    public void TheNearestColourWinsAndBringsItsOwnShades(string recipe, string expected)
    {
        var library = Library($"palette red main=ff0000 main-dark=123456\nsprite inner red : barrel\nsprite gun {recipe}");
        var shape = XElement.Parse(library.Find("gun")!.ToSvg()).Descendants().Single(element => element.Name.LocalName == "rect");
        Assert.Equal(expected, $"{shape.Attribute("fill")!.Value} {shape.Attribute("stroke")!.Value}");
    }

    [Fact]
    public void TwoLayersDoNotShareTheirIds()
    {
        var svg = XElement.Parse(Library("sprite two : plate + plate").Find("two")!.ToSvg());
        var ids = svg.Descendants().Attributes("id").Select(id => $"url(#{id.Value})").Distinct();
        // If both plates kept the id "c", Distinct would leave one id against two references, and
        // the lists would differ.
        Assert.Equal(ids, svg.Descendants().Attributes("clip-path").Select(reference => reference.Value));
    }

    [Theory]
    [InlineData("sprite gun : nothing", "nothing")]
    [InlineData("sprite gun : gun", "itself")]
    [InlineData("sprite gun : plate at=1", "2 number")]
    [InlineData("sprite gun blue : plate", "blue")]
    [InlineData("sprite Plate : barrel", "taken")]
    [InlineData("palette red main=f00", "RRGGBB")]
    public void AFaultIsReportedOnceWithItsLineAndSparesTheOtherSprites(string line, string words)
    {
        var library = Library($"# comment\n{line}");
        // The second lookup runs because the first gives null; Assert.Single below then shows that
        // it adds no second report.
        Assert.Null(library.Find("gun") ?? library.Find("gun"));
        Assert.NotNull(library.Find("plate"));
        Assert.Matches($"guns.recipes:2: .*{words}", Assert.Single(problems));
    }

    [Fact]
    public void AColourThatNobodyGivesIsReportedAtItsLineInThePiece()
    {
        // Finding the sprite succeeds; the missing colour comes to light when it is drawn.
        var fault = Assert.Throws<InvalidDataException>(() => Library("sprite gun : barrel").Find("gun")!.ToSvg());
        Assert.Matches(@"guns.recipes:1: .*barrel\.svg:2: no colour is given for main", fault.Message);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AColourThatNobodyGivesIsStillReportedWhenItsFileIsGoneOrChangedSinceItWasRead(bool gone)
    {
        var gun = Library("sprite gun : barrel").Find("gun")!;
        var barrel = Path.Combine(folder.Path, "guns", "pieces", "barrel.svg");
        if (gone)
        {
            File.Delete(barrel);
        }
        else
        {
            // The line in the piece can no longer be looked up, so the message names the file
            // without a number but still gives the fault.
            File.WriteAllText(barrel, "<svg/>");
        }

        var fault = Assert.Throws<InvalidDataException>(gun.ToSvg);
        Assert.Matches(@"guns.recipes:1: .*barrel\.svg: no colour is given for main", fault.Message);
    }

    [Fact]
    public void ADrawingLetGoIsReadAgainFromItsFileAsBeforeAndAFileGoneSinceIsAFaultOfTheSprite()
    {
        var library = Library("sprite gun main=ff0000 main-dark=123456 : barrel + plate");
        var before = library.Find("gun")!.ToSvg();

        // The sprite must draw the same from a fresh reading, with its colours and ids unchanged.
        library.ForgetDrawings();
        Assert.Equal(before, library.Find("gun")!.ToSvg());

        // Read again, it is let go of again.
        File.Delete(Path.Combine(folder.Path, "guns", "plate.svg"));
        // Find runs before Assert.Throws is entered, so the sprite is still found and the fault
        // has to come from ToSvg.
        var fault = Assert.Throws<InvalidDataException>(library.Find("gun")!.ToSvg);
        Assert.Matches(@"guns.recipes:1: it cannot be read again: .*plate\.svg", fault.Message);
    }

    [Fact]
    public void EveryShippedSpriteCanBePutTogether()
    {
        var library = new ArtLibrary(ContentFolder.PathOf("art"), problems.Add);
        // Assert.All passes on an empty list, so a wrong folder would go unnoticed without this
        // check.
        Assert.NotEmpty(library.Names);
        Assert.All(library.Names, name => Assert.DoesNotContain("var(", library.Find(name)?.ToSvg()));
        Assert.Empty(problems);
    }

    /// <summary>
    /// The recipes and plate.svg lie in guns, and barrel.svg in the pieces folder below it. The
    /// barrel needs two colours from outside, and the plate needs none but brings a slice and an
    /// id. The files are written before the library is opened on the folder.
    /// </summary>
    private ArtLibrary Library(string recipes)
    {
        var family = Directory.CreateDirectory(Path.Combine(folder.Path, "guns", "pieces")).Parent!.FullName;
        File.WriteAllText(Path.Combine(family, "guns.recipes"), recipes);
        File.WriteAllText(Path.Combine(family, "pieces", "barrel.svg"), """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 20" data-pivot="5 18">
            <rect fill="var(--main)" stroke="var(--main-dark)"/>
            </svg>
            """);
        File.WriteAllText(Path.Combine(family, "plate.svg"), """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 30 20" data-slice="1 2 3 4">
            <clipPath id="c"/>
            <circle clip-path="url(#c)"/>
            </svg>
            """);
        return new ArtLibrary(folder.Path, problems.Add);
    }
}
