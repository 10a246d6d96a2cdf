namespace Gunwagon.Game.Presentation;

/// <summary>A number with the mark of a critical hit over it.</summary>
public class Img_Text_Cri : Img_Text
{
    public required Node CRI_TEXT_POS { get; init; }

    protected override Node CriticalMark => CRI_TEXT_POS;
}
