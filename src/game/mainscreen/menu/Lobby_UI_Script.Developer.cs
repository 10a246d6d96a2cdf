/*
 * Test handlers that hand out goods or experience, or wipe the data; those that hand out goods
 * save the record themselves, after the last change.
 */
namespace Gunwagon.Game.MainScreen;

// These have buttons in test mode only.
public sealed partial class Lobby_UI_Script
{
    private const int TestTurrets = 85;
    private const int TestStone = 29;

    public void to_test_turret()
    {
        // Sets pieces 1 to 85 to exactly 100, whatever they were, and leaves index 0 alone.
        Array.Fill(Record.Turret_Piece_Numb, 100, 1, TestTurrets);
        Lobby.PlayerData_Save();
    }

    public void to_test_gold()
    {
        Lobby.GetGold(50_000_000);
        Lobby.PlayerData_Save();
    }

    public void to_test_gem()
    {
        Lobby.GetGem(1000);
        Lobby.GetRedGem(1000);
        Lobby.Plus_Pupple(1000);
        Lobby.PlayerData_Save();
    }

    public void to_test_gem2()
    {
        Lobby.GetGem(1000);
        Lobby.GetMaterial_Numb(TestStone, 1000);
        // Starts at 1, so index 0 gets nothing. The loop also passes TestStone if the array
        // reaches that far, which then gets 100 on top of its 1000.
        for (var material = 1; material < Record.material_etc.Length; material++)
        {
            Lobby.GetMaterial_Numb(material, 100);
        }

        Lobby.PlayerData_Save();
    }

    public void to_test_reset() => DataManager.Instance.DeleteAllData_Debug();

    public void to_test_lvup() => Lobby.GetExp(1000);
}
