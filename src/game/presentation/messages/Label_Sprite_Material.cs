namespace Gunwagon.Game.Presentation;

/// <summary>The line that tells of one or two materials gained.</summary>
public sealed class Label_Sprite_Material : Component
{
    public required ItemSlot[] Gains { get; init; }

    private static DataBaseScript Rules => DataBaseScript.instance;

    public void SetUI_GetMat(int index, int count) =>
        Gains[0].Show(Rules.Get_Sprite_Name_Material(index), Rules.Get_Color_Material(index), $"+{count}");

    public void SetUI_GetSkinMat(int index, int count) => ShowInColor(Gains[0], $"sm_{index}", Rules.Get_Color_Star(index), count);

    public void SetUI_GetMat_2(int index1, int count1, int index2, int count2)
    {
        ShowInColor(Gains[0], Rules.Get_Sprite_Name_Material(index1), Rules.Get_Color_Material(index1), count1);
        ShowInColor(Gains[1], Rules.Get_Sprite_Name_Material(index2), Rules.Get_Color_Material(index2), count2);
    }

    internal static void ShowInColor(ItemSlot gain, string sprite, Color color, int count)
    {
        gain.Show(sprite, color, $"+{count}");
        gain.Count.Color = color;
    }
}
