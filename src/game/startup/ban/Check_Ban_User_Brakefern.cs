namespace Gunwagon.Game.Startup;

/// <summary>Holds the two lists of banned ids for the whole run, and sends a listed player to the ban screen.</summary>
public sealed class Check_Ban_User_Brakefern : Component
{
    public static Check_Ban_User_Brakefern instance { get; private set; } = null!;

    public string[] BAN_ID_LOCAL => Settings.Current.BannedIds;

    /// <summary>From the start-up sheet; empty until that has been asked for.</summary>
    public string[] BAN_ID_NET { get; private set; } = [];

    public void Get_Net_Id(string[] ids) => BAN_ID_NET = Array.ConvertAll(ids, id => id.Trim());

    public void Check_Ban_User()
    {
        Log.Info("CHECK BAN USER LOCAL");
        var record = DataManager.Record;
        var (byName, byId) = (Lists(BAN_ID_NET, record.UserName), Lists(BAN_ID_NET, record.playerName));
        if (byName)
        {
            Log.Info("CHECKED BAN1");
        }

        if (byId)
        {
            Log.Info("CHECKED BAN2");
        }

        if (byName || byId || Lists(BAN_ID_LOCAL, record.playerName))
        {
            Ban("로컬ID밴", "ID_BAN");
        }
    }

    public void Check_Ban_User_Net(string gpc_id)
    {
        Log.Info("CHECK BAN USER NET");
        if (Lists(BAN_ID_NET, gpc_id))
        {
            Ban("서버ID밴", "ID_BAN_GC");
        }
    }

    protected override void OnCreate() => instance = this;

    private static bool Lists(string[] list, string? id) => !string.IsNullOrEmpty(id) && list.Contains(id);

    private static void Ban(string reason, string code)
    {
        Prefs.SetString(PrefKeys.StopIdInfor, reason);
        Prefs.SetString(PrefKeys.StopId, code);
        Scene.Load(SceneNames.Banned);
    }
}
