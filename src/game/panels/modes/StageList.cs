namespace Gunwagon.Game.Panels;

/// <summary>A scrolling list of stage tiles that starts at the first uncleared one.</summary>
public sealed class StageList(StageTile start) : Component
{
    public static Node Build(StageTile[] tiles) =>
        Ui.OnDemand(() => Ui.Scroll(tiles.Select(tile => tile.Build())).With(new StageList(FirstUncleared(tiles))));

    /// <summary>The last tile when all are cleared.</summary>
    public static StageTile FirstUncleared(StageTile[] tiles) => tiles.FirstOrDefault(tile => !tile.Cleared, tiles[^1]);

    protected override void OnFirstFrame() => Node.Require<ScrollList>().Reveal(start);
}
