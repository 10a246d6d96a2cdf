using System.Globalization;

namespace Gunwagon.Game.Presentation;

/// <summary>The line that tells of one or two materials gained.</summary>
public sealed class Label_Sprite_Material : Component
{
    private const int CountRoom = 16;

    public required ItemSlot[] Gains { get; init; }

    /// <summary>The counts' colour as built, which a plain material's count shows; a skin material's count takes its star's.</summary>
    public Color CountColor { get; init; } = Color.White;

    private static DataBaseScript Rules => DataBaseScript.instance;

    public void SetUI_GetMat(int index, int count)
    {
        ShowInColor(Gains[0], Rules.Get_Sprite_Name_Material(index), Rules.Get_Color_Material(index), count);
        Gains[0].Count.Color = CountColor;
    }

    public void SetUI_GetSkinMat(int index, int count) => ShowInColor(Gains[0], $"sm_{index}", Rules.Get_Color_Star(index), count);

    public void SetUI_GetMat_2(int index1, int count1, int index2, int count2)
    {
        ShowInColor(Gains[0], Rules.Get_Sprite_Name_Material(index1), Rules.Get_Color_Material(index1), count1);
        ShowInColor(Gains[1], Rules.Get_Sprite_Name_Material(index2), Rules.Get_Color_Material(index2), count2);
    }

    internal static void ShowInColor(ItemSlot gain, string sprite, Color color, int count)
    {
        // The line is kept, so its count is written into the label's own characters.
        (gain.Icon.Name, gain.Frame.Color, gain.Count.Color) = (sprite, color, color);
        gain.Count.Write(stackalloc char[CountRoom], CultureInfo.CurrentCulture, $"+{count}");
    }
}
