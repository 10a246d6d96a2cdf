/*
 * Looks for a wrong time scale in any scene, and in the lobby for a closed input gate or waves
 * that have stopped. Used as a canvas it reads the labels instead, and its other drawing methods
 * do nothing. Each broken rule is thrown as a BrokenRuleException. The wave rule measures time
 * across calls of Check, so it needs one instance that is called again and again.
 */
using System.Text.RegularExpressions;
using Gunwagon.Harness;

namespace Gunwagon.Workbench;

/// <summary>What must be true of the running scene after any input. As a canvas it checks what would be drawn.</summary>
internal sealed partial class ScreenAudit : ICanvas
{
    private const double LongestWaitForEnemies = 30;

    private (int Scene, int Kills, double Time) lastFight;

    public void Check(List<Component> running)
    {
        // Both ways count: a zero scale with no video or pause fails, and so does any other scale
        // during one.
        if (Time.Scale == 0f != (VideoPlayer.instance.Playing || IsBattlePaused()))
        {
            throw new BrokenRuleException($"the time scale is {Time.Scale}");
        }

        if (State_Manager.InLobby)
        {
            CheckLobby(running);
        }
    }

    public void Clip(in Rect area)
    {
    }

    public void Fill(in Rect area, in Matrix3x2 transform, Color color)
    {
    }

    public void DrawSprite(SpriteArt art, in Rect area, in Matrix3x2 transform, in SpritePaint paint)
    {
    }

    public void DrawPicture(Picture picture, in Rect area, in Matrix3x2 transform, Color color)
    {
    }

    public void DrawText(Label label, Vector2 box, in Matrix3x2 transform, Color color)
    {
        // Verbatim labels are exempt. A minus needs ten digits to count as overflow, so
        // -2,147,483,648 fails and -147,483,648 passes.
        if (!label.Verbatim && Garbled().IsMatch(label.Text))
        {
            throw new BrokenRuleException($"a label reads \"{label.Text}\"");
        }
    }

    /// <summary>No number, an unfilled blank, or an integer that has overflowed.</summary>
    [GeneratedRegex(@"NaN|Infinity|∞|\{\d\}|-\d,?\d{3},?\d{3},?\d{3}")]
    private static partial Regex Garbled();

    private static bool IsBattlePaused() => Scene.Name switch
    {
        SceneNames.Battle => Dungeons.Battle.Game_State == DungeonState.Paused,
        SceneNames.Survival => Script_Survival_Mode.instance.Game_State is SurvivalState.Pause or SurvivalState.SkillChoice,
        _ => false,
    };

    private void CheckLobby(List<Component> running)
    {
        var waiting = GameScript_Lobby.instance.View.UI_LOADING.Shown;
        if (!State_Manager.instance.UI_ACTIVE && !waiting && !running.Exists(component => component is ModalWindow or ScoreScreen))
        {
            throw new BrokenRuleException("the input gate is closed, and no window holds it");
        }

        // Sum throws on overflow, so only the last three digits of each count are added. One more
        // kill still changes the sum: 1999 to 2000 turns 999 into 0.
        var kills = DataManager.Record.KILL_MON.Sum(count => count % 1000);
        // A scene load, a changed kill sum or an enemy on the field restarts the wait.
        if (lastFight.Scene != Scene.LoadCount || lastFight.Kills != kills || running.Exists(component => component is LobbyEnemy))
        {
            lastFight = (Scene.LoadCount, kills, Time.Now);
        }
        else if (Time.Now - lastFight.Time > LongestWaitForEnemies)
        {
            throw new BrokenRuleException("the waves have stopped");
        }
    }
}
