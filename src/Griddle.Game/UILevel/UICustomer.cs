using Griddle.Game.Framework.UI;

namespace Griddle.Game.UILevel;

/// <summary>
/// The order bubbles over the seats, one for each of the map's four seat timers, and the floating numbers over customers.
/// A bubble shows one dish, or two side by side, with a ring that drains with the customer's patience.
/// </summary>
public sealed partial class UICustomer : UIBase
{
    public const int FormID = UIFormID.BackLayer | 6;

    public const int BubbleCount = 4;

    /// <summary>The bubbles, by seat: the window's first four children.</summary>
    public List<SceneObject> mFoodTextureList { get; } = [];

    /// <summary>The left seat's bubble, and its poses for one queue line and for two.</summary>
    public required SceneObject LeftOrderT { get; init; }
    public required SceneObject LeftOrderPosOne { get; init; }
    public required SceneObject LeftOrderPosTwo { get; init; }

    public required Color C_Green { get; init; }
    public required Color C_Yellow { get; init; }
    public required Color C_Red { get; init; }

    public SceneObject mDamageEffectParent { get; private set; } = null!;

    /// <summary>The goal whose notice a seat's next close sends; 0 for none.</summary>
    readonly Dictionary<int, int> _clearTypeDic = [];

    /// <summary>A seat's bubble is meant to be open, so a close that ends late leaves it shown.</summary>
    readonly Dictionary<int, bool> isSeatFinalOpenDic = [];

    /// <summary>Whether a seat's bubble shows two dishes; one entry for each of the four seats.</summary>
    // Four, not two: the guided round seats its customer at seat 2, whose order a list of two would throw on.
    readonly List<bool> SeatDoubleOpenType = [.. Enumerable.Repeat(false, BubbleCount)];

    /// <summary>A two-dish bubble's dishes, first and second; a finished one becomes "".</summary>
    readonly Dictionary<int, string[]> SeatFoodNameDic = [];

    readonly Dictionary<int, Routine> SeatRoutine = [];

    /// <summary>The left bubble stands in its one-line pose.</summary>
    public bool IsOneLinePose { get; private set; }

    /// <summary>The seat's bubble shows now.</summary>
    public bool IsBubbleShown(int seat) => mFoodTextureList[seat].IsActive;

    protected override void OnInit()
    {
        base.OnInit();
        mFoodTextureList.AddRange(Owner.Children.Take(BubbleCount));
        mFoodTextureList.ForEach(bubble => bubble.IsActive = false);
        mDamageEffectParent = Owner.Child("DamageEffect");
    }

    protected override void OnShow(object? param) { }

    protected override void OnHide() => mFoodTextureList.ForEach(bubble => bubble.IsActive = false);

    /// <summary>Poses the left bubble for a restaurant of <paramref name="cNum"/> queue lines.</summary>
    public void SetPosByCustomerNum(int cNum)
    {
        IsOneLinePose = cNum == 1;
        var pose = IsOneLinePose ? LeftOrderPosOne : LeftOrderPosTwo;
        (LeftOrderT.LocalPosition, LeftOrderT.LocalScale, LeftOrderT.LocalRotation) =
            (pose.LocalPosition, pose.LocalScale, pose.LocalRotation);
    }

    /// <summary>Opens, closes or finishes part of a seat's order; the customers' one way in.</summary>
    public void OpenCustomerTex(int _seatNo, bool isOpenOperate, string _foodname, string _foodname2)
    {
        if (isOpenOperate)
        {
            SeatDoubleOpenType[_seatNo] = _foodname != "" && _foodname2 != "";
            if (SeatDoubleOpenType[_seatNo])
                OpenCustomerTexForTwoMenu(_seatNo, _foodname, _foodname2);
            else
                OpenCustomerTexForOneMenu(_seatNo, _foodname);
        }
        else if (!SeatDoubleOpenType[_seatNo])
            OpenCustomerTexForOneMenu(_seatNo, "");
        else if (_foodname == "")
            OpenCustomerTexForTwoMenu(_seatNo, "", "");
        else
            PlayOneOfCustomerFoodFinishForTwoMenu(_seatNo, _foodname);
    }

    /// <summary>The next one-dish close of the seat tells the top bar that this goal moved.</summary>
    public void DoStageTopBarFlyConditionIcon(int index, int clearType) => _clearTypeDic[index] = clearType;

    /// <summary>Tells the top bar that a finished order's mark has popped up over this bubble.</summary>
    public void StageTopBarFlyConditionIcon(SceneObject _temp) => EventMgr.Instance.ResponseEvent(EventType.StageTopBarFlyConditionIcon,
        new StageTopBarFlyConditionIconParameter { startScenePos = ScreenPointOf(_temp) + new Vector2(80, 100) });

    /// <summary>Nothing calls it: the map drives the rings through <see cref="Update_TiemrMap"/>.</summary>
    public void Update_Timer() { }

    static Vector2 ScreenPointOf(SceneObject part) => Camera.Main?.WorldToScreen(part.Position).XY ?? Vector2.Zero;
}
