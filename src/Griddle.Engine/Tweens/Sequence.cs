namespace Griddle.Engine.Tweens;

/// <summary>Runs tweens, pauses and calls along one timeline, once. Set a tween up fully before adding it.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, Tween Tween)> steps = [];
    float lastStart;

    public Sequence() : base(0, null) => Eased(Ease.Linear);

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = Seconds, tween);

    /// <summary>Adds a tween that starts together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float atSeconds, Tween tween)
    {
        if (float.IsInfinity(tween.TotalSeconds)) throw new ArgumentException("A step of a sequence must end.", nameof(tween));

        tween.IsInSequence = true;
        steps.Insert(steps.FindLastIndex(step => step.Start <= atSeconds) + 1, (atSeconds, tween));
        Seconds = Math.Max(Seconds, atSeconds + tween.TotalSeconds);
        return this;
    }

    public Sequence Pause(float seconds) => Append(new Tween(seconds, null));

    public Sequence Call(Action action) => Append(After(0, action));

    public override Tween Repeated(int times) => throw new NotSupportedException("A sequence runs once; start another in Then.");

    public override void Kill()
    {
        base.Kill();
        foreach (var (_, tween) in steps) tween.Kill();
    }

    private protected override void Show(float progress)
    {
        var now = progress * Seconds;
        for (var i = 0; i < steps.Count && steps[i].Start <= now; i++)
        {
            var (start, tween) = steps[i];
            // Compared as sums, as the timeline was built, so that rounding cannot leave a step a hair short of its end.
            tween.Seek(now >= start + tween.TotalSeconds ? tween.TotalSeconds : now - start);
        }
    }
}
