/*
 * Clicks through the options panel in one single game, tab by tab, and on to the cloud questions
 * and the score screens. The order matters: the screens opened from the account tab are closed
 * with Back, which returns there for the next click.
 */
namespace Gunwagon.Workbench;

/// <summary>The lobby's options, the cloud questions and the two score screens.</summary>
internal sealed class OptionsLeg : ILeg
{
    public void Walk(Tour tour)
    {
        var game = tour.Start(record => (record.playerLevel, record.Infor_Return) = (14, 3)).Wait(2.5f);
        game.Click(GameScript_Lobby.instance.View.PanelButtons[PanelId.Options].Node);
        tour.Shot("game");
        game.Click(OptionCaptions.Graphics).Click("quality_all_1");
        tour.Shot("graphics");
        game.Click(OptionCaptions.Language);
        tour.Shot("language");
        game.Click(OptionCaptions.Account).Click("to_s_save");
        tour.Shot("cloud-save");
        // The options are opened again after the save and its wait of three seconds, since the
        // next buttons belong to that panel.
        game.Click("tosave").Wait(3f).Click(GameScript_Lobby.instance.View.PanelButtons[PanelId.Options].Node);
        tour.Shot("account");
        game.Click(OptionCaptions.Leaderboards);
        tour.Shot("leaderboards");
        game.Press(Key.Back).Click(OptionCaptions.Achievements);
        tour.Shot("achievements");
        game.Press(Key.Back).Click("to_s_load");
        tour.Shot("cloud-load");
    }
}
