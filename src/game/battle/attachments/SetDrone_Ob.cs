namespace Gunwagon.Game.Battle;

/// <summary>Holds every drone, and lets the selected one fly. It goes on the car's centre.</summary>
public sealed class SetDrone_Ob : Component
{
    /// <summary>Drone 1 comes first.</summary>
    public Drone_Player[] Drones_Object { get; } =
        [.. Enumerable.Range(1, DataBaseScript.instance.MAX_INDEX_DRONE).Select(AttachmentViews.Drone)];

    public static SetDrone_Ob Build()
    {
        new Node("Drones").With(new SetDrone_Ob(), out var holder).Add(holder.Drones_Object.Select(drone => drone.Node));
        return holder;
    }

    /// <summary>Index 0 is no drone.</summary>
    public void Check_Drones(int index, bool lobby)
    {
        All_Deactive();
        if (Drones_Object.ElementAtOrDefault(index - 1) is { } drone)
        {
            drone.Node.Show();
            drone.Set_Drone_Data(lobby);
        }
    }

    public void All_Deactive() => Array.ForEach(Drones_Object, drone => drone.Node.Hide());
}
