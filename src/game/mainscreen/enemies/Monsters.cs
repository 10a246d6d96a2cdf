namespace Gunwagon.Game.MainScreen;

/// <summary>What a monster index stands for on screen. The families are listed in docs/art/enemies.md.</summary>
public static class Monsters
{
    // A dungeon boss's index is its mode's offset plus its stage's boss index.
    public const int RaidBosses = 200;
    public const int AlienBosses = 300;
    public const int AdventureBosses = 400;

    public const int GoldenShip = 290;

    private static readonly Color Bile = Color.Hex(0x7fb84a);
    private static readonly Color Blood = Color.Hex(0xb8433f);
    private static readonly Color Ichor = Color.Hex(0xc96fe0);
    private static readonly Color Oil = Color.Hex(0x2c2b36);

    // Every enemy that is built asks for its sprite's name, and a wave builds many.
    private static readonly Dictionary<int, string> SpriteNames = [];

    public static string Sprite(int index)
    {
        if (!SpriteNames.TryGetValue(index, out var name))
        {
            SpriteNames[index] = name = $"z{index}";
        }

        return name;
    }

    public static bool IsMachine(int index) => index is (>= 46 and <= 50) or (>= 129 and <= 132) or (> 200 and < 300);

    /// <summary>The colour of the stain that it leaves.</summary>
    public static Color Stain(int index) => index switch
    {
        _ when IsMachine(index) => Oil,
        (>= 56 and <= 60) or (>= 137 and <= 140) or (> 300 and < 400) => Ichor,
        (>= 16 and <= 20) or (>= 51 and <= 55) or (>= 109 and <= 112) or (>= 121 and <= 124) => Blood,
        _ => Bile,
    };
}
