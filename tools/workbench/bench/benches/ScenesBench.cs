namespace Gunwagon.Workbench;

/// <summary>The frames in which the lobby opens or a battle starts, and those just after, once each has been seen.</summary>
internal sealed class ScenesBench : IBench
{
    private const double FrameBudget = 16;
    private const int FramesAfterTheChange = 30;

    public void Run(Bench bench)
    {
        bench.Start(LateGame.Arm).Wait(6f);
        foreach (var (what, scene) in new[] { ("lobby opens", SceneNames.Lobby), ("battle starts", SceneNames.Battle) })
        {
            var frame = 0;
            void Change()
            {
                if (frame++ % FramesAfterTheChange == 0)
                {
                    Prefs.SetInt(PrefKeys.GameMode, GameMode.Defense);
                    Prefs.SetInt(PrefKeys.GameStage, 1);
                    DataManager.Record.Now_Ticket[GameMode.Defense] = 1;
                    Scene.Load(scene);
                }
            }

            void Frame()
            {
                Change();
                bench.StepAndDraw();
            }

            var cost = bench.Measure(what, Frame, frames: 4 * FramesAfterTheChange, warmUp: 2 * FramesAfterTheChange, draws: true);
            bench.Budget($"{what} most ms", cost.Max, FrameBudget);
        }
    }
}
