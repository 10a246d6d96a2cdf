/*
 * Spawns seven blasts, 0.16 seconds apart, from a coroutine that starts over with each showing of
 * the node.
 */
namespace Gunwagon.Game.Battle;

/// <summary>Sets off a short run of explosions around its node whenever it is shown.</summary>
public sealed class ChainExplosion : Component
{
    private const int Blasts = 7;
    private const float Interval = 0.16f;

    private static readonly Template Blast = ShotEffects.Explosion(Ammo.Flame, 0.45f);

    public required Vector2 Reach { get; init; }

    protected override void OnShow() => Run(Explode());

    private IEnumerator<Wait> Explode()
    {
        for (var i = 0; i < Blasts; i++)
        {
            // The position is read anew for each blast, so a moving node takes the rest of the run
            // along.
            Scene.Spawn(Blast, Node.Position + Rand.Offset(Reach.X, Reach.Y));
            // Blasts 0, 2, 4 and 6 sound, the others are silent.
            if (i % 2 == 0)
            {
                InGameEFManager.instance.PlaySfx(Sounds.SfxExplosion);
            }

            yield return Wait.Seconds(Interval);
        }
    }
}
