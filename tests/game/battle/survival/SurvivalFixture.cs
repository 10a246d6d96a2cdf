/*
 * Runs the survival scene under a game driver and gives the tests short ways to set up a field.
 * The static shortcuts look up the current instance at each use, so they follow a scene change. A
 * test that needs an ended run's figures must therefore hold on to its Mode before leaving for the
 * lobby.
 */
namespace Gunwagon.Tests;

/// <summary>A run of the survival scene, and short ways to its parts.</summary>
public abstract class SurvivalFixture : IDisposable
{
    protected GameDriver Game { get; } = new();

    protected static Script_Survival_Mode Mode => Script_Survival_Mode.instance;

    protected static Survival_Map_Manager Spawner => Survival_Map_Manager.instance;

    protected static BattleCar_Survival Skills => BattleCar_Survival.instance;

    protected static DataManager.GameData Record => DataManager.Record;

    protected static Vector2 Car => Mode.BattleCar_Script.Node.Position;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Survival on an empty field where nothing spawns; the car has no turret unless it is armed.</summary>
    protected void StartQuiet(bool armed = false)
    {
        SurvivalPilot.Enter(Game, GameMode.Survival, prepare: armed ? SurvivalPilot.ArmAsAtUnlock : Disarm);
        // The spawner exists only once the scene has been entered, so it is switched off after
        // that.
        Spawner.Enabled = false;
    }

    protected static void Disarm(DataManager.GameData record) => Array.Clear(record.Inven_Equiped_Turret_Index);

    /// <summary>
    /// The position is an offset from the car, in world units.
    /// </summary>
    protected static E_Sur Put(Template template, float x, float y, int level = 1)
    {
        var enemy = Scene.Spawn(template, Car + new Vector2(x, y)).Require<E_Sur>();
        enemy.SetZombie(level);
        return enemy;
    }

    protected static void Learn(int skill, int levels = 1)
    {
        for (var i = 0; i < levels; i++)
        {
            Skills.tolvup_buff(skill);
        }
    }

    protected void PickUp(int consumable)
    {
        // The item lands on the car itself, and two frames let the contact be noticed.
        Scene.Spawn(ItemManager.instance.Item_Survival_Consume[consumable], Car);
        Game.Step(2);
    }

    protected void TakeCard(int card = 0) => Game.Wait(0.5f).Click(SurvivalMode_SelectSkill.instance.Invens_Skills[card]);
}
