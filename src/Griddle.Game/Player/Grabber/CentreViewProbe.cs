using Griddle.Game.Data;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Player;

/// <summary>Where the middle of the view rests: it lights the aim dot with an empty hand, and tells whether a put would land.</summary>
public sealed class CentreViewProbe(TouchHold hold, GrabTarget aim, TouchReach reach, HeldButtons buttons, TapExtraRay extra)
{
    const float CentreRayExtra = 10;

    readonly List<CastHit> hits = [];
    CastHit rayHit;

    /// <summary>The collider that this frame's centre ray found, or none.</summary>
    public Collider? Found { get; private set; }

    /// <summary>The latest hit of the centre ray.</summary>
    public CastHit LastHit => rayHit;

    /// <summary>Looks again for what the middle of the view rests on.</summary>
    public void Look()
    {
        Found = null;
        FindTriggerInteractives();
    }

    void FindTriggerInteractives()
    {
        if (hold.Item != null || TouchGuideRules.IsGuideLessonBeforeCoin)
            return;
        var head = CameraManager.Instance.CenterEyeAnchor;
        if (head == null)
            return;
        var ray = new Ray(head.Position, head.Forward);
        if (Casts.Ray(ray, out rayHit, reach.GrabDistance + CentreRayExtra, Layers.AimDotMask))
        {
            Found = rayHit.Collider;
            UIMobile.instance?.ShowInteractable(buttons.Ingredient, MouseInputGrabber.GetIngredientName(aim.Item), true, false, extra.Found, 0);
            UIMobile.instance?.EnableHandBtn(true);
        }
        else if (aim.Item == null)
        {
            UIMobile.instance?.ShowInteractable(buttons.Ingredient, IngredientName.none, false, false, extra.Found, 0);
        }
    }

    /// <summary>True when the middle of the view rests on a surface, or an item other than the held one, within reach.</summary>
    public bool CamRayHitsPutArea()
    {
        var head = CameraManager.Instance.CenterEyeAnchor;
        return Casts.RayAll(new Ray(head.Position, head.Forward), reach.PutDistance, reach.PutLayers, hits)
            .Any(hit => TouchHits.ItemOf(hit.Collider) is not { } item || (item.IsEnabled && item != hold.Item));
    }
}
