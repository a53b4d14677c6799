namespace Griddle.Game.Framework.Core.Timers;

/// <summary>Hands out one-shot delay timers, and reuses those that have fired.</summary>
public sealed class TimePieceFactory : ComponentSingleton<TimePieceFactory>
{
    readonly List<TimePieceSingleThread> _timePieceSingleList = [];

    /// <summary>A loaded timer, which the caller still has to run.</summary>
    public TimePieceSingleThread GetTimePiece(float seconds, Action action)
    {
        var timer = _timePieceSingleList.Find(candidate => !candidate.IsUsing);
        if (timer == null)
            _timePieceSingleList.Add(timer = Owner.Add<TimePieceSingleThread>());

        timer.IsUsing = true;
        timer.Init(seconds, action);
        return timer;
    }

    public void PutBackTimePiece(TimePieceSingleThread timer) => timer.IsUsing = false;

    public void Disable() => _timePieceSingleList.Clear();
}
