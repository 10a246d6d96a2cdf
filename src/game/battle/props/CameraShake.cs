namespace Gunwagon.Game.Battle;

/// <summary>The camera's animator in a battle: the trigger <see cref="Hit"/> jolts the view, <see cref="Start"/> rumbles it.</summary>
public static class CameraShake
{
    public const string Hit = "HIT";
    public const string Start = "START";

    public static Animator Build() => new() { Clips = [Shake(Hit, 0.35f, 0.02f), Shake(Start, 0.9f, 0.005f)] };

    /// <summary>The strength is a share of the view's size, so that a shake feels the same at every zoom.</summary>
    private static Clip Shake(string name, float seconds, float strength) => new(name, seconds, (_, t) =>
    {
        var swing = new Vector2(Ease.Wave(t * seconds * 13f), Ease.Wave(t * seconds * 17f));
        Scene.Camera.Shake = swing * Scene.Camera.Size * strength * (1f - t);
    });
}
