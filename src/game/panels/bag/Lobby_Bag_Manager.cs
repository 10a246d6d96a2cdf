namespace Gunwagon.Game.Panels;

/// <summary>The bag's lists of turret pieces and turret souls.</summary>
public sealed class Lobby_Bag_Manager : Component
{
    public Lobby_Bag_Manager()
    {
        Items_Tr_Piece = new StarFilter(turret => Btn_Material_Piece.Build(turret, souls: false), totap_tr_piece);
        Items_Tr_Soul = new StarFilter(turret => Btn_Material_Piece.Build(turret, souls: true), totap_tr_soul);
    }

    public static Lobby_Bag_Manager instance { get; private set; } = null!;

    public StarFilter Items_Tr_Piece { get; }

    public StarFilter Items_Tr_Soul { get; }

    public void totap_tr_piece(int star) => Items_Tr_Piece.Select(star);

    public void totap_tr_soul(int star) => Items_Tr_Soul.Select(star);

    // Let go of this scene's manager as the scene goes, so that it does not keep the whole scene alive into the next one.
    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null!;
        }
    }

    protected override void OnCreate() => instance = this;
}
