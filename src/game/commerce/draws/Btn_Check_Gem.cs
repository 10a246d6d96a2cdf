namespace Gunwagon.Game.Commerce;

/// <summary>A button that takes gems.</summary>
public sealed class Btn_Check_Gem : DrawButton
{
    public required int NeedGem { get; init; }

    protected override bool CanPay => Lobby.Now_Gem() >= NeedGem;
}
