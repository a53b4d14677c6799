namespace Griddle.Dev.Wine;

/// <summary>Plays a started game's first lesson by the mouse, as a player does, and saves a picture at each step.</summary>
sealed class LessonRun(VirtualScreen screen, GameProcess game, string shots)
{
    static readonly TimeSpan LookAgainAfter = TimeSpan.FromSeconds(1);

    /// <summary>A step's spotlight fades in; the picture waits for it, so that the pictures of two runs can be compared.</summary>
    static readonly TimeSpan SettleBeforePicture = TimeSpan.FromSeconds(1.5);

    /// <summary>Long enough for the coins to fly and the customer to cheer before the last picture.</summary>
    static readonly TimeSpan AfterServing = TimeSpan.FromSeconds(3);

    /// <returns>What the burger paid.</returns>
    public int Play(FollowedLog log)
    {
        Directory.CreateDirectory(shots);
        int shot = 0;
        foreach (var (step, x, y) in FirstLesson.Clicks)
        {
            WaitFor(log, FirstLesson.Shown(step));
            Thread.Sleep(SettleBeforePicture);
            screen.Shoot(Path.Combine(shots, $"{++shot:00}-step-{step}.png"));
            ClickUntilDone(log, step, x, y);
        }

        int paid = FirstLesson.Paid(WaitFor(log, FirstLesson.Served));
        Thread.Sleep(AfterServing);
        screen.Shoot(Path.Combine(shots, $"{++shot:00}-served.png"));
        return paid;
    }

    /// <summary>A game that has ended says so at once, with what it wrote, rather than after the log's patience.</summary>
    string WaitFor(FollowedLog log, string text)
    {
        for (var deadline = DateTime.UtcNow + FollowedLog.Patience; DateTime.UtcNow < deadline;)
        {
            if (log.TryWaitFor(text, LookAgainAfter) is { } line)
                return line;
            if (game.ErrorsOnEnding(TimeSpan.Zero) is { } errors)
                throw new InvalidOperationException($"The game ended before its log said \"{text}\": {errors}");
        }
        return log.WaitFor(text);
    }

    void ClickUntilDone(FollowedLog log, int step, int x, int y)
    {
        for (int click = 0; click < FirstLesson.MostClicksOnAStep; click++)
        {
            screen.Click(x, y);
            if (log.TryWaitFor(FirstLesson.Done(step), FirstLesson.ClickAgainAfter) != null)
                return;
        }
        throw new InvalidOperationException($"Guide step {step} was not done by {FirstLesson.MostClicksOnAStep} clicks at {x},{y}.");
    }
}
