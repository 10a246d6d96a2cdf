/*
 * Shows the reward log with one label per entry. Build makes the labels and the page, and SetUI
 * copies RewardManager's DebugText into them on the first frame. The header and the back key share
 * Leave, which clears ShowText before it loads BackScene.
 */
namespace Gunwagon.Game.Commerce;

/// <summary>A page that lists the reward log, and is left with the back key.</summary>
public sealed class RewardScene : Component
{
    public static readonly Caption Title = new(3450);

    public required string BackScene { get; init; }

    public required Label[] Label_Reard { get; init; }

    public static Node Build(string backScene)
    {
        // The number of labels is fixed here, and SetUI reads DebugText at the same indexes, so
        // DebugText needs at least Entries items.
        Label[] lines = [.. Enumerable.Range(0, RewardManager.Entries).Select(_ => Ui.Text("", Style.Body.Wrapped(2)).Require<Label>())];
        var page = new RewardScene { BackScene = backScene, Label_Reard = lines };
        return Ui.Screen(Ui.Column([Ui.Header(Title, page.Leave), .. lines.Select(line => Ui.ListRow(line))]).Pad(14f).Filled(Palette.Panel))
            .With(page);
    }

    public void SetUI()
    {
        for (var i = 0; i < Label_Reard.Length; i++)
        {
            Label_Reard[i].Text = RewardManager.instance.DebugText[i];
        }
    }

    public void Toback() => RewardManager.instance.ShowText = false;

    protected override void OnFirstFrame() => SetUI();

    protected override void OnFrame()
    {
        if (Input.TakeBack())
        {
            Leave();
        }
    }

    private void Leave()
    {
        Toback();
        Scene.Load(BackScene);
    }
}
