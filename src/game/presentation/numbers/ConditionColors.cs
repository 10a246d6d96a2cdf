namespace Gunwagon.Game.Presentation;

/// <summary>The colour of each status condition, shared by its numbers and its effect.</summary>
public static class ConditionColors
{
    private static readonly int[] ByCondition =
    [
        0xffffff, 0xffe14d, 0x8fe8ff, 0xff7a24, 0xc9d2e3, 0x5a9bff, 0xc8955a, 0xd0ff3a,
        0x63d13c, 0xff3b4a, 0x8a7aa8, 0x4fe0c0, 0xb05cff, 0xfffbc2, 0xff5ad0,
    ];

    public static Color Of(int condition) => Color.Hex(ByCondition.ElementAtOrDefault(condition) is not 0 and var rgb ? rgb : 0xffffff);
}
