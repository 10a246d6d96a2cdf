namespace Gunwagon.Game.Panels;

/// <summary>The body of a row about one monster, turret or skin: its picture, its bonus and level over a bar, and its buttons.</summary>
public sealed class EntryProgress
{
    private const float PictureSize = 100f;

    public EntryProgress(Node bonus, Node actions)
    {
        var figures = Ui.Column(
            Ui.Row(bonus, Ui.Label(out var level, Style.Accent.Right).Width(70f)),
            Ui.Bar(out var bar, out var count, Palette.Accent, 34f));
        Node = Ui.Row(Tile.Node.Width(PictureSize), figures, actions).Gap(12f);
        Tile.Icon.Node.Size(PictureSize * 0.76f).At(0f, -8f);
        (Level, Bar, Count) = (level, bar, count);
    }

    public Node Node { get; }

    public ItemTile Tile { get; } = new(PictureSize);

    public Label Level { get; }

    public Bar Bar { get; }

    public Label Count { get; }
}
