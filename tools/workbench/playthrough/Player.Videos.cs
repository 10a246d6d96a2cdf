using Gunwagon.Harness;

namespace Gunwagon.Workbench;

internal sealed partial class Player
{
    // The button beside a quest's claim that pays twice as much after a video of a few seconds.
    private const string DoubledClaim = nameof(Btn_Quest_Daily.QuestEnd_Video);

    /// <summary>Lets a claim pay, through to the end of its video if one has come up.</summary>
    private static void AwaitClaim(GameDriver clicked)
    {
        clicked.Wait(0.3f);
        if (VideoPlayer.instance.Playing)
        {
            clicked.Wait(VideoPlayer.Seconds);
        }
    }
}
