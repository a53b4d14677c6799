using Griddle.Game.Kitchen;

namespace Griddle.Game.Round;

/// <summary>Pairs the touch mode's cola cups with the left and right dispenser, whichever starts first. Nothing in the game calls these.</summary>
public sealed class ColaCups
{
    const float SecondsBeforeAdding = 1;

    readonly ColaSide[] colaSides = [new(), new()];

    /// <summary>Hands a cup the start of its side's pour if it has started, or keeps it waiting for the start.</summary>
    public void AddCokeGrabbable(Trigger_ColoCup cup, bool left)
    {
        var side = Side(left);
        if (side.HasStarted)
            cup.Notify_StartCoke(side.StartTime);
        else
            side.WaitingCup = cup;
    }

    public void RemoveCokeGrabbable(Trigger_ColoCup cup)
    {
        foreach (var side in colaSides.Where(side => side.WaitingCup == cup))
            side.WaitingCup = null;
    }

    public void Notify_StartCoke(bool left, bool start)
    {
        var side = Side(left);
        if (!start)
        {
            (side.HasStarted, side.StartTime) = (false, 0);
            return;
        }

        side.StartTime = Clock.Time;
        if (side.WaitingCup is { } cup)
        {
            cup.Notify_StartCoke(side.StartTime);
            side.WaitingCup = null;
        }
        else
        {
            side.HasStarted = true;
        }
    }

    /// <summary>A wait before a cup is added. Nothing starts it.</summary>
    public static IEnumerator<Wait> DelayAddGrabbable()
    {
        yield return Wait.Seconds(SecondsBeforeAdding);
    }

    ColaSide Side(bool left) => colaSides[left ? 0 : 1];

    sealed class ColaSide
    {
        public Trigger_ColoCup? WaitingCup;
        public bool HasStarted;

        /// <summary>Seconds of game time at which the side's pour started.</summary>
        public float StartTime;
    }
}
