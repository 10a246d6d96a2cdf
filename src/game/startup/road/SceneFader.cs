/*
 * Fades a sprite by moving one alpha value a little each frame, then leads on to the next scene.
 * OnFirstFrame sets the start from ThisType, and OnFrame steps it until it passes 0 or 1. GOnext
 * then goes idle and loads the scene, at once or after WaitTime.
 */
namespace Gunwagon.Game.Startup;

/// <summary>Fades a sprite in or out, holds for a moment, and goes on to the next scene.</summary>
public abstract class SceneFader : Component
{
    private float alpha;

    public enum TYPE
    {
        FadeIn,
        FadeOut,

        /// <summary>Idle, once the fade has ended.</summary>
        R3,
        R4,
    }

    public float TransTime { get; init; } = 2.5f;

    public float WaitTime { get; init; } = 1.5f;

    public string NextScne { get; init; } = SceneNames.Consent;

    public TYPE ThisType { get; set; } = TYPE.FadeOut;

    protected abstract Sprite Faded { get; }

    protected virtual bool HoldsAfterFadeIn => true;

    public virtual void toscene_go() => Scene.Load(NextScne);

    protected override void OnFirstFrame() => Faded.Alpha = alpha = ThisType == TYPE.FadeOut ? 1f : 0f;

    protected override void OnFrame()
    {
        var step = Time.Delta / TransTime;
        if (ThisType == TYPE.FadeOut && (alpha -= step) <= 0f)
        {
            Log.Info("페이드아웃 끝.");
            GOnext(hold: true);
        }
        else if (ThisType == TYPE.FadeIn && (alpha += step) >= 1f)
        {
            Log.Info("페이드인 끝.");
            GOnext(HoldsAfterFadeIn);
        }

        // The last step can overshoot, to -0.01 say, so only the clamped value reaches the sprite.
        Faded.Alpha = Math.Clamp(alpha, 0f, 1f);
    }

    private void GOnext(bool hold)
    {
        // Going idle first keeps later frames from ending the fade again during the wait.
        ThisType = TYPE.R3;
        if (hold)
        {
            After(WaitTime, toscene_go);
        }
        else
        {
            toscene_go();
        }
    }
}
