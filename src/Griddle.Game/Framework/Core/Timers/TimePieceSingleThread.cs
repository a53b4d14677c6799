namespace Griddle.Game.Framework.Core.Timers;

/// <summary>Runs an action once, after some seconds of game time.</summary>
public sealed class TimePieceSingleThread : Component
{
    float seconds;
    Action? action;

    public bool IsUsing { get; set; }

    public void Init(float delaySeconds, Action delayed) => (seconds, action) = (delaySeconds, delayed);

    public void Run() => After(Wait.Seconds(seconds), () =>
    {
        action?.Invoke();
        IsUsing = false;
    });
}
