/*
 * Adds gold, gems, red gems and single materials straight to the shared record, leaving drawing
 * and saving to the caller, while the panel, rune, hint, level and close calls only write a line
 * to the log.
 */
namespace Gunwagon.Game.MainScreen;

// TODO: finish
public sealed partial class GameScript_Lobby
{
    public void GetGold(double amount) => DataManager.Record.gold += amount;

    public void GetGem(int amount) => DataManager.Record.gem += amount;

    public void GetRedGem(int amount) => DataManager.Record.redgem += amount;

    public void GetMaterial(int index) => DataManager.Record.material_etc[index]++;

    public void selectbot(int panel) => Log.Info($"panel {panel}");

    public void to_rune_open(int type) => Log.Info($"runes {type}");

    public void ViewTutorial_Set(int numb) => Log.Info($"hint {numb}");

    public void Open_New_Lv(int lv_ins) => Log.Info($"level {lv_ins}");

    public void Close_UI() => Log.Info("close");
}
