namespace Gunwagon.Game.Presentation;

/// <summary>Makes the small things of the field, in the lobby and in battles: drops and floating markers.</summary>
public sealed partial class ItemManager : Component
{
    public static ItemManager instance { get; private set; } = null!;

    protected override void OnCreate() => instance = this;
}
