namespace Gunwagon.Harness;

/// <summary>Stands turrets in an empty scene, away from any lobby or battle.</summary>
public static class FiringRange
{
    /// <summary>Mounts a turret as a battle does. On the control tile it becomes the controlled turret.</summary>
    public static Turret_Script Mount(int turret, Vector2 position, int tile = 0, TurretTuning? tuning = null)
    {
        if (!InGame_Battle_Manager.instance.IsAlive())
        {
            // A dispatcher of no game type passes nothing on.
            Scene.Add(new Node().With(new InGame_Battle_Manager(controller: null)));
        }

        DataManager.Record.Inven_Equiped_Turret_Index[tile] = turret;
        return TurretMount.Build(tile, Scene.Add(new Node().At(position)), null, tuning ?? new TurretTuning(1f))!;
    }
}
