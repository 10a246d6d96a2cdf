namespace Gunwagon.Game.Panels;

/// <summary>Keeps the book's lists and their claim-all buttons up to date.</summary>
public sealed class Lobby_Book_Manager : Component
{
    private const float NothingToClaim = 0.5f;

    public static Lobby_Book_Manager instance { get; private set; } = null!;

    public List<BookTile> Invens_Book { get; } = [];

    /// <summary>By item type.</summary>
    public Dictionary<int, Sprite> Sprite_Btn_Getgem_All { get; } = [];

    public void SetUI_Invens()
    {
        Invens_Book.ForEach(tile => tile.SetUI_Img());
        SetUI_Book_All_Alpha();
    }

    public void SetUI_Book_All_Alpha()
    {
        foreach (var (type, face) in Sprite_Btn_Getgem_All)
        {
            face.Alpha = DataBaseScript_Eq.instance.Get_On_Book_Get_Gem(type) ? 1f : NothingToClaim;
        }
    }

    public void toget_gem_book_all(int type) => GameScript_Lobby.instance.toget_gem_all_by_book(type);

    // Let go of this scene's manager as the scene goes, so that it does not keep the whole scene alive into the next one.
    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null!;
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame() => SetUI_Book_All_Alpha();
}
