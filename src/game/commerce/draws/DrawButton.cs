namespace Gunwagon.Game.Commerce;

/// <summary>Dims a widget while its price cannot be paid.</summary>
public abstract class DrawButton : RedrawnOnTimer
{
    public const float DimAlpha = 0.4f;

    public required Node Sprite_Btn_Buy { get; init; }

    protected abstract bool CanPay { get; }

    public override void SetUI() => Sprite_Btn_Buy.Alpha = CanPay ? 1f : DimAlpha;
}
