namespace Griddle.Game.Framework.Core.Timers;

/// <summary>Runs an action once, after some seconds of game time.</summary>
public sealed class TimePieceSingleThread : Component
{
    float _time;
    Action? _action;

    public bool IsUsing { get; set; }

    public void Init(float delaySeconds, Action delayed) => (_time, _action) = (delaySeconds, delayed);

    public void Run() => After(Wait.Seconds(_time), () =>
    {
        _action?.Invoke();
        IsUsing = false;
    });
}
