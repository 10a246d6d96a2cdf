namespace Gunwagon.Platform;

/// <summary>Angles are degrees: 0 points up, and they grow counter-clockwise.</summary>
public static class Geometry
{
    public static Vector2 Direction(float angle)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return new Vector2(-sin, cos);
    }

    public static float AngleOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(-direction.X, direction.Y));

    /// <summary>Never overshoots the target; a negative step moves away from it.</summary>
    public static Vector2 MoveTowards(Vector2 from, Vector2 target, float step)
    {
        var distance = Vector2.Distance(from, target);
        return distance == 0f || step >= distance ? target : from + ((target - from) / distance * step);
    }

    /// <summary>Interpolates with <paramref name="t"/> held between 0 and 1.</summary>
    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Math.Clamp(t, 0f, 1f));

    /// <summary>Turns the short way round, by at most <paramref name="step"/> degrees.</summary>
    public static float TurnTowards(float angle, float target, float step) =>
        angle + Math.Clamp(MathF.IEEERemainder(target - angle, 360f), -step, step);
}
