/*
 * Marks the state as LOADING, then mirrors TimedScene's Progress in a bar.
 */
namespace Gunwagon.Game.Startup;

/// <summary>The loading scene before a battle.</summary>
public sealed class loading_togame : TimedScene
{
    public required Bar persent_bar { get; init; }

    protected override void OnFirstFrame() => State_Manager.instance.State_Scene_This = STATE_SCENE.LOADING;

    protected override void OnFrame()
    {
        // Advances the clock; without it Progress would stay 0 and the timer would never fire.
        base.OnFrame();
        persent_bar.Value = Progress;
    }
}
