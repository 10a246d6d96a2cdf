namespace Gunwagon.Game.Presentation;

/// <summary>Writes the text of its node's label once, on its first frame, in the language then chosen.</summary>
public abstract class Localiser : Component
{
    /// <summary>Null leaves the label as it is.</summary>
    protected abstract string? Text { get; }

    protected override void OnFirstFrame()
    {
        if (Text is { } text)
        {
            Node.Require<Label>().Text = text;
        }
    }
}
