namespace Gunwagon.Game.Panels;

/// <summary>A skin, a booster or a piece of gear in the book.</summary>
public sealed class Lobby_eq_Book(int type, int index) : BookTile(type, index)
{
    public override void togetgem() => GameScript_Lobby.instance.toget_gem_by_book(Eq_Type, Final_Index);
}
