namespace Gunwagon.Game.Battle;

/// <summary>Sends a battle scene that was asked for a mode or a stage that it does not play back to the lobby.</summary>
internal static class BattleStart
{
    /// <param name="firstStage">The first stage of a mode that has stages in this scene.</param>
    public static bool Refused(int mode, int stage, int firstStage, params ReadOnlySpan<int> modes)
    {
        var last = DB_Dungeon_Manager.instance.Get_Max_Stage_Dungeon(mode);
        if (modes.Contains(mode) && stage >= 0 && (last == 0 || (stage >= firstStage && stage <= last)))
        {
            return false;
        }

        Log.Warning($"A battle of mode {mode} at stage {stage} was asked for, which this scene does not play: back to the lobby");
        Scene.Load(SceneNames.Lobby);
        return true;
    }
}
