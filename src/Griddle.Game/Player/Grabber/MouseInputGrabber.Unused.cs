namespace Griddle.Game.Player;

// Queries and variants of the touch grabber that the game keeps but that nothing calls in play.
public sealed partial class MouseInputGrabber
{
    static readonly IngredientName[] JudgedIngredients =
    [
        IngredientName.cj_skillet, IngredientName.cj_knife, IngredientName.jcsc_meat, IngredientName.jcsc_steak,
        IngredientName.jcsc_lettuce, IngredientName.twl_cheese_flakes, IngredientName.jcsc_chicken, IngredientName.jcsc_raw_potato,
        IngredientName.jcsc_mixed_vegetables, IngredientName.jcsc_upbread, IngredientName.twl_salt, IngredientName.twl_paprika,
        IngredientName.twl_salad_dressing, IngredientName.twl_tomato_dressing,
    ];

    /// <summary>Blocks the base grab volumes.</summary>
    public bool UseSpherecast { get => m_useSpherecast; set => m_useSpherecast = value; }

    public bool CurGrabIsFinshedFood() => held?.MAIGrabbable.IsFinish == true;

    public bool CurGrabIsJudgeIngredient() => held != null && JudgedIngredients.Contains(held.Id);

    public bool isAimingTarget() => m_target != null;

    public bool WeakIsActivate() => ThisGameGrabNum < WeakGuideNeededNum;

    public static DistanceGrabbable? HitInfoToGrabbable(CastHit hit) => ItemOf(hit.Collider);

    /// <summary>Asks the automatic placement about a target; true takes it into the hand.</summary>
    public bool OnClickGrabbale(DistanceGrabbable target) => AIManager.Instance.AIGrabblePosJudge(target);

    public void OnHoldOperateRay(Vector3 point) => OnHoldOperateBtn(point);

    public void OnPutTrigger() => OnClickOperateDown(Vector3.Zero, null);

    public void OnPutUpTrigger() => OnClickOperateUp();

    public void OnHoldTrigger() => OnHoldOperateBtn(Vector3.Zero);

    /// <summary>The extra ray along the middle of the view instead of under the finger.</summary>
    public void CheckExtraRayObj()
    {
        var head = CameraManager.Instance.CenterEyeAnchor;
        CheckExtraRayFingerDownObj(new Ray(head.Position, head.Forward));
    }
}
