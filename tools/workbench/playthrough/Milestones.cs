namespace Gunwagon.Workbench;

/// <summary>When the player got where, and how long it waited for what, in seconds of play.</summary>
internal sealed class Milestones(int lastUnlockLevel)
{
    public const double FirstHalfHour = 1800;
    public const double FirstSixHours = 6 * 3600;

    private readonly Dictionary<int, double> stagesCleared = [];
    private readonly Dictionary<int, (bool Won, double Power, double When)> firstTries = [];
    private double lastStage;
    private double lastNews;
    private double lastStep;
    private int step;

    public double? AllUnlocked { get; private set; }

    public double LongestStall { get; private set; }

    public double LongestWithoutNews { get; private set; }

    /// <summary>When that longest wait for news began.</summary>
    public double LongestWithoutNewsFrom { get; private set; }

    public double LongestStep { get; private set; }

    public int StepsDone { get; private set; }

    public int HighestStage { get; private set; }

    public IReadOnlyDictionary<int, (bool Won, double Power, double When)> FirstTries => firstTries;

    public double? StageCleared(int stage) => stagesCleared.TryGetValue(stage, out var seconds) ? seconds : null;

    /// <summary>Takes note of the stage, the level and the step quest, as they stand now.</summary>
    public void Observe(double now, int stage, int level, int stepNow)
    {
        for (; HighestStage < stage - 1; HighestStage++)
        {
            stagesCleared[HighestStage + 1] = now;
            StallEnds(now);
            lastStage = now;
        }

        if (level >= lastUnlockLevel && AllUnlocked is null)
        {
            AllUnlocked = now;
        }

        if (stepNow != step)
        {
            StepsDone += step == 0 ? 0 : 1;
            (step, lastStep) = (stepNow, now);
        }

        // Once the chain is done, no step is waiting.
        if (stepNow <= FastQuest.MAX_INDEX_QUEST)
        {
            LongestStep = Math.Max(LongestStep, now - lastStep);
        }

        StallEnds(now);
    }

    /// <summary>Something opened, or was bought, equipped, drawn or claimed.</summary>
    public void News(double now)
    {
        if (lastNews < FirstHalfHour && Math.Min(now, FirstHalfHour) - lastNews > LongestWithoutNews)
        {
            (LongestWithoutNews, LongestWithoutNewsFrom) = (Math.Min(now, FirstHalfHour) - lastNews, lastNews);
        }

        lastNews = now;
    }

    /// <summary>The end of the first game of a mode; the later ones do not count.</summary>
    public void Tried(int mode, bool won, double power, double now) => firstTries.TryAdd(mode, (won, power, now));

    /// <summary>The wait for news up to the end of the half hour, when the run has got that far.</summary>
    public void Finish(double now) => News(Math.Max(now, lastNews));

    private void StallEnds(double now)
    {
        if (lastStage < FirstSixHours)
        {
            LongestStall = Math.Max(LongestStall, Math.Min(now, FirstSixHours) - lastStage);
        }
    }
}
