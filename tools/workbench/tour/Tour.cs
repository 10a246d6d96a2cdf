/*
 * Takes the pictures of a tour and checks what they show. The constructor hooks Check to the
 * labels being drawn and listens to the log for missing texts. Shot and OnFailure both go through
 * Save, which names the picture, photographs it, and then looks for missing sprites and small
 * buttons. Findings pass through Note, for a plain line, or Fault, and these share the set of what
 * has been reported.
 */
using Gunwagon.Desktop;

namespace Gunwagon.Workbench;

/// <summary>What a leg works with: it starts a game, drives it and takes shots, and each shot is checked.</summary>
public sealed class Tour : Studio
{
    private const float SmallestStyle = 20f;
    private const float SmallestShrunk = 14f;
    private const float SmallestTarget = 56f;
    internal const string MissingText = " has no text ";

    // An empty material slot asks for it on purpose.
    private const string NoMaterial = "m_0";

    private readonly string folder;
    private readonly int language;
    /// <summary>
    /// Holds the finding without its kind or picture, so the same thing seen in a later picture is
    /// not reported again. NoMaterial is in from the start and therefore stays silent.
    /// </summary>
    private readonly HashSet<string> reported = [NoMaterial];
    private string picture = "";

    internal Tour(AppWindow window, string folder, int language)
        : base(window, language)
    {
        (this.folder, this.language) = (folder, language);
        window.Renderer.LabelDrawn += Check;
        Log.Written += (level, line) =>
        {
            if (level == LogLevel.Warning && line.Contains(MissingText, StringComparison.Ordinal))
            {
                Report.Fault("missing text", line);
            }
        };
    }

    internal int Pictures { get; private set; }

    /// <summary>Lets the game run for a moment, so that popups have sprung in, and saves the frame as LEG-NAME.png.</summary>
    public void Shot(string name, float afterSeconds = 0.4f)
    {
        Game.Wait(afterSeconds);
        Save(name);
    }

    protected override void OnFailure()
    {
        try
        {
            Save("failed");
        }
        catch (Exception error)
        {
            // Reported and not thrown on, as whatever broke the leg may well break its picture
            // too.
            Report.Fault("error", $"{Name}: no picture of the failure: {error.Message}");
        }
    }

    private void Save(string name)
    {
        // Set before the photograph, because the checks that run while it is drawn put this name
        // in their reports.
        picture = $"{Name}-{name}";
        var path = Path.Combine(folder, picture + ".png");
        // Listens only around the photograph, so that an error logged while drawing is tied to
        // this picture.
        Log.Written += FailOnError;
        using var bitmap = Photograph();
        Log.Written -= FailOnError;
        Png.Save(bitmap, path);
        Pictures++;
        Report.Line("picture", path);
        foreach (var sprite in Art.Missing)
        {
            Fault("missing sprite", sprite);
        }

        // The type pattern binds tighter than &&, so a button of either kind must be active to
        // count.
        foreach (var target in Scene.All<Component>().Where(target => target is Button or NumberButton && target.Node.Active))
        {
            // The shorter side decides, with half a unit of tolerance: 55.6 passes and 55.4 is
            // noted. A target without a box is skipped.
            if (target.Node.Box?.Size is { } size && MathF.Min(size.X, size.Y) < SmallestTarget - 0.5f)
            {
                Note("small target", $"\"{target.Node.Name}\" at {size.X:0} x {size.Y:0}");
            }
        }
    }

    private void FailOnError(LogLevel level, string line)
    {
        if (level == LogLevel.Error)
        {
            Fault("error", line);
        }
    }

    /// <summary>
    /// Reports at most one finding about size, the gravest first. A label styled at 24 is a fault
    /// when drawn at 13, and only a note when drawn at 17, and that in language 0 alone. Glyphs are
    /// checked whatever the size.
    /// </summary>
    private void Check(Label label, TextLayout layout)
    {
        if (layout.Overflows)
        {
            Fault("overflowing label", Quoted(label));
        }
        else if (label.Size < SmallestStyle || layout.Size < SmallestShrunk)
        {
            Fault("small label", $"{Quoted(label)} at size {layout.Size:0.#}");
        }
        else if (language == 0 && layout.Size < SmallestStyle)
        {
            Note("shrunk label", $"{Quoted(label)} at size {layout.Size:0.#}");
        }

        foreach (var letter in layout.Letters)
        {
            // A line break is not drawn, so it needs no glyph.
            if (letter.CodePoint != '\n' && !Fonts.HasGlyph(letter.CodePoint))
            {
                Fault("missing glyph", $"U+{letter.CodePoint:X4}");
            }
        }

        static string Quoted(Label label) => $"\"{label.Text.ReplaceLineEndings(" ")}\"";
    }

    private void Note(string kind, string what)
    {
        if (reported.Add(what))
        {
            Report.Line(kind, $"{what} in {picture}");
        }
    }

    private void Fault(string kind, string what)
    {
        if (reported.Add(what))
        {
            Report.Fault(kind, $"{what} in {picture}");
        }
    }
}
