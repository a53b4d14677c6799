using Griddle.Game.Data;
using Griddle.Game.Round;

namespace Griddle.Game.Player;

/// <summary>A lying item that has strayed from home, or been knocked over, is put back every few seconds.</summary>
public sealed class HomeCheck(DistanceGrabbable item, MoneyNames names)
{
    const string InVessel = "trigger";

    static readonly IngredientName[] BoardItems = IngredientTraits.Where(row => row.StaysOnBoard);

    /// <summary>When the last check ran.</summary>
    public float LastCheck { get; private set; }

    /// <summary>Seconds between two checks.</summary>
    public float Interval { get; set; } = 5;

    public void Restart() => LastCheck = Clock.Time;

    public void Tick()
    {
        if (Clock.Time - LastCheck <= Interval)
            return;
        LastCheck = Clock.Time;
        var owner = item.Owner;
        if (item.isGrabbed || item.MAIGrabbable.IsFinish || owner.Parent is not { } parent || parent.Name == InVessel || item.grabTime != 0
            || names.IsMoney || (DistanceGrabbable.IsGuideRound && item.Id != IngredientName.cj_skillet)
            || item.MAIGrabbable.IsDrop || (item.IsDrawerGun() && MapManager.Instance.IsDrawerAniOn()) || IsOnBoard())
            return;
        MapManager.Instance.CheckResetOriginPos(item);
    }

    /// <summary>Seasonings and the knife lying on the cutting board stay there.</summary>
    public bool IsOnBoard() =>
        BoardItems.Contains(item.Id) && MapManager.Instance.boardTrigger is { } board && PublicFunction.CheckStayInCollider(board, item.Owner);
}
