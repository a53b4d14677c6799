namespace Griddle.Engine.Animation;

/// <summary>
/// One state machine of an <see cref="AnimatorGraph"/>; it starts in its first state. By its weight, a layer takes over the
/// channels that its clip animates from the layers below, or adds to them. The base layer always has weight 1.
/// </summary>
public sealed class AnimatorLayer(string name = "Base", float weight = 0, bool additive = false)
{
    public const float DefaultFadeSeconds = .15f;

    readonly Dictionary<string, Exits> transitionsFrom = [];
    Exits transitionsFromAny = new([]);
    bool isSealed;

    internal string Name => name;

    internal float StartWeight => weight;

    internal bool IsAdditive => additive;

    internal List<AnimatorState> States { get; } = [];

    internal List<Transition> Transitions { get; } = [];

    /// <summary>Adds a state, tagged with its own name unless told otherwise. A float parameter may multiply its speed.</summary>
    public AnimatorLayer State(string state, Clip? clip, string? tag = null, float speed = 1, string? speedParameter = null) =>
        Add(States, new(state, clip, tag ?? state, speed, speedParameter));

    /// <summary>
    /// A state that the trigger of its name starts from anywhere, and that goes on to another, if given, when done.
    /// </summary>
    public AnimatorLayer OneShot(string state, Clip clip, string? then, string? tag = null, float fade = DefaultFadeSeconds)
    {
        State(state, clip, tag).FromAny(state, fade, When.Triggered(state));
        return then is null ? this : Go(state, then, When.Finished);
    }

    public AnimatorLayer Go(string from, string to, params Condition[] conditions) => Go(from, to, DefaultFadeSeconds, conditions);

    /// <summary>Adds a transition, taken when all its conditions hold. Of several that are open, the first written wins.</summary>
    public AnimatorLayer Go(string from, string to, float fade, params Condition[] conditions) =>
        Add(Transitions, new(from, to, conditions, fade));

    public AnimatorLayer FromAny(string to, params Condition[] conditions) => FromAny(to, DefaultFadeSeconds, conditions);

    /// <summary>Adds a transition from every state. Only a trigger restarts a state that is already playing.</summary>
    public AnimatorLayer FromAny(string to, float fade, params Condition[] conditions) =>
        Add(Transitions, new(null, to, conditions, fade));

    internal AnimatorState? Find(string stateName)
    {
        foreach (var state in States)
            if (state.Name == stateName) return state;
        return null;
    }

    /// <summary>The transitions that may leave the state, in the order written; with no state, those from any.</summary>
    internal Exits TransitionsFrom(AnimatorState? state) =>
        state is not null && transitionsFrom.TryGetValue(state.Name, out var found) ? found : transitionsFromAny;

    internal void Seal()
    {
        isSealed = true;
        transitionsFromAny = new([.. Transitions.Where(transition => transition.From is null)]);
        foreach (var state in States)
            transitionsFrom[state.Name] = new([.. Transitions.Where(transition => transition.From is null || transition.From == state.Name)]);
        foreach (var end in Transitions.SelectMany(transition => new[] { transition.From, transition.To }))
            if (end is not null && Find(end) is null)
                throw new InvalidOperationException($"Layer {name} has a transition for {end}, but no such state.");
    }

    AnimatorLayer Add<T>(List<T> list, T item)
    {
        if (isSealed) throw new InvalidOperationException($"Layer {name} is already part of a graph.");
        list.Add(item);
        return this;
    }
}

/// <summary>
/// The transitions that may leave a state, in the order written, and apart those that wait for no trigger: a state is
/// left by a trigger seldom, and without one it is asked every frame.
/// </summary>
sealed class Exits(Transition[] all)
{
    public Transition[] All => all;

    public Transition[] Untriggered { get; } = [.. all.Where(transition => transition.Trigger is null)];
}
