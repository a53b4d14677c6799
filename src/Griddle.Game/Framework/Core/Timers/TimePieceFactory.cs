namespace Griddle.Game.Framework.Core.Timers;

/// <summary>Hands out one-shot delay timers, and reuses those that have fired.</summary>
public sealed class TimePieceFactory : ComponentSingleton<TimePieceFactory>
{
    readonly List<TimePieceSingleThread> timers = [];

    /// <summary>A loaded timer, which the caller still has to run.</summary>
    public TimePieceSingleThread GetTimePiece(float seconds, Action action)
    {
        var timer = timers.Find(candidate => !candidate.IsUsing);
        if (timer == null)
            timers.Add(timer = Owner.Add<TimePieceSingleThread>());

        timer.IsUsing = true;
        timer.Init(seconds, action);
        return timer;
    }

    public void PutBackTimePiece(TimePieceSingleThread timer) => timer.IsUsing = false;

    public void Disable() => timers.Clear();
}
