using System.Text;

namespace Gunwagon.Game.Database;

public sealed partial class DataManager
{
    private const int FirstLevelOfAutomaticCloudSaves = 10;

    /// <summary>Copies the record to the cloud. While the saved game is not open, this only opens it.</summary>
    public void SaveData_Cloud()
    {
        var cloud = GPC_SaveLoad.instance;
        if (!cloud.IsLogined())
        {
            return;
        }

        if (cloud.Check_Bool_Opend())
        {
            cloud.Save_Cloud(Encoding.UTF8.GetBytes(PlayerPrefsPro2.GetStringData(Record)));
        }
        else
        {
            cloud.Check_Data_Opened();
        }
    }

    /// <summary>The automatic cloud save after draws and purchases.</summary>
    public void SaveData_Cloud_Draw()
    {
        if (Record.playerLevel >= FirstLevelOfAutomaticCloudSaves)
        {
            SaveData_Cloud();
        }
    }

    /// <summary>
    /// Replaces the record by a cloud copy and saves it. False, with nothing changed, for a copy that is empty, unreadable or does
    /// not fit the game; one whose damage could be mended is taken, and the player told.
    /// </summary>
    public bool LoadData_Cloud(string storedForm)
    {
        if (RecordCheck.Take(storedForm, "cloud copy", out var mended) is not { } copy)
        {
            return false;
        }

        Record = copy;
        CameIn();
        if (mended)
        {
            StorageNotices.Raise(StorageNotice.Repaired);
        }

        Record.Delay_Stream_Cloud = 0f;
        Record.Cloud_Load_Today++;
        Record.Cloud_Load_Total_Numb++;
        if (State_Manager.instance.ON_DataStreamManager)
        {
            DataStreamManager.instance.Save_Time_BR_Added();
        }

        SaveData();
        return true;
    }
}
