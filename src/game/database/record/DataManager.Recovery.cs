namespace Gunwagon.Game.Database;

public sealed partial class DataManager
{
    // Seconds of the lobby within which an error counts as the record failing to build it.
    private const float LobbyBuildSeconds = 5f;

    // How the live record came in, while the lobby has not yet stood for long on it.
    private Origin origin = Origin.Built;
    private float lobbySeconds;

    private enum Origin
    {
        /// <summary>The lobby has stood on it, or it is a new game: an error is the game's own.</summary>
        Built,

        /// <summary>The stored record or a cloud copy.</summary>
        Stored,

        /// <summary>The last good copy.</summary>
        LastGood,
    }

    /// <summary>
    /// Takes an error that escaped a frame while the lobby was being built from a record that came in. That record is set
    /// aside and the lobby built again from the last good copy, or from a new game, so that the same start cannot fail again.
    /// </summary>
    public bool RecoverFromBrokenLobby(Exception error)
    {
        if (origin == Origin.Built || Scene.Name != SceneNames.Lobby)
        {
            return false;
        }

        Log.Error($"The lobby could not be built from the {(origin == Origin.Stored ? "record" : "last good copy")}: {error}");
        var fellBack = origin == Origin.Stored && PlayerPrefsPro2.HasKey(LastGoodKey);
        if (origin == Origin.Stored)
        {
            SetAside(RecordKey);
        }

        if (fellBack && TakeOrSetAside(LastGoodKey) is { } lastGood)
        {
            Record = lastGood;
            PlayerPrefsPro2.SetClass(RecordKey, lastGood);
            StorageNotices.Raise(StorageNotice.StartFailedBackupUsed);
            origin = Origin.LastGood;
        }
        else
        {
            if (PlayerPrefsPro2.HasKey(LastGoodKey))
            {
                SetAside(LastGoodKey);
            }

            PlayerPrefsPro2.DeleteKey(RecordKey);
            StartNewGame();
            StorageNotices.Withdraw(StorageNotice.StartFailedBackupUsed);
            StorageNotices.Raise(StorageNotice.StartFailedAfresh);
            origin = Origin.Built;
        }

        lobbySeconds = 0f;
        DataStreamManager.instance.Get_Time_Data();
        Scene.Load(SceneNames.Lobby);
        return true;
    }

    /// <summary>Counts the lobby's time on a record that came in, until it has stood long enough to count as built.</summary>
    private void WatchTheLobby(float seconds)
    {
        if (origin != Origin.Built && State_Manager.InLobby && Scene.Name == SceneNames.Lobby && (lobbySeconds += seconds) >= LobbyBuildSeconds)
        {
            origin = Origin.Built;
        }
    }

    /// <summary>The record was replaced by one that came in; the lobby has yet to be built from it.</summary>
    private void CameIn()
    {
        origin = Origin.Stored;
        lobbySeconds = 0f;
    }
}
