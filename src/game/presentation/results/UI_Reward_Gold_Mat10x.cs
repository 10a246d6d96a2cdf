namespace Gunwagon.Game.Presentation;

/// <summary>The window for gold and up to ten materials, the first being the lowest upgrade stone.</summary>
public sealed class UI_Reward_Gold_Mat10x : ModalWindow
{
    public const int MaterialKinds = 10;

    public required Label Label_Get_Gold { get; init; }

    public required UI_Stone_One_Get[] UI_Materials { get; init; }

    protected override bool ClosesGateAtOnce => false;

    /// <param name="data">The gold, then the count of each material.</param>
    public void Set_Gold_Mat10x(int[] data)
    {
        Label_Get_Gold.Text = NumberText.Whole(data[0]);
        var gained = data.Skip(1).Select((count, i) => new Amount(MaterialId.Stone1 + i, count)).Where(amount => amount.Count > 0).ToList();
        Tiles.Fill(UI_Materials, i => i < gained.Count, (tile, i) => tile.Set_Material(gained[i].Index, gained[i].Count));
    }
}
