namespace Griddle.Engine.Animation;

/// <summary>
/// What <see cref="ClipPlayer"/> and <see cref="Animator"/> share: a turn in every frame, the parts, and the events.
/// </summary>
public abstract class ClipDriver : Component
{
    bool isListed;

    /// <summary>Keeps playing while the game is paused.</summary>
    public bool InRealTime { get; set; }

    /// <summary>Multiplies every move in the clips, so that a small body takes small hops.</summary>
    public float MoveScale { get; set; } = 1;

    private protected PoseMixer Mixer => field ??= new(Owner);

    /// <summary>Delivered once the frame's pose is in place, so that a listener finds the hand where it lets go.</summary>
    private protected List<string> PassedEvents { get; } = [];

    protected override void Enabled()
    {
        if (!isListed) World.Shared<Runner>().Add(this);
        isListed = true;
    }

    protected override void Disabled()
    {
        if (!Owner.IsActiveInScene) Deactivated();
    }

    private protected abstract void Animate(float seconds);

    private protected abstract void Deactivated();

    void Step()
    {
        PassedEvents.Clear();
        Animate(InRealTime ? Clock.RealDelta : Clock.Delta);
        foreach (var name in PassedEvents)
            foreach (var component in Owner.Components)
                if (IsRunning && component is IClipListener listener) listener.OnClipEvent(name);
    }

    bool LeaveIfInactive()
    {
        if (Owner.IsActiveInScene && !IsDestroyed) return false;
        // A driver that was already disabled hears nothing of its object being deactivated.
        if (!IsEnabled) Deactivated();
        isListed = false;
        return true;
    }

    sealed class Runner : List<ClipDriver>, IFrameSystem
    {
        public FrameStage Stage => FrameStage.Animation;

        public void Run()
        {
            for (var i = Count - 1; i >= 0; i--)
                if (this[i].LeaveIfInactive()) RemoveAt(i);

            for (var i = 0; i < Count; i++)
            {
                try
                {
                    if (this[i].IsRunning) this[i].Step();
                }
                catch (Exception exception) when (!World.Current.Host.RethrowExceptions)
                {
                    EngineLog.Unhandled(exception);
                }
            }
        }
    }
}
