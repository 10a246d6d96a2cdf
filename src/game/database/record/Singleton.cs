namespace Gunwagon.Game.Database;

/// <summary>A component of which a run has one, made on first use if no scene holds it.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    private static T? instance;

    public static T Instance
    {
        get
        {
            if (!instance.IsAlive())
            {
                Scene.Add(Scene.Keep(new Node($"_{typeof(T).Name}").With(new T())));
            }

            return instance!;
        }
    }

    protected override void OnCreate() => instance = (T)this;
}
