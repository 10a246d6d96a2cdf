/*
 * Compares the record with the pair last drawn on every frame, and rewrites both labels only when
 * gold or gems differ.
 */
using System.Globalization;

namespace Gunwagon.Game.Presentation;

/// <summary>Shows the record's gold and gems, for scenes that have no wallet.</summary>
public sealed class UI_TOPFORM : Component
{
    /// <summary>
    /// Null until the first draw, so that even a record of 0 gold and 0 gems is written.
    /// </summary>
    private (double Gold, int Gems)? shown;

    public required Label LABEL_GOLD { get; init; }

    public required Label LABEL_GEM { get; init; }

    public void SetUI()
    {
        var now = (DataManager.Record.gold, DataManager.Record.gem);
        if (shown != now)
        {
            shown = now;
            LABEL_GOLD.Write(stackalloc char[NumberText.Room], CultureInfo.CurrentCulture, $"{now.gold}");
            LABEL_GEM.Write(stackalloc char[NumberText.Room], CultureInfo.CurrentCulture, $"{now.gem}");
        }
    }

    protected override void OnFrame() => SetUI();
}
