/*
 * Composes the pictures of survival, the egg hatch and the golden ship. Each method lists its
 * actors and passes them to Framed, which lays them on a tiled ground; Around places those that
 * form a ring.
 */
namespace Gunwagon.Game.Panels;

/// <summary>The large scenes on the pages that have no stage list. Each takes the room that its page has left.</summary>
public static class ModePictures
{
    private const int RoadGround = 2;
    private const int SwampGround = 4;
    private const int GoldenGround = 11;

    /// <summary>
    /// Each entry is one place in the ring. The angle is divided by the count, so the 14 here stand
    /// about 26 degrees apart, and a longer list closes the gaps.
    /// </summary>
    private static readonly int[] Horde = [1, 16, 3, 36, 7, 41, 2, 26, 18, 5, 51, 21, 4, 12];

    /// <summary>The player's car in a ring of monsters that close in.</summary>
    public static Node Survival() => Framed(RoadGround, [
        Ui.Glow(Palette.Sky, 420f),
        Ui.Icon("car_1", 230f),
        Ui.Icon("t_1", 80f),
        .. Horde.Select((monster, i) => Around(Monsters.Sprite(monster), 96f, 360f * i / Horde.Length, i % 2 == 0 ? 190f : 250f)),
    ]);

    public static Node EggHatch(Node eggs) => Framed(SwampGround, Banners.Rays(Palette.Text.WithAlpha(0.5f), 520f), eggs);

    public static Node GoldenShip() => Framed(GoldenGround, [
        Banners.Rays(Palette.Gold, 640f),
        .. Enumerable.Range(0, 10).Select(i => Around("Icon_Gold", 44f + (i % 3 * 12f), (36f * i) + 12f, i % 2 == 0 ? 205f : 245f)),
        Ui.Icon(Monsters.Sprite(Monsters.GoldenShip), 330f).Playing(Motion.Pulse),
    ]);

    /// <summary>
    /// Stretches the circle to 1.15 of its width and 0.95 of its height, then turns the sprite half
    /// round from its own angle.
    /// </summary>
    private static Node Around(string sprite, float size, float angle, float distance) =>
        Ui.Icon(sprite, size).At(Geometry.Direction(angle) * distance * new Vector2(1.15f, 0.95f)).Turned(angle + 180f);

    /// <summary>
    /// The frame lies outside the clipped stack, so the clipping cuts the actors but not the frame.
    /// </summary>
    private static Node Framed(int ground, params IEnumerable<Node> actors) =>
        Ui.Stack(
            Ui.Stack(Ui.Stack(actors).Clipping().With(new Sprite($"ground_{ground}") { Fill = SpriteFill.Tile })).Pad(4f),
            new Node().Floating().Backed("ui_frame", Palette.Edge)).Grow();
}
