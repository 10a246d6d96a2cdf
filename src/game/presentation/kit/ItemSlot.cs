namespace Gunwagon.Game.Presentation;

/// <summary>The parts of a framed item: a frame to tint by rarity, the picture, and a count or level along the bottom.</summary>
public sealed record ItemSlot(Node Node, Sprite Frame, Sprite Icon, Label Count)
{
    public void Show(string sprite, Color frame, string count = "") => (Icon.Name, Frame.Color, Count.Text) = (sprite, frame, count);
}
