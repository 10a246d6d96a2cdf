namespace Gunwagon.Workbench;

/// <summary>The lobby's step with every panel visited and closed again, against the same fight with the panels gone.</summary>
internal sealed class PanelsBench : IBench
{
    private const int Frames = 3600;

    public void Run(Bench bench)
    {
        // A fight of its own to compile the code, or the first of the two would pay for that.
        VisitPanels(bench);
        bench.Game.Step(4 * Frames);

        var panels = VisitPanels(bench);
        var hidden = bench.Steps("hidden", Frames);
        bench.Budget("components running in hidden panels", panels.All<Component>().Count(component => component.Running), atMost: 0);

        VisitPanels(bench).DestroyChildren();
        var gone = bench.Steps("gone", Frames);
        bench.Budget("median ms that hidden panels add", hidden.Median - gone.Median, atMost: 0.02);
        bench.Budget("bytes a frame that hidden panels add", hidden.Bytes - gone.Bytes, atMost: 16);
    }

    /// <summary>Returns the node that holds them.</summary>
    private static Node VisitPanels(Bench bench)
    {
        var game = bench.Start(LateGame.Collect).Wait(6f);
        var lobby = GameScript_Lobby.instance;
        for (var panel = 0; panel < PanelId.Count; panel++)
        {
            lobby.selectbot(panel);
            game.Step();
        }

        lobby.tox();
        return lobby.View.UI_ALL_ONOFF;
    }
}
