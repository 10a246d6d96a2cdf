namespace Gunwagon.Game.Presentation;

/// <summary>A critical hit's number that goes on in thousands from five digits.</summary>
public sealed class Img_Text_Cri_k : Img_Text_Cri
{
    public required Node OB_K { get; init; }

    protected override Node ThousandsSign => OB_K;
}
