/*
 * Puts damage numbers, words and buff signs over the field as they are asked for. Numbers and
 * words pass through Show, which checks the player's option and then asks the one MarkerSpace for
 * room, so that they keep clear of each other. A buff sign obeys an option of its own and skips
 * that search.
 */
namespace Gunwagon.Game.Presentation;

public sealed partial class ItemManager
{
    private const int WordLength = 4;

    private static readonly Vector2 UPPOS_CRITICAL = new(0f, 0.25f);
    private static readonly Vector2 UPPOS_SP = new(0f, 0.25f);
    private static readonly Vector2 UPPOS_ETC = new(0f, 0.15f);

    private readonly MarkerSpace markerSpace = new();

    private static bool MarkersOn => Prefs.GetInt(PrefKeys.TextOn1) == 0;

    /// <summary>For a scene with a field to build its numbers ahead, unless the options hide them.</summary>
    public static void StockMarkers()
    {
        if (MarkersOn)
        {
            Markers.StockNumbers();
        }
    }

    public void TXTUP_SPRITE_DAM(bool Bool_Cri, float Dam_, Vector2 Pos_)
    {
        if (Bool_Cri)
        {
            ShowNumber(Markers.CriticalNumber, Dam_, Pos_ + UPPOS_CRITICAL, Markers.CriticalSize);
        }
        else
        {
            // The random height is drawn even while the markers are hidden, because the arguments
            // are evaluated before Show checks the option.
            ShowNumber(Markers.HitNumber, Dam_, Pos_ + new Vector2(0f, Rand.Float(0.1f, 0.16f)), Markers.HitSize);
        }
    }

    public void TXTUP_SPRITE_SP_DAM(int sp_index_, float Dam_, Vector2 Pos_) =>
        ShowNumber(Markers.Sprite_Dam_Text_Sp[sp_index_], Dam_, Pos_ + UPPOS_SP, Markers.TickSize);

    public void TXTUP_SPRITE_REGIST(Vector2 Pos_) => Show(Markers.Resisted, Pos_ + UPPOS_ETC, WordLength, Markers.SignSize);

    public void TXTUP_SPRITE_IMMUNE(Vector2 Pos_) => Show(Markers.Immune, Pos_ + UPPOS_ETC, WordLength, Markers.SignSize);

    public void TXTUP_SPRITE_BUFF_POPUP(int buff_index_, Vector2 Pos_, Node OB_PARENTS)
    {
        if (Prefs.GetInt(PrefKeys.TextOn4) == 0)
        {
            Scene.Spawn(Markers.Buffs[buff_index_], Pos_).Reparent(OB_PARENTS);
        }
    }

    /// <summary>
    /// The length is needed before the marker exists, to reserve its width: three characters ask
    /// for 3.5 character widths. A null from Show, for hidden markers or no room, leaves the number
    /// unset.
    /// </summary>
    private void ShowNumber(Template marker, float number, Vector2 place, float size) =>
        Show(marker, place, Img_Text.Length(number), size)?.Require<IText>().SetTextData_Float(number);

    private Node? Show(Template marker, Vector2 place, int characters, float size) =>
        MarkersOn ? markerSpace.TrySpawn(marker, place, characters, size) : null;
}
