using System.Reflection;
using System.Runtime.CompilerServices;

namespace Gunwagon.Desktop;

/// <summary>
/// Compiles the game's code and reads its art behind the logo. Left to their first use, both hold up the frame in which a
/// scene opens.
/// </summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Start(CancellationToken closing)
    {
        // Generic code is compiled only as it runs, so the lobby is built once and thrown away before it opens.
        // What it shows at once is read before the rest of the art.
        VectorArt.Preload([.. LobbyScene.Build().Where(root => root != Scene.NextFrame).SelectMany(root => root.All<Sprite>()).Select(sprite => sprite.Name)], closing);
        new Thread(() =>
        {
            foreach (var method in Methods().TakeWhile(_ => !closing.IsCancellationRequested))
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        })
        { IsBackground = true, Name = "Code warm-up" }.Start();
    }

    private static IEnumerable<MethodBase> Methods() =>
        from assembly in new[] { typeof(Scene).Assembly, typeof(GameApp).Assembly }
        from type in assembly.GetTypes()
        from method in type.GetMembers(Declared).OfType<MethodBase>()
        where !method.ContainsGenericParameters && method.GetMethodBody() is not null
        select method;
}
