namespace Gunwagon.Game.Presentation;

/// <summary>A number that goes on in thousands from five digits.</summary>
public sealed class Img_Text_k : Img_Text
{
    public required Node OB_K { get; init; }

    /// <summary>Gives way to the thousands sign.</summary>
    public Node? OB_K_Deactive { get; init; }

    protected override Node ThousandsSign => OB_K;

    protected override void ShowThousandsSign()
    {
        base.ShowThousandsSign();
        OB_K_Deactive?.Hide();
    }
}
