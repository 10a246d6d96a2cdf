namespace Gunwagon.Workbench;

/// <summary>One measured scene. A class named <c>LobbyBench</c> is found by itself, as the bench "lobby".</summary>
public interface IBench
{
    void Run(Bench bench);
}
