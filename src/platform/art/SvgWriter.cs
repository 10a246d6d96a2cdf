using System.Text;

namespace Gunwagon.Platform;

/// <summary>A document being put together from drawings.</summary>
sealed class SvgWriter
{
    int files;

    public StringBuilder Text { get; } = new();

    public void Append(FormattableString text) => Text.Append(FormattableString.Invariant(text));

    /// <summary>Keeps the gradients and clip paths of one layer apart from those of the next.</summary>
    public string NextIdPrefix() => $"l{files++}-";
}
