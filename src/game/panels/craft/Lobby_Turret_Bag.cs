namespace Gunwagon.Game.Panels;

/// <summary>A turret of the craft list, with its pieces held and needed. A tap opens its page of the book, where it is crafted.</summary>
public sealed class Lobby_Turret_Bag(int Final_Index, ItemTile tile) : Component
{
    private LastShown<(int Held, int Needed)> count;

    public static Node Build(int turret)
    {
        var node = ItemTile.With(tile => new Lobby_Turret_Bag(turret, tile));
        return node.Named($"Craft {turret}").OnClick(node.Require<Lobby_Turret_Bag>().tobook_turret_go);
    }

    public void SetUI_Img()
    {
        var held = DataManager.Record.Turret_Piece_Numb[Final_Index];
        var needed = DataBaseScript.instance.Get_Need_Piece_Turret(Final_Index);
        var known = DataManager.Record.Turret_Book[Final_Index];
        tile.ShowTurret(Final_Index, known, known || held > 0);
        if (count.Differs((held, needed)))
        {
            tile.Count.Text = DataBaseScript_Etc.instance.Get_String_Txt_Now_Need_Full_Craft(held, needed, spaced: false);
        }
    }

    public void tobook_turret_go()
    {
        if (State_Manager.instance.UI_ACTIVE)
        {
            GameScript_Lobby.instance.tobook_turret_go(Final_Index);
        }
    }

    protected override void OnShow() => SetUI_Img();
}
