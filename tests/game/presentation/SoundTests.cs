/*
 * Checks the sound content against the clips that the code names, and checks through the game's
 * audio record what is heard in play. The first test works on the sound library and reflection
 * alone. The others set the sound preferences, call the sound players and music managers, and read
 * what was played or is audible. Each test has its own game, already run for 0.1 seconds.
 */
using System.Reflection;

namespace Gunwagon.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(scene: GameDriver.EmptyScene).Wait(0.1f);

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryClipThatTheGameNamesExistsAndEveryEffectCanBeHeard()
    {
        var library = new SoundLibrary(ContentFolder.PathOf("sound"));
        // Gathers the strings and string arrays in the non-public static fields of every
        // SoundPlayer subclass; fields of other types add nothing.
        var named = typeof(SoundPlayer).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(SoundPlayer)))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.NonPublic))
            .SelectMany(field => field.GetValue(null) switch { string[] clips => clips, string clip => [clip], _ => [] });

        // Both sides are sorted lists, so a clip without a sound, a sound that no player names and
        // a clip named twice all fail.
        Assert.Equal(library.Effects.Order(), named.Order());
        Assert.Equal(library.Tracks.Order(), Music.Lobby.Union(Music.Modes).Append(Music.Comic).Order());
        Assert.All(library.Effects, name => Assert.InRange(library.Render(name).Peak, 0.05f, 0.5f));
    }

    [Fact]
    public void GunfireIsThinnedOutAndAnUnknownGunIsSilent()
    {
        EffectManager_Gunfire.instance.AudioPlay(99);
        for (var frame = 0; frame < 60; frame++)
        {
            EffectManager_Gunfire.instance.AudioPlay(1);
            game.Step();
        }

        // Sixty shots in sixty frames give 30 sounds, one for every second frame. Gun 99 leaves no
        // entry at all.
        Assert.Equal(new Dictionary<string, int> { ["gun_machine"] = 30 }, game.Audio.Played);
    }

    [Fact]
    public void WithEffectsOffNothingSounds()
    {
        Prefs.SetInt(PrefKeys.EffectOff, 1);
        EffectManager.instance.AudioPlay_Click();
        EffectManager.instance.SystemMessage_Warning();
        EffectManager_Gunfire.instance.AudioPlay(0);
        EffectManager_Hit.instance.AudioPlay_Hit();
        InGameEFManager.instance.PlaySfx(Sounds.SfxSkill);
        var blast = Scene.Add(new Node().With(new SFX_GAME("explosion")));
        Prefs.SetInt(PrefKeys.EffectOff, 0);
        // The blast was added while effects were off; showing it again after they are back on must
        // not sound either.
        blast.Reshow();

        Assert.Empty(game.Audio.Played);
    }

    /// <summary>
    /// Choice 2 changes only the lobby's track, 99 falls back to the same one as 0, and with music
    /// off both places are silent.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "lobby_road", "battle_raid")]
    [InlineData(0, 2, "lobby_sunrise", "battle_raid")]
    [InlineData(0, 99, "lobby_road", "battle_raid")]
    [InlineData(1, 0, null, null)]
    public void OneTrackAtMostIsHeardOnTheWayToABattleAndBack(int off, int chosen, string? atHome, string? inBattle)
    {
        Prefs.SetInt(PrefKeys.BgmOff, off);
        Prefs.SetInt(PrefKeys.CustomBgm, chosen);
        Scene.Register("Fight", () => [InGameBgm.Build()]);
        Scene.Register("Home", () => [new Node().With(new BGM_SET { STATE_BGM_ = BGM_SET.State_BGM.TOLOBBY })]);
        BGM_MANAGER.instance.Check_Bgm_Go();
        // SingleOrDefault throws when two tracks are audible, so each of these checks also rules
        // out overlapping music.
        Assert.Equal(atHome, game.Audio.Audible.SingleOrDefault());

        Scene.Load("Fight");
        game.Step();
        InGameBgm.instance.PlayAuido_Bgm(GameMode.BossRaid);
        Assert.Equal(inBattle, game.Audio.Audible.SingleOrDefault());

        Scene.Load("Home");
        game.Step();
        Assert.Equal(atHome, game.Audio.Audible.SingleOrDefault());
    }
}
