namespace Griddle.Engine.Tweens;

/// <summary>
/// A change over time. It runs as soon as it is made, in game time and easing out, until it ends, is killed or loses its target.
/// What it starts from is read when it begins to move, so after its delay or at its place in a sequence.
/// </summary>
public partial class Tween
{
    public const int Forever = -1;

    readonly Action? begin;
    readonly Action<float>? show;
    Action? started, updated, ended;
    Ease ease = Ease.OutQuad;
    float delay, elapsed;
    int runs = 1;
    bool alternates, hasBegun;

    /// <param name="show">Sets the value for a progress from 0 to 1; some eases go a little beyond.</param>
    /// <param name="begin">Runs once before the first <paramref name="show"/>, to note the starting value.</param>
    public Tween(float seconds, Action<float>? show, Action? begin = null)
    {
        (Seconds, this.show, this.begin) = (Math.Max(0, seconds), show, begin);
        TweenRunner.Current.Add(this);
    }

    /// <summary>The length of one run.</summary>
    public float Seconds { get; private protected set; }

    /// <summary>True until it has ended or been killed.</summary>
    public bool IsPlaying { get; private set; } = true;

    internal object? Target { get; private set; }

    internal TweenClock RunsOn { get; private set; }

    /// <summary>Set once a sequence has taken over running it.</summary>
    internal bool IsInSequence { get; set; }

    internal float TotalSeconds => runs == Forever ? float.PositiveInfinity : delay + Seconds * runs;

    bool HasLostTarget => Target is IDestroyable { IsDestroyed: true };

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = Math.Max(0, seconds);
        return this;
    }

    /// <summary>Runs this many times in all, or <see cref="Forever"/>, each time from the start.</summary>
    public virtual Tween Repeated(int times)
    {
        runs = times == Forever ? Forever : Math.Max(1, times);
        return this;
    }

    /// <summary>Goes there and back; each way is one stroke.</summary>
    public Tween BackAndForth(int strokes = 2)
    {
        alternates = true;
        return Repeated(strokes);
    }

    /// <summary>Keeps running while the game is paused.</summary>
    public Tween InRealTime()
    {
        RunsOn = TweenClock.Real;
        return this;
    }

    /// <summary>Advances with the fixed step, as a tween that drives a rigid body should.</summary>
    public Tween InFixedSteps()
    {
        RunsOn = TweenClock.Fixed;
        return this;
    }

    /// <summary>
    /// Ties it to a target: it can be killed by it, and ends quietly if that is an object or component and is destroyed.
    /// </summary>
    public Tween For(object target)
    {
        Target = target;
        return this;
    }

    public Tween OnStart(Action action)
    {
        started += action;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        updated += action;
        return this;
    }

    /// <summary>Runs when the tween reaches its end or is completed, but not when it is killed.</summary>
    public Tween Then(Action action)
    {
        ended += action;
        return this;
    }

    /// <summary>Stops it where it is.</summary>
    public virtual void Kill() => IsPlaying = false;

    /// <summary>Jumps to the end and runs what follows. One that has no end just stops.</summary>
    public void Complete()
    {
        if (runs == Forever) Kill();
        else Seek(TotalSeconds);
    }

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    internal void Seek(float seconds)
    {
        if (HasLostTarget) Kill();
        if (!IsPlaying) return;

        elapsed = seconds;
        if (elapsed < delay) return;

        Begin();
        if (!IsPlaying) return;
        Show(ease.At(ShareOfRun()));
        updated?.Invoke();
        if (!IsPlaying || elapsed < TotalSeconds) return;

        IsPlaying = false;
        ended?.Invoke();
    }

    private protected virtual void Show(float progress) => show?.Invoke(progress);

    void Begin()
    {
        if (hasBegun) return;
        hasBegun = true;
        started?.Invoke();
        begin?.Invoke();
    }

    float ShareOfRun()
    {
        if (elapsed >= TotalSeconds || Seconds == 0) return alternates && runs % 2 == 0 ? 0 : 1;

        var runsDone = (elapsed - delay) / Seconds;
        var run = (int)runsDone;
        return alternates && run % 2 == 1 ? 1 - (runsDone - run) : runsDone - run;
    }
}
