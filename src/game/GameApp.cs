/*
 * Sets up a run in a fixed order: the runtime is reset, scene names are tied to their builders,
 * the managers are made and started one by one, and only then is the opening scene asked for. A
 * scene can therefore count on the managers having been through their first frame. Registering
 * only hands over the builders and runs none of them.
 */
namespace Gunwagon.Game;

/// <summary>Starts a run of the game: its scenes, and the managers that outlive them.</summary>
public static class GameApp
{
    public const string FirstScene = SceneNames.Logo;

    /// <summary>Call it once <see cref="Services"/> are open. The scene loads in the next frame.</summary>
    public static void Start(string scene = FirstScene)
    {
        Runtime.Reset();
        RegisterScenes();
        foreach (var manager in Managers())
        {
            // Each is through its first frame before the next is made, so that it may lean on all before it.
            Scene.Add(new Node(manager.GetType().Name).With(new Main_DontDes()).With(manager));
            Runtime.StartNewcomers();
        }

        Scene.Load(scene);
    }

    /// <summary>
    /// Being an iterator, it makes a manager only when the loop in Start asks for the next, after
    /// the one before has been started. Returning a ready list would run all the constructors
    /// first. The order here is thus the starting order, and a manager has to stand after those it
    /// leans on.
    /// </summary>
    private static IEnumerable<Component> Managers()
    {
        yield return new State_Manager();
        yield return new Global_GameData();
        yield return new DebugManager();
        yield return new FrameManager();
        yield return new Time_Manager_Main();
        yield return new GPC_SaveLoad();
        yield return new SocialManager();
        yield return new Google_Login_Auto();
        yield return new Orrin_Analy();
        yield return new Check_Ban_User_Brakefern();
        yield return new DataTableManager();
        yield return new Languages();
        yield return new DataBaseScript();

        // The record is checked against the tables and the rules' limits as it is loaded.
        yield return new DataManager();
        yield return new DataBaseScript_Eq();
        yield return new DataBaseScript_Etc();
        yield return new DB_Dungeon_Manager();
        yield return new DataBase_Quest();
        yield return new Unlock_Lv_Manager();
        yield return new Event_Main();
        yield return new EffectManager();
        yield return new EffectManager_Gunfire();
        yield return new EffectManager_Hit();
        yield return new InGameEFManager();
        yield return new BGM_MANAGER();
        yield return new ItemManager();
        yield return new BackGroundManager();
        yield return new TrackingManager();
        yield return new VideoPlayer();
        yield return new GAD_Admob();
        yield return new OrrinAds_2018();
        yield return new FullAD_Ingame();
        yield return new ReQuest_Datas_Main();
        yield return new DataStreamManager();
        yield return new StorageNoticeBoard();
        yield return new RewardManager();
    }

    /// <summary>
    /// Covers each name in SceneNames; a new name needs a line here as well before it can be
    /// loaded.
    /// </summary>
    private static void RegisterScenes()
    {
        Scene.Register(SceneNames.Logo, LogoScene.Build);
        Scene.Register(SceneNames.Consent, ConsentScene.Build);
        Scene.Register(SceneNames.Driver, DriverScene.Build);
        Scene.Register(SceneNames.Promotion, PromotionScene.Build);
        Scene.Register(SceneNames.Comic, ComicScene.Build);
        // Shares its builder with LoadingLobby, so both names lead to the lobby in the same way.
        Scene.Register(SceneNames.Main, LoadingScenes.ToLobby);
        Scene.Register(SceneNames.Banned, BanScene.Build);
        // The lambda fixes the scene that the loading leads to, so one builder serves both this
        // and survival.
        Scene.Register(SceneNames.LoadingBattle, () => LoadingScenes.ToBattle(SceneNames.Battle));
        Scene.Register(SceneNames.LoadingSurvival, () => LoadingScenes.ToBattle(SceneNames.Survival));
        Scene.Register(SceneNames.LoadingLobby, LoadingScenes.ToLobby);
        Scene.Register(SceneNames.Survival, SurvivalScene.Build);
        Scene.Register(SceneNames.Return, LoadingScenes.Return);
        // The builder is told which scene comes with it, and the brackets wrap its single result
        // in a collection.
        Scene.Register(SceneNames.RewardLog, () => [RewardScene.Build(SceneNames.Lobby)]);
        Scene.RegisterInSteps(SceneNames.Lobby, LobbyScene.Build);
        Scene.Register(SceneNames.Battle, DungeonScene.Build);
    }
}
