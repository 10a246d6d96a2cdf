namespace Gunwagon.Game.Presentation;

/// <summary>Lets the back key leave for another scene.</summary>
public sealed class ToBackBtn : Component
{
    public required string BackScene { get; init; }

    protected override void OnFrame()
    {
        if (Input.TakeBack())
        {
            EffectManager.instance.AudioPlay();
            Scene.Load(BackScene);
        }
    }
}
