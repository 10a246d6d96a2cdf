namespace Gunwagon.Game.Presentation;

/// <summary>The result of eleven or fifty-five stone draws.</summary>
public sealed class Draw_Mat_10X : ModalWindow
{
    public required UI_Stone_One_Get[] Invens { get; init; }

    protected override bool ClosesGateAtOnce => false;

    public void GetData_Array(int[] materials, int[] counts) =>
        Tiles.Fill(Invens, materials, (tile, i) => tile.Set_Material(materials[i], counts[i]));
}
