namespace Gunwagon.Game.Commerce;

/// <summary>The switches of the limited-time events, which the lobby sets and every scene's drops read.</summary>
// TODO: finish
public sealed class Event_Main : Component
{
    public static Event_Main instance { get; private set; } = null!;

    public bool ON_Event_Gold2x { get; set; }
    public bool ON_Event_Drop2x { get; set; }
    public bool ON_Event_Drop_Event_Material { get; set; }
    public int Drop_Event_Material_Index { get; set; }
    public float Drop_Event_Material_Persent { get; set; }

    protected override void OnCreate() => instance = this;

    /// <summary>One roll for the event material, the same at every level.</summary>
    public bool Check_Drop_Mat_Item(int lv)
    {
        var chance = Drop_Event_Material_Persent;
        return Drop_Event_Material_Index > 0
            && Rand.Float(0f, 100f) <= chance + chance * DataBaseScript.instance.Get_ItemDrop_Up_All() * 0.01f + (ON_Event_Drop2x ? chance : 0f);
    }
}
