namespace Gunwagon.Game.Commerce;

/// <summary>Stands for one draw: of a turret for gems when <see cref="Numb"/> is 0, else of pieces of that star.</summary>
public sealed class Btn_Draw_Turret : DrawButton
{
    public required int Numb { get; init; }

    protected override bool CanPay => Numb == 0
        ? Lobby.Now_Gem() >= Rules.Draw_Turret_Piece_Gem_Price()
        : Rules.Get_Need_Material_With_Star(Numb) is var need && Record.material_etc[need.Index] >= need.Count;
}
