namespace Gunwagon.Game.Presentation;

/// <summary>Leaves a puff where its node is, whenever its clip asks.</summary>
public sealed class EB_Car_Dust : Component
{
    public required Template EF_OUT { get; init; }

    public void FX_OUT() => Scene.Spawn(EF_OUT, Node.Position, Node.Angle);
}
