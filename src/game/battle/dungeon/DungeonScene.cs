/*
 * Puts together the nodes of a dungeon battle from the mode and stage stored in the preferences.
 * The map, the car and the battle controller are created first, then the screen that needs them,
 * and last the node that carries the controller's components. The car starts 0.55 below its home
 * and waits there until the controller triggers the PullUp clip.
 */
namespace Gunwagon.Game.Battle;

/// <summary>Builds the scene of the five dungeon modes, for the mode and stage last chosen.</summary>
public static class DungeonScene
{
    private static readonly Vector2 StartLine = CarView.Home - new Vector2(0f, 0.55f);

    // Short, since the first enemy picks its piece of the fence where that stands half a second later.
    private static readonly Clip PullUp =
        new(GameScript_Battle.DriveInTrigger, 0.6f, static (node, t) => node.At(Vector2.Lerp(StartLine, CarView.Home, Ease.Out(t))));

    public static IEnumerable<Node> Build()
    {
        var (mode, stage) = (Prefs.GetInt(PrefKeys.GameMode), Prefs.GetInt(PrefKeys.GameStage));
        var played = (ReadOnlySpan<int>)[GameMode.Defense, GameMode.BossRaid, GameMode.AlienHunt, GameMode.Adventure, GameMode.GoldenShip];
        // A refused mode or stage yields an empty scene, before anything of the battle is built.
        if (BattleStart.Refused(mode, stage, firstStage: 1, played))
        {
            return [];
        }

        var map = new Battle_Map_Manager { MODE = mode, STAGE_NUMBER = stage, Field = new(mode), Bar = new(mode, stage) };
        var car = BattleCar.Build();
        car.Node.At(StartLine).With(new Animator { Clips = [PullUp] }, out var carMotion);
        var battle = new GameScript_Battle { BattleCar_Script = car, Ani_Car = carMotion, Map = map };
        var options = new Option_Pause();
        var camera = new DungeonCamera();
        // The screen takes the battle in its constructor, so it can only be assigned afterwards.
        // It must be there before the battle first sets its state, because that setter calls
        // View.Show.
        battle.View = new DungeonScreen(battle, options, camera);
        var controller = new Node("Battle")
            .With(new InGame_Battle_Manager(battle))
            .With(map)
            .With(battle)
            .With(battle.Fire)
            .With(battle.View.Skills)
            .With(battle.Cam_Ani)
            .With(options)
            .With(camera);
        return [InGameBgm.Build(), map.Field.Node, car, controller, battle.View.Root];
    }
}
