namespace Gunwagon.Game.Battle;

/// <summary>Holds the lobby's four patrolling tanks, which are car slots 1 to 4. It goes on the car's centre.</summary>
public sealed class SetMoveTurret_Ob : Component
{
    // Just outside the enemies' path, and clear of the lane that they come down.
    private static readonly (Vector2 From, Vector2 To)[] Beats =
    [
        (new(-1.23f, 0.7f), new(-1.23f, -0.9f)),
        (new(1.23f, -0.9f), new(1.23f, 0.7f)),
        (new(-0.32f, 1.3f), new(-0.88f, 1.3f)),
        (new(0.88f, 1.3f), new(0.32f, 1.3f)),
    ];

    public MoveTurret[] OB_MOVE_TURRET { get; } = [.. Beats.Select((beat, i) => AttachmentViews.Tank(slot: i + 1, beat.From, beat.To))];

    public static SetMoveTurret_Ob Build()
    {
        new Node("Move turrets").With(new SetMoveTurret_Ob(), out var holder).Add(holder.OB_MOVE_TURRET.Select(tank => tank.Node));
        return holder;
    }

    public void Set_MoveTurret()
    {
        foreach (var tank in OB_MOVE_TURRET)
        {
            tank.Node.Shown = DataManager.Record.Bool_Slot[tank.index_this];
            tank.Set_Ship_Data();
        }
    }

    protected override void OnFirstFrame() => Set_MoveTurret();
}
