namespace Gunwagon.Game.Startup;

/// <summary>Keeps the banned ids of the start-up sheet and hands them to the ban checker.</summary>
public sealed class GDriver_BanuserID : Component
{
    public static GDriver_BanuserID instance { get; private set; } = null!;

    public string[] BAN_GPC_IDS { get; } = [.. Enumerable.Repeat("ID_DUMMYS", GDriver.EventRows)];

    public bool Get_Datas { get; private set; }

    public void GetID_brakefern(string[] ids)
    {
        ids.CopyTo(BAN_GPC_IDS, 0);
        Get_Datas = true;
        Check_Ban_User_Brakefern.instance.Get_Net_Id(BAN_GPC_IDS);
    }

    protected override void OnCreate() => instance = this;
}
