namespace Griddle.Engine.Animation;

/// <summary>Something that must hold for a transition to be taken. Made by <see cref="When"/>.</summary>
public readonly struct Condition
{
    internal Condition(ConditionTest test, string? parameter, float value = 0) =>
        (Test, Parameter, Value) = (test, parameter, value);

    internal ConditionTest Test { get; }

    internal string? Parameter { get; }

    internal float Value { get; }

    internal bool Holds(Dictionary<string, float> parameters, float progress) => Test switch
    {
        ConditionTest.Equal => parameters.GetValueOrDefault(Parameter!) == Value,
        ConditionTest.NotEqual => parameters.GetValueOrDefault(Parameter!) != Value,
        ConditionTest.Above => parameters.GetValueOrDefault(Parameter!) > Value,
        ConditionTest.Below => parameters.GetValueOrDefault(Parameter!) < Value,
        ConditionTest.Progress => progress >= Value,
        _ => true,
    };
}

enum ConditionTest { None, Trigger, Equal, NotEqual, Above, Below, Progress }

/// <summary>The conditions of transitions. A parameter that was never set is 0, or false.</summary>
public static class When
{
    /// <summary>The state's clip has played to its end, or a loop has gone round once.</summary>
    public static Condition Finished => Past(1);

    public static Condition Past(float progress) => new(ConditionTest.Progress, null, progress);

    public static Condition Triggered(string trigger) => new(ConditionTest.Trigger, trigger);

    public static Condition On(string flag) => IsNot(flag, 0);

    public static Condition Off(string flag) => Is(flag, 0);

    public static Condition Is(string parameter, int value) => new(ConditionTest.Equal, parameter, value);

    public static Condition IsNot(string parameter, int value) => new(ConditionTest.NotEqual, parameter, value);

    public static Condition Above(string parameter, float value) => new(ConditionTest.Above, parameter, value);

    public static Condition Below(string parameter, float value) => new(ConditionTest.Below, parameter, value);
}
