namespace Gunwagon.Game.Presentation;

/// <summary>The line that tells of turret pieces gained.</summary>
public sealed class Label_Sprite_Tr_Piece : Component
{
    public required ItemSlot Gain { get; init; }

    public void SetUI_Tr_Piece(int index, int count) =>
        Label_Sprite_Material.ShowInColor(Gain, $"t_{index}", DataBaseScript.instance.Get_Color_by_tr(index), count);
}
