namespace Griddle.Game.Player;

// Where the middle of the view rests: it lights the aim dot with an empty hand, and tells whether a put would land.
public sealed partial class MouseInputGrabber
{
    const float CentreRayExtra = 10;

    void FindTriggerInteractives()
    {
        if (held != null || IsGuideLessonBeforeCoin)
            return;
        var head = CameraManager.Instance.CenterEyeAnchor;
        if (head == null)
            return;
        var ray = new Ray(head.Position, head.Forward);
        if (Casts.Ray(ray, out rayHit, m_maxGrabDistance + CentreRayExtra, Layers.AimDotMask))
        {
            targetInteractColl = rayHit.Collider;
            UIMobile.instance?.ShowInteractable(curIngredientName, GetIngredientName(m_target), true, false, extraCheckObj, 0);
            UIMobile.instance?.EnableHandBtn(true);
        }
        else if (m_target == null)
        {
            UIMobile.instance?.ShowInteractable(curIngredientName, IngredientName.none, false, false, extraCheckObj, 0);
        }
    }

    /// <summary>True when the middle of the view rests on a surface, or an item other than the held one, within reach.</summary>
    public bool CamRayHitsPutArea()
    {
        var head = CameraManager.Instance.CenterEyeAnchor;
        return Casts.RayAll(new Ray(head.Position, head.Forward), m_maxPutDistance, rayPutLayerMask, hits)
            .Any(hit => ItemOf(hit.Collider) is not { } item || (item.IsEnabled && item != held));
    }
}
