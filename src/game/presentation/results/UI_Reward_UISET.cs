namespace Gunwagon.Game.Presentation;

/// <summary>The window for the goods of a pack, with room for an event's extra material.</summary>
public sealed class UI_Reward_UISET : ModalWindow
{
    public required UI_Eq_Item Items_Added_Mat { get; init; }

    protected override bool ClosesGateAtOnce => false;

    public void Set_Added_Material(int type, int index, int count)
    {
        if (index > 0)
        {
            Items_Added_Mat.Node.Show();
            Items_Added_Mat.SetUI_Eq(type, index, count);
        }
    }
}
