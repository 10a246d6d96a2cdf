/*
 * Draws one entry of the book from the item data and keeps its lock and its gem button in step
 * with it. SetUI_Img does the work and runs each time the tile is shown or the manager refreshes
 * its lists; subclasses say how the reward is claimed and may add to the drawing.
 */
namespace Gunwagon.Game.Panels;

/// <summary>An entry of the book: a silhouette under a lock until it has been owned, and then a reward to claim once.</summary>
public abstract class BookTile : Component
{
    private readonly Node OB_LOCKED = Ui.Icon("icon_lock", 28f).Pin(Align.End, Align.Start).At(2f, -3f);
    private readonly Node OB_BOOK_GETGEM;

    protected BookTile(int type, int index)
    {
        (Eq_Type, Final_Index) = (type, index);
        var gems = DataBaseScript.instance.Get_Book_Gem_by_Eq(type, index);
        var face = Ui.Face(Palette.Buy, out _, Ui.IconText("Icon_Gem", 28f, $"{gems}", Style.Button));
        OB_BOOK_GETGEM = Ui.Stack(face.Size(96f, 48f).Pin(y: Align.End).At(0f, 4f)).Floating().OnClick(togetgem);
        Tile.Number.Text = $"no.{index}";
        Tile.Node.Named($"Entry {index}").Add(OB_LOCKED, OB_BOOK_GETGEM).With(this);
    }

    public int Eq_Type { get; }

    public int Final_Index { get; }

    protected ItemTile Tile { get; } = new();

    protected bool RewardWaits => OB_BOOK_GETGEM.Shown;

    public abstract void togetgem();

    public virtual void SetUI_Img()
    {
        var items = DataBaseScript_Eq.instance;
        var owned = items.Get_Bool_Eq(Eq_Type, Final_Index);
        Tile.Show(items.Get_Sprite_Name_Equipment(Eq_Type, Final_Index), items.Get_Color_Equipment(Eq_Type, Final_Index), owned, owned);
        OB_LOCKED.Shown = !owned;
        // Not owned shows the lock alone, owned but unclaimed shows the gem button alone, and
        // owned and claimed shows neither.
        OB_BOOK_GETGEM.Shown = owned && !items.Get_Bool_Book_Eq(Eq_Type, Final_Index);
    }

    protected override void OnShow() => SetUI_Img();
}
