namespace Gunwagon.Game.Commerce;

/// <summary>The switches of the limited-time events, which the lobby sets and every scene's drops read.</summary>
public sealed class Event_Main : Component
{
    public static Event_Main instance { get; private set; } = null!;

    public bool ON_Event_Gold2x { get; set; }
    public bool ON_Event_Drop2x { get; set; }
    public bool ON_Event_Drop_Event_Material { get; set; }
    public int Drop_Event_Material_Index { get; set; } = MaterialId.FirstEvent;
    public float Drop_Event_Material_Persent { get; set; } = 1f;

    protected override void OnCreate() => instance = this;

    /// <summary>One roll for the event material, the same at every level.</summary>
    public bool Check_Drop_Mat_Item(int lv)
    {
        var chance = Drop_Event_Material_Persent;
        var limit = chance + chance * DataBaseScript.instance.Get_ItemDrop_Up_All() * 0.01f + (ON_Event_Drop2x ? chance : 0f);
        return Drop_Event_Material_Index > 0 && Rand.Float(0f, 100f) <= limit;
    }

    /// <summary>Event modes 1 to 12 each drop one of the event materials.</summary>
    public void Set_Drop_Event_Material_Setting(int event_mode)
    {
        var material = MaterialId.FirstEvent + event_mode - 1;
        if (material is >= MaterialId.FirstEvent and <= MaterialId.LastEvent)
        {
            ON_Event_Drop_Event_Material = true;
            Drop_Event_Material_Index = material;
            Drop_Event_Material_Persent = 3f;
        }
    }
}
