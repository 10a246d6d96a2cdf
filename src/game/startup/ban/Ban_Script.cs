namespace Gunwagon.Game.Startup;

/// <summary>Shows a banned player a video that pays nothing.</summary>
public sealed class Ban_Script : Component
{
    protected override void OnFirstFrame() => FullAD_Ingame.instance.Show_Just();
}
