namespace Griddle.Game.UILevel;

/// <summary>The order bubbles over the seats, with each seat's patience.</summary>
public sealed partial class UICustomer : UIBase
{
    /// <summary>The left bubble stands in its one-line pose; otherwise in its two-line pose.</summary>
    public bool IsOneLinePose { get; private set; }

    /// <summary>Poses the left bubble for a restaurant of <paramref name="cNum"/> queue lines.</summary>
    public void SetPosByCustomerNum(int cNum) => IsOneLinePose = cNum == 1;
}
