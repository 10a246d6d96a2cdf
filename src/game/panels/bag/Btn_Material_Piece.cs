/*
 * Serves both lists of Lobby_Bag_Manager, with Bool_Soul choosing which count of the turret is
 * read from the player's record on each show.
 */
namespace Gunwagon.Game.Panels;

/// <summary>The pieces or the souls of one turret in the bag.</summary>
public sealed class Btn_Material_Piece(int Final_Index, bool Bool_Soul, ItemTile tile) : Component
{
    private LastShown<int> count;

    public static Node Build(int turret, bool souls) =>
        ItemTile.With(tile => new Btn_Material_Piece(turret, souls, tile))
            .Add(Ui.Icon(souls ? "Icon_TurretSoul" : "Icon_TurretPiece", 30f).Pin(Align.End, Align.Start).At(2f, -3f));

    public void SetData()
    {
        var record = DataManager.Record;
        var now_have = Bool_Soul ? (int)record.Turret_Soul[Final_Index] : record.Turret_Piece_Numb[Final_Index];
        // The two states are separate: a turret not in the book is a black silhouette even with
        // pieces held, and one in the book with none held keeps its picture in a faded frame.
        tile.ShowTurret(Final_Index, record.Turret_Book[Final_Index], now_have > 0);
        tile.Number.Text = ItemTile.TitledNumbers[Final_Index];
        if (count.Differs(now_have))
        {
            tile.Count.Text = DataBaseScript.instance.Get_String_Number_Gold(now_have);
        }
    }

    protected override void OnShow() => SetData();
}
