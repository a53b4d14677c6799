namespace Griddle.Engine.Animation;

/// <summary>Where one animator is in one layer of its graph.</summary>
sealed class LayerPlayer
{
    readonly Dictionary<string, float> parameters;
    Exits leaving = new([]);
    AnimatorGraph? clipGraph;
    AnimatorState? clipState;
    Clip? clip;
    bool wasJustEntered;

    public LayerPlayer(AnimatorLayer layer, Dictionary<string, float> parameters)
    {
        (Layer, this.parameters) = (layer, parameters);
        Reset();
    }

    public AnimatorLayer Layer { get; }

    public ClipStack Stack { get; } = new();

    public AnimatorState? State { get; private set; }

    public float Weight { get; set; }

    public void Reset()
    {
        Enter(Layer.States.Count > 0 ? Layer.States[0] : null, 0, 0);
        (Weight, wasJustEntered) = (Layer.StartWeight, false);
    }

    /// <summary>
    /// Enters a state, which then stays current for at least a frame, so that whoever polls the animator sees it.
    /// </summary>
    public void Enter(AnimatorState? state, float progress, float fadeSeconds)
    {
        (State, leaving, wasJustEntered) = (state, Layer.TransitionsFrom(state), true);
        Stack.Start(state?.Clip, progress, fadeSeconds);
    }

    /// <summary>Takes the first open transition that waits for this trigger, or with null, the first that waits for none.</summary>
    public bool TryTransition(string? trigger)
    {
        if (wasJustEntered) return false;

        foreach (var transition in trigger is null ? leaving.Untriggered : leaving.All)
        {
            if (transition.Trigger != trigger || !IsOpen(transition)) continue;
            Enter(Layer.Find(transition.To), 0, transition.FadeSeconds);
            return true;
        }
        return false;
    }

    public void Advance(AnimatorGraph graph, float seconds, List<string>? passedEvents)
    {
        wasJustEntered = false;
        if (State is null) return;

        Stack.Clip = ClipOf(graph, State);
        var speed = State.SpeedParameter is { } name ? parameters.GetValueOrDefault(name, 1) : 1;
        Stack.Advance(seconds, State.Speed * speed, passedEvents);
    }

    /// <summary>The graph's clip for the state, looked up again only when either has changed.</summary>
    Clip? ClipOf(AnimatorGraph graph, AnimatorState state)
    {
        if (graph != clipGraph || !ReferenceEquals(state, clipState)) (clipGraph, clipState, clip) = (graph, state, graph.ClipOf(state));
        return clip;
    }

    bool IsOpen(Transition transition)
    {
        var leavesFromHere = transition.From is null
            ? transition.Trigger is not null || transition.To != State?.Name
            : transition.From == State?.Name;
        if (!leavesFromHere) return false;

        foreach (var condition in transition.Conditions)
            if (!condition.Holds(parameters, Stack.Progress)) return false;
        return true;
    }
}
