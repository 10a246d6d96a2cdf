/*
 * Turns the node by 7 degrees a second, scaled by frame time so that the frame rate does not
 * change the speed.
 */
namespace Gunwagon.Game.Presentation;

/// <summary>Turns its node slowly.</summary>
public sealed class RotateObject : Component
{
    private const float DegreesASecond = 7f;

    public bool rotate { get; set; } = true;

    protected override void OnFirstFrame() => rotate = true;

    protected override void OnFrame()
    {
        if (rotate)
        {
            Node.LocalAngle += DegreesASecond * Time.Delta;
        }
    }
}
