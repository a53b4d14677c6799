namespace Griddle.Engine.Animation;

/// <summary>One state of a layer. Without a clip it lets the layers below show through.</summary>
sealed record AnimatorState(string Name, Clip? Clip, string Tag, float Speed, string? SpeedParameter);

/// <summary>A way into a state, from one state or (with no <paramref name="From"/>) from any.</summary>
sealed record Transition(string? From, string To, Condition[] Conditions, float FadeSeconds)
{
    public string? Trigger { get; } = Conditions.FirstOrDefault(condition => condition.Test == ConditionTest.Trigger).Parameter;
}

/// <summary>What a layer is playing. The default value is no state at all.</summary>
/// <param name="Progress">From 0 to 1 over the clip, where it stays; a loop counts on through its turns.</param>
public readonly record struct StateInfo(string? Name, string? Tag, Clip? Clip, float Progress);
