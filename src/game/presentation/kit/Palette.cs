/*
 * Gives widgets and text styles one shared set of colours, so changing a value here recolours
 * everything that uses it. Where a cover must let things show through, the caller takes a
 * translucent variant with WithAlpha.
 */
namespace Gunwagon.Game.Presentation;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x1b1a24);
    public static readonly Color Well = Color.Hex(0x12131b);
    public static readonly Color Panel = Color.Hex(0x252a3a);
    public static readonly Color Row = Color.Hex(0x333a50);
    public static readonly Color Edge = Color.Hex(0x4a5373);
    public static readonly Color Text = Color.Hex(0xf4f1e8);
    /// <summary>
    /// Also marks a price the player cannot cover, in PriceButton.Offer.
    /// </summary>
    public static readonly Color Dim = Color.Hex(0xa6adc4);
    public static readonly Color Accent = Color.Hex(0xff9f2e);
    public static readonly Color Buy = Color.Hex(0x63c93c);
    public static readonly Color Gold = Color.Hex(0xffd23f);
    public static readonly Color Good = Color.Hex(0x99ff00);
    public static readonly Color Danger = Color.Hex(0xff5a4f);
    public static readonly Color Sky = Color.Hex(0x4aa3ff);
    public static readonly Color Violet = Color.Hex(0xa869ff);
}
