namespace Gunwagon.Game.Battle;

/// <summary>Dresses the car's body as one of the battle cars; at first as the selected one.</summary>
public sealed class Car_Setting : Component
{
    public required Sprite Body { get; init; }

    public void Set_Car(int car) => Body.Name = $"car_{car}";

    protected override void OnFirstFrame() => Set_Car(DataManager.Record.Selected_Car);
}
