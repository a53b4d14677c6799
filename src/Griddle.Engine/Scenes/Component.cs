namespace Griddle.Engine.Scenes;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. The engine drives it through the hooks that it overrides.</summary>
public abstract partial class Component : IDestroyable
{
    bool isEnabled = true;
    bool isCreated;
    bool isStarted;

    public SceneObject Owner { get; internal set; } = null!;

    public bool IsDestroyed { get; private set; }

    /// <summary>The component's own switch. While it is off there are no ticks, but routines go on.</summary>
    public bool IsEnabled
    {
        get => isEnabled;
        set
        {
            isEnabled = value;
            if (Owner != null)
                Refresh();
        }
    }

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Routines remember this number and end when it changes.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>The lists of <see cref="SceneState"/> that hold this component, a bit for each.</summary>
    internal int Listings { get; set; }

    /// <summary>Runs <paramref name="steps"/> to their first wait at once. They end when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (Owner.IsActiveInScene && !IsDestroyed)
        {
            World.Shared<RoutineRunner>().Start(routine);
        }
        else
        {
            routine.Stop();
            EngineLog.Warning($"{GetType().Name} cannot start a routine: {Owner.Name} is inactive.");
        }

        return routine;
    }

    /// <summary>A routine that does one thing after a wait.</summary>
    public Routine After(Wait wait, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => World.Shared<SceneState>().DestroyLater(this);

    public void RemoveNow()
    {
        if (IsDestroyed)
            return;
        IsEnabled = false;
        Finish();
        Owner.Detach(this);
    }

    /// <summary>Runs the hooks that a change of the object's or the component's state calls for.</summary>
    internal void Refresh()
    {
        if (!Owner.IsActiveInScene)
        {
            StopAllRoutines();
        }
        else if (!isCreated && !IsDestroyed)
        {
            isCreated = true;
            Run(Hook.Created);
        }

        bool shouldRun = isEnabled && Owner.IsActiveInScene && !IsDestroyed;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        SceneState.NoteInterfaceChange();
        if (shouldRun)
            World.Shared<SceneState>().Enlist(this, needsStart: !isStarted);
        else
            World.Shared<SceneState>().NoteStopped();
        Run(shouldRun ? Hook.Enabled : Hook.Disabled);
    }

    internal void StartOnce()
    {
        if (isStarted || !IsRunning)
            return;
        isStarted = true;
        Run(Hook.Started);
    }

    internal void Finish()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        StopAllRoutines();
        if (isCreated)
            Run(Hook.Destroyed);
    }
}
