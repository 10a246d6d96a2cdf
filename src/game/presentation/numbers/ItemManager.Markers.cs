namespace Gunwagon.Game.Presentation;

public sealed partial class ItemManager
{
    // More than this cannot be read, and hundreds at once would make the garbage collector stutter.
    private const int MostMarkers = 60;
    private const float MarkerSeconds = 0.6f;

    private static readonly Vector2 UPPOS_CRITICAL = new(0f, 0.25f);
    private static readonly Vector2 UPPOS_SP = new(0f, 0.25f);
    private static readonly Vector2 UPPOS_ETC = new(0f, 0.15f);

    private readonly Queue<double> markerTimes = new(MostMarkers);

    public void TXTUP_SPRITE_DAM(bool Bool_Cri, float Dam_, Vector2 Pos_)
    {
        if (AdmitMarker())
        {
            var marker = Bool_Cri
                ? Scene.Spawn(Markers.CriticalNumber, Pos_ + UPPOS_CRITICAL)
                : Scene.Spawn(Markers.HitNumber, Pos_ + new Vector2(0f, Rand.Float(0.1f, 0.16f)));
            marker.Require<IText>().SetTextData_Float(Dam_);
        }
    }

    public void TXTUP_SPRITE_SP_DAM(int sp_index_, float Dam_, Vector2 Pos_)
    {
        if (AdmitMarker())
        {
            Scene.Add(Markers.ConditionNumber(sp_index_).At(Pos_ + UPPOS_SP)).Require<IText>().SetTextData_Float(Dam_);
        }
    }

    public void TXTUP_SPRITE_REGIST(Vector2 Pos_) => ShowWord(Markers.Resisted, Pos_);

    public void TXTUP_SPRITE_IMMUNE(Vector2 Pos_) => ShowWord(Markers.Immune, Pos_);

    public void TXTUP_SPRITE_BUFF_POPUP(int buff_index_, Vector2 Pos_, Node OB_PARENTS)
    {
        if (Prefs.GetInt(PrefKeys.TextOn4) == 0)
        {
            Scene.Add(Markers.Buff(buff_index_).At(Pos_)).Reparent(OB_PARENTS);
        }
    }

    /// <summary>Whether the options allow markers and the field has room for one more.</summary>
    private bool AdmitMarker()
    {
        while (markerTimes.TryPeek(out var shownAt) && shownAt + MarkerSeconds <= Time.Now)
        {
            markerTimes.Dequeue();
        }

        if (markerTimes.Count >= MostMarkers || Prefs.GetInt(PrefKeys.TextOn1) != 0)
        {
            return false;
        }

        markerTimes.Enqueue(Time.Now);
        return true;
    }

    private void ShowWord(Template marker, Vector2 position)
    {
        if (AdmitMarker())
        {
            Scene.Spawn(marker, position + UPPOS_ETC);
        }
    }
}
