/*
 * Counts kills in the player's record, one tally per enemy index.
 */
namespace Gunwagon.Game.MainScreen;

// TODO: finish
public sealed partial class GameScript_Lobby
{
    public void Kill_Enemy_By_Index(int index) => DataManager.Record.KILL_MON[index]++;

    public void GetExp(int exp)
    {
    }
}
