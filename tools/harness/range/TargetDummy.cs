namespace Gunwagon.Harness;

/// <summary>An enemy that stands still, never dies and notes what hits it.</summary>
public sealed class TargetDummy : Component, IEnemy
{
    public List<float> Hits { get; } = [];

    public List<float[]> Conditions { get; } = [];

    public static TargetDummy At(float x, float y)
    {
        var dummy = new TargetDummy();
        Scene.Add(new Node("Dummy").Tagged(Tags.Enemy).At(x, y).With(new Sprite("z1")).With(Collider.Circle(0.11f)).With(dummy));
        return dummy;
    }

    public void GetDamage(float damage) => Hits.Add(damage);

    public void Condition_Hit(float[] sp) => Conditions.Add([.. sp]);
}
