namespace Gunwagon.Game.MainScreen;

// The stage return: back to stage 1 for purple coins and gold.
public sealed partial class GameScript_Lobby
{
    /// <summary>What a return pays, as of the moment when its dialog opened.</summary>
    public ReturnOffer ReturnOffer { get; private set; }

    public void toreturn_popup()
    {
        var stage = Wave_Manager_Lobby.instance.Now_Stage;
        ReturnOffer = new(stage, Rules.Get_Pupple_With_Stage(stage), Rules.Get_Gold_With_Stage(stage), Rules.Get_Pupple_2x_Price(stage));
        ShowOverlay(OverlayState.Return);
    }

    public void toreturn_go() => ReturnToFirstStage(times: 1);

    public void toreturn_go_2x()
    {
        if (GEM >= ReturnOffer.Price)
        {
            GEM -= ReturnOffer.Price;
            ReturnToFirstStage(times: 2);
        }
    }

    /// <summary>The end of the video.</summary>
    public void toreturn_go_2x_ads() => ReturnToFirstStage(times: 2);

    // Every return counts for the daily quest, whichever way it was doubled.
    private void ReturnToFirstStage(int times)
    {
        TrackingManager.instance.TRK_RETURN();
        // The stage may have been reached since the last save, and the next one only sees stage 1.
        Record.Maxstageclear[GameMode.Lobby] = Math.Max(Record.Maxstageclear[GameMode.Lobby], Wave_Manager_Lobby.instance.Now_Stage);
        Record.Infor_Return++;
        Wave_Manager_Lobby.instance.Go_To_Stage(1);
        Plus_Pupple(times * ReturnOffer.Pupple);
        GOLD += times * ReturnOffer.Gold;
        Prefs.SetInt(PrefKeys.GetPupple, times * ReturnOffer.Pupple);
        Prefs.SetInt(PrefKeys.GetGoldReturn, times * (int)ReturnOffer.Gold);
        PlayerData_Save();
        Scene.Load(SceneNames.Return);
    }
}
