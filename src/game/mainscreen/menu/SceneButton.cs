namespace Gunwagon.Game.MainScreen;

/// <summary>Makes the button on its node load a scene.</summary>
public abstract class SceneButton : Component
{
    protected override void OnCreate() => Node.Require<Button>().Clicked += OnClick;

    protected static void Go(string scene)
    {
        EffectManager.instance.AudioPlay();
        Scene.Load(scene);
    }

    protected abstract void OnClick();
}
