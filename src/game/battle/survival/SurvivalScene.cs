namespace Gunwagon.Game.Battle;

/// <summary>Builds the scene of survival and egg hatch for the mode and stage that the lobby left in the preferences.</summary>
public static class SurvivalScene
{
    public static IEnumerable<Node> Build()
    {
        var mode = Prefs.GetInt(PrefKeys.GameMode);
        // Egg hatch has a row of its own for stage 0.
        if (BattleStart.Refused(mode, Prefs.GetInt(PrefKeys.GameStage), firstStage: 0, GameMode.Survival, GameMode.EggHatch))
        {
            return [];
        }

        var eggHatch = mode == GameMode.EggHatch;
        var title = DB_Dungeon_Manager.instance.Get_String_Dungeon_Name(mode, Prefs.GetInt(PrefKeys.GameStage), with_stage: true);

        var car = BattleCar.Build();
        var skills = new BattleCar_Survival { OB_5_MAGNET = car.Magnet.Require<Collider>(), Weapons = new SurvivalWeapons() };

        // What flies travels with the car, but does not swing round when it turns.
        var player = new Node("Player").Add(car, car.Drones, car.FightPlane, skills.Weapons.Node).With(skills);
        var enemies = new Node("Enemies");
        var field = EndlessGround.Build(out var ground);

        var hud = new SurvivalHud(eggHatch, title);
        var options = new Option_Pause { Bool_ATK_SPD_CHANGE = true, Remount = skills.RemountTurrets };
        var panels = new SurvivalPanels(eggHatch, title, hud, options);
        var controller = new Script_Survival_Mode { BattleCar_Script = car, Hud = hud, Panels = panels };
        var steering = new TopView_Player
        {
            Joystick_This = hud.Stick,
            Battlecar_Script = car,
            Player_Ob = player,
            Player_Rotaion = car,
            ON_RIGHT = hud.ON_RIGHT,
            ON_UP = hud.ON_UP,
        };
        var managers = new Node("Survival")
            .With(new InGame_Battle_Manager(controller))
            .With(controller)
            .With(new Survival_Map_Manager { OB_PARENTS = enemies, Ground = ground, Hud = hud })
            .With(steering)
            .With(hud.Options)
            .With(options)
            .With(new Cam_Follow { Pos_Follow = player })
            .With(controller.Cam_Ani);
        return [InGameBgm.Build(), managers, field, player, enemies, .. panels.Roots];
    }
}
