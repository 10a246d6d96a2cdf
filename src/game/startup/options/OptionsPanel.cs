/*
 * Build makes the pages, hands them as tabs to the lobby's tab state and wraps the result in a
 * panel sheet. The rows come from OptionRow, which reads each value from Prefs, while the clicks
 * go to Lobby_UI_Script, Option_MBW or the lobby itself. Making the account page has side effects:
 * it fills nodes that the lobby owns and adds the Option_MBW component to the lobby's managers. So
 * Build is meant to run once for a lobby; a second call would add those buttons and that component
 * again.
 */
namespace Gunwagon.Game.Startup;

/// <summary>Builds the lobby's options: the game, graphics, language and account pages.</summary>
public static class OptionsPanel
{
    /// <summary>
    /// What is stored is the position in this array, not the number of stars: the button for 2
    /// stars stores 0 and the one for 4 stars stores 2. Code that reads PrefKeys.BreakFast has to
    /// allow for that, and reordering the array changes what a stored choice means.
    /// </summary>
    private static readonly int[] BreakStars = [2, 3, 4];

    // Both are made after the panel, so a handler looks them up when it is clicked.
    private static Lobby_UI_Script Menu => Lobby_UI_Script.instance;

    /// <summary>
    /// Set only when the Option_MBW made in AccountPage runs its OnCreate. That is why handlers use
    /// a lambda such as "choice =&gt; Options.tooption_btn_breakfast(choice)": a bare method group
    /// would read the instance while the page is still being built.
    /// </summary>
    private static Option_MBW Options => Option_MBW.instance;

    public static Node Build(GameScript_Lobby lobby)
    {
        List<Tab> tabs =
        [
            new(0, OptionCaptions.Game, GamePage()),
            new(1, OptionCaptions.Graphics, GraphicsPage()),
            new(2, OptionCaptions.Language, LanguagePage()),
            new(3, OptionCaptions.Account, AccountPage(lobby)),
        ];
        // Read once, while the panel is built, so switching test mode on later does not bring the
        // tab into a panel that already exists.
        if (Global_GameData.instance.Bool_TestMode)
        {
            tabs.Add(new Tab(4, "Test", TestPage()));
        }

        var version = Ui.Label(out var number, Style.Dim.Right).With(new Label_Version { Label_This_Version = number });
        return LobbyPanel.Sheet(lobby, LobbyCaptions.Panel(PanelId.Options), lobby.UI_STATE_T_OPTION.Build(tabs), version);
    }

    /// <summary>The grade up to which turrets are dismantled without a question.</summary>
    public static Node BreakChoice() =>
        OptionRow.ChoiceGrid(
            OptionCaptions.BreakAtOnce,
            PrefKeys.BreakFast,
            [.. BreakStars.Select(stars => OptionCaptions.UpToStars.Format(stars))],
            choice => Options.tooption_btn_breakfast(choice));

    /// <summary>
    /// The track buttons pass on their position in Music.Lobby, so the first title stores 0 under
    /// PrefKeys.CustomBgm. The order of that list therefore decides which track a stored number
    /// highlights.
    /// </summary>
    private static Node GamePage() =>
        Ui.Scroll(
            Ui.Grid(
                2,
                OptionRow.Switch(OptionCaptions.Music, PrefKeys.BgmOff, () => Menu.Btn_BGM()),
                OptionRow.Switch(OptionCaptions.SoundEffects, PrefKeys.EffectOff, () => Menu.Btn_EFFECTSOUND())),
            OptionRow.ChoiceGrid(
                OptionCaptions.Track,
                PrefKeys.CustomBgm,
                [.. Music.Lobby.Select((_, track) => Music.LobbyTitle(track).Text)],
                track => Options.btn_select_bgm(track)),
            BreakChoice(),
            OptionRow.Switch(OptionCaptions.PowerPopup, PrefKeys.PopupOnPower, () => Menu.Btn_G_Power()));

    /// <summary>
    /// Choice numbers its buttons from 0, so the order of the three camera captions has to match
    /// the presets: Wide, the third, sends 2 to tocam. The four effect handlers are passed by
    /// position, in the order that EffectSwitches expects: hit effects, debris, damage numbers,
    /// sparkles.
    /// </summary>
    private static Node GraphicsPage() =>
        Ui.Scroll(
            OptionRow.Choice(
                OptionCaptions.Camera,
                PrefKeys.WideCam,
                [OptionCaptions.Near, OptionCaptions.Normal, OptionCaptions.Wide],
                preset => Options.tocam(preset)),
            OptionRow.FrameRate(rate => Menu.Btn_G_Frame(rate)),
            OptionRow.Quality(preset => Menu.Btn_Performance(preset)),
            Ui.Grid(2, OptionRow.EffectSwitches(
                () => Menu.Btn_G_EF(), () => Menu.Btn_G_BONE(), () => Menu.Btn_G_DAMAGETEXT(), () => Menu.Btn_G_QUALITY())));

