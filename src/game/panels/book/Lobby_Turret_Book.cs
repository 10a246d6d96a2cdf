/*
 * Adds a star grade and a tap that opens the turret's page to the common tile, and gives way to
 * the gem button while a reward waits.
 */
namespace Gunwagon.Game.Panels;

/// <summary>A turret in the book. Unless its reward waits, a tap opens its page.</summary>
public sealed class Lobby_Turret_Book : BookTile
{
    private readonly Button OB_BOOK_INFOR;
    private readonly Set_Star_Grade Script_Star;

    public Lobby_Turret_Book(int turret)
        : base(ItemType.Turret, turret)
    {
        Node.With(new Button(() => GameScript_Lobby.instance.tobook_turret(turret)), out OB_BOOK_INFOR);
        Script_Star = Tile.AddStars(20f);
        Script_Star.SetStar(DataBaseScript.instance.Get_Turret_Rare(turret));
    }

    public override void togetgem() => GameScript_Lobby.instance.togetgem_turret(Final_Index);

    public override void SetUI_Img()
    {
        base.SetUI_Img();
        // The base call has to come first, because RewardWaits reads the visibility of the gem
        // button that it has just set.
        OB_BOOK_INFOR.Enabled = Script_Star.Node.Shown = !RewardWaits;
    }
}
