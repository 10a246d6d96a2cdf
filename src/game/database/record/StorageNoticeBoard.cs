/*
 * Shows queued storage notices one at a time: a lobby frame with no live dialog takes one and
 * opens a dialog, whose button destroys it so that a later frame can show the next.
 */
namespace Gunwagon.Game.Database;

/// <summary>Tells the player what happened to the stored progress. Notices wait for the lobby, where they interrupt no fight.</summary>
public sealed class StorageNoticeBoard : Component
{
    private static readonly Caption Title = new(3900);
    private static readonly Caption Understood = new(3901);

    /// <summary>
    /// A notice without an entry here would throw at the lookup, after it had left the queue.
    /// </summary>
    private static readonly Dictionary<StorageNotice, Caption> Texts = new()
    {
        [StorageNotice.WriteFailed] = new(3902),
        [StorageNotice.WriteRecovered] = new(3903),
        [StorageNotice.BackupUsed] = new(3904),
        [StorageNotice.StartedAfresh] = new(3905),
        [StorageNotice.Repaired] = new(3906),
        [StorageNotice.StartFailedBackupUsed] = new(3907),
        [StorageNotice.StartFailedAfresh] = new(3908),
    };

    private Node? dialog;

    protected override void OnFrame()
    {
        // TryTake comes last so that a notice is taken only when it can be shown at once.
        if (State_Manager.InLobby && !dialog.IsAlive() && StorageNotices.TryTake(out var notice))
        {
            dialog = Scene.Add(Ui.Dialog(Title, Texts[notice], Ui.Button(Understood, Palette.Buy, Dismiss)));
        }
    }

    private void Dismiss() => dialog?.Destroy();
}
