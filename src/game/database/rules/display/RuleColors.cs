/*
 * Fixes the shared colours as hex values in one place. Several rules use the same field, so a new
 * value shows in all of them.
 */
namespace Gunwagon.Game.Database;

/// <summary>The colours that stars, currencies and modes share.</summary>
internal static class RuleColors
{
    public static readonly Color Blue = Color.Hex(0x00a0ff);
    public static readonly Color Magenta = Color.Hex(0xff00ff);
    public static readonly Color Yellow = Color.Hex(0xffeb04);
    public static readonly Color Orange = Color.Hex(0xc77700);
    /// <summary>
    /// Used both for star 11 and for a button that is on.
    /// </summary>
    public static readonly Color Amber = Color.Hex(0xffa400);
    public static readonly Color Cyan = Color.Hex(0x00ffff);
    public static readonly Color Gray = Color.Hex(0x6d6d6d);
    public static readonly Color DarkGreen = Color.Hex(0x208300);
}
