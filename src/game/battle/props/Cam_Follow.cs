namespace Gunwagon.Game.Battle;

/// <summary>Makes the camera trail a node.</summary>
public sealed class Cam_Follow : Component
{
    /// <summary>The share of the way that is covered in each fiftieth of a second.</summary>
    private const float time_ = 0.25f;

    public required Node? Pos_Follow { get; init; }

    public bool Bool_Smooth_Follow { get; init; } = true;

    protected override void OnFrame()
    {
        if (Pos_Follow.IsAlive())
        {
            var share = Bool_Smooth_Follow ? 1f - MathF.Pow(1f - time_, Time.Delta / Body.PushSeconds) : 1f;
            Scene.Camera.Position = Vector2.Lerp(Scene.Camera.Position, Pos_Follow.Position, share);
        }
    }
}
