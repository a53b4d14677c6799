/*
 * Moves the listed tweens on in the tween stage, and those on the fixed clock through a nested
 * stepper in the physics stage. Both go through Advance, which picks tweens by their clock. A
 * tween joins the list when it is made, but one that a sequence has taken over is skipped and then
 * dropped, since the sequence seeks it.
 */
namespace Griddle.Engine.Tweens;

enum TweenClock { Game, Real, Fixed }

/// <summary>Advances a world's tweens in the order they were made.</summary>
sealed class TweenRunner : IFrameSystem
{
    readonly List<Tween> tweens = [];

    public TweenRunner() => World.Shared<FixedStepper>();

    public static TweenRunner Current => World.Shared<TweenRunner>();

    public FrameStage Stage => FrameStage.Tweens;

    public int LiveCount => tweens.Count(tween => tween.IsPlaying && !tween.IsInSequence);

    public void Add(Tween tween) => tweens.Add(tween);

    public void Run()
    {
        Advance(inFixedStep: false);
        tweens.RemoveAll(static tween => !tween.IsPlaying || tween.IsInSequence);
    }

    /// <summary>Stops the tweens of one target, or with null all of them. Those that their callbacks start are spared.</summary>
    public void Stop(object? target, bool complete)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.IsInSequence || target != null && !target.Equals(tween.Target)) continue;
            if (complete) tween.Complete();
            else tween.Kill();
        }
    }

    void Advance(bool inFixedStep)
    {
        // With the count taken first, tweens that callbacks add wait for a later pass; only Run
        // removes any, so the indexes hold.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.IsInSequence || tween.RunsOn == TweenClock.Fixed != inFixedStep) continue;
            try
            {
                tween.Advance(tween.RunsOn == TweenClock.Real ? Clock.RealDelta : Clock.Delta);
            }
            catch (Exception exception) when (!World.Current.Host.RethrowExceptions)
            {
                // Without this, a tween that throws would stay live and could throw again at each
                // advance.
                tween.Kill();
                EngineLog.Unhandled(exception);
            }
        }
    }

    sealed class FixedStepper : IFrameSystem
    {
        public FrameStage Stage => FrameStage.Physics;

        public void Run() => Current.Advance(inFixedStep: true);
    }
}
