/*
 * Builds the loading screen around a GDriver, with a tip, a Continue button and a poster panel for
 * a house ad. Continue and the poster's close corner both call ToX, while a tap on the poster
 * opens the ad's link.
 */
namespace Gunwagon.Game.Startup;

/// <summary>Builds the scene in which the start-up sheet is read.</summary>
public static class DriverScene
{
    public static IEnumerable<Node> Build()
    {
        var driver = new GDriver
        {
            AD_OB = PromotionScene.Poster(out var image),
            Img_Texture = image,
            sheets = new GoSheets(),
            NextScene_Tuto = PromotionScene.IsSetUp ? SceneNames.Promotion : SceneNames.Comic,
            NextScene_Next = PromotionScene.IsSetUp ? SceneNames.Promotion : SceneNames.Lobby,
        };
        var screen = RoadScreen.Titled(
            Ui.Text(StartupCaptions.Loading, Style.Heading.Centred.In(Palette.Dim)).Playing(Motion.Pulse),
            RoadScreen.Tip(),
            Ui.Button(StartupCaptions.Continue, Palette.Buy, driver.ToX).Size(300f, 80f));

        screen.Add(driver.AD_OB.With(new Button(driver.OpenURL_) { Dips = false }), PromotionScene.CloseCorner(driver.ToX));
        return [screen.With(new GDriver_BanuserID()).With(driver.sheets).With(driver)];
    }
}
