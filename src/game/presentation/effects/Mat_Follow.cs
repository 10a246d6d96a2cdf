namespace Gunwagon.Game.Presentation;

/// <summary>One unit of a material on its way to the item counter.</summary>
public sealed class Mat_Follow() : FlyingPickup(UIEF_W_Script.Target_Item, 0.56f)
{
    public int Index_Mat { get; private set; } = 1;

    public void SET_MAT_INDEX(int getindex_)
    {
        Index_Mat = getindex_;
        Icon.Name = DataBaseScript.instance.Get_Sprite_Name_Material(getindex_);
    }

    protected override void OnRenew()
    {
        base.OnRenew();
        Index_Mat = 1;
    }

    protected override void Credit(GameScript_Lobby lobby) => lobby.GetMaterial(Index_Mat);
}