    /// <summary>
    /// Lists the languages without a font too, but greys them out, so that each button's position
    /// still equals its language id.
    /// </summary>
    private static Node LanguagePage()
    {
        var choice = OptionRow.ChoiceGrid(
            OptionCaptions.Language, PrefKeys.Language, [.. Languages.Ids.Select(Languages.Name)], id => Menu.BTN_LANGUAGE(id), columns: 2);
        // Index counts the buttons from 0 in the order they were built, which is the order of
        // Languages.Ids, so entry.Index serves as the id. Another button in the grid ahead of
        // these would shift the match and disable the wrong languages.
        foreach (var (id, button) in choice.All<Button>().ToList().Index().Where(entry => !Languages.HasFont(entry.Index)))
        {
            button.Enabled = false;
            button.Node.Alpha = 0.4f;
            // Name falls back to English here, since the font is missing: id 1 reads "Korean"
            // followed by the NoFont text.
            button.Node.All<Label>().First().Text = $"{Languages.Name(id)}: {OptionCaptions.NoFont}";
        }

        return Ui.Scroll(choice);
    }

    /// <summary>
    /// The labels come first because Option_MBW requires them when it is created.
    /// </summary>
    private static Node AccountPage(GameScript_Lobby lobby)
    {
        var profile = Ui.ListRow(
            Ui.Slot("icon_user"),
            Ui.Label(out var name, Style.Title),
            Ui.Lines(Ui.Text(OptionCaptions.PlayerId, Style.Dim.Right), Ui.Label(out var id, Style.Accent.Right)).Pad(Ui.Gap, 0f));

        // Entry 0 receives the sign-in button and entry 1 the save and load pair. Both nodes
        // belong to the lobby and are stacked in one place in the cloud card below.
        lobby.BTNS_DATA_LOGINED[0].Add(Ui.Button("icon_user", OptionCaptions.SignIn, Palette.Buy, lobby.tologin));
        lobby.BTNS_DATA_LOGINED[1].Add(Ui.Row(
            Ui.Button("icon_cloud_up", LobbyCaptions.CloudSave, Palette.Buy, lobby.to_s_save),
            Ui.Button("icon_cloud_down", LobbyCaptions.CloudLoad, Palette.Accent, lobby.to_s_load)));
        var cloud = Ui.Card(
            Ui.Row(Ui.Text(OptionCaptions.CloudCopy, Style.Heading), Ui.Label(out var savedTime, Style.Dim.Right)).Pad(6f, 0f),
            Ui.Stack(lobby.BTNS_DATA_LOGINED).Height(Ui.ButtonHeight));

        // Attached to the lobby's managers node and not to this page, so the component belongs to
        // that node.
        lobby.Managers.With(new Option_MBW { Lobby = lobby, Label_SavedTime = savedTime, Label_Name = name, Label_Id = id });
        // The addresses are read now, and LinkButton decides at once whether each button is shown.
        // The click handlers look up the address or the menu only when they run.
        var app = Global_GameData.instance;
        return Ui.Scroll(
            profile,
            cloud,
            Ui.Grid(
                2,
                Ui.Button("icon_trophy", OptionCaptions.Leaderboards, Palette.Sky, () => Menu.toleader()),
                Ui.Button("icon_medal", OptionCaptions.Achievements, Palette.Sky, () => Menu.toachieve()),
                Ui.Button("icon_gift", RewardScene.Title, Palette.Sky, () => Menu.toreward_log()),
                Ui.Button("icon_story", OptionCaptions.Story, Palette.Sky, () => Menu.tostory()),
                Ui.Button("icon_exit", LobbyCaptions.Exit, Palette.Danger, () => lobby.ShowOverlay(OverlayState.Exit)),
                LinkButton.Build(OptionCaptions.MoreGames, app.URL_MOREGAMES, Option_MBW.tomoregame),
                LinkButton.Build(OptionCaptions.Videos, app.URL_YOUTUBE, () => Menu.toyoutube()),
                LinkButton.Build(OptionCaptions.News, app.URL_FACEBOOK, () => Menu.tofacebook()),
                LinkButton.Build(OptionCaptions.Community, app.URL_COMMU, () => Menu.tocommu()),
                LinkButton.Build(LobbyCaptions.Review, app.URL_REVIEW, () => Menu.toreview())),
            CouponBox.Build(lobby),
            Ui.Text("", Style.Dim.Centred).With(new LABEL_TIME_LANG()));
    }

    /// <summary>
    /// Used only for the tab that Build adds in test mode. The captions are plain strings without a
    /// text number, so they stay English in every language.
    /// </summary>
    private static Node TestPage() =>
        Ui.ScrollGrid(
            2,
            Ui.Button("Pieces", Palette.Edge, () => Menu.to_test_turret()),
            Ui.Button("Gold", Palette.Edge, () => Menu.to_test_gold()),
            Ui.Button("Gems", Palette.Edge, () => Menu.to_test_gem()),
            Ui.Button("Materials", Palette.Edge, () => Menu.to_test_gem2()),
            Ui.Button("Experience", Palette.Edge, () => Menu.to_test_lvup()),
            Ui.Button("Delete all", Palette.Danger, () => Menu.to_test_reset()));
}
