using Griddle.Game.Player;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Round;

/// <summary>The guided round's controller model: it shows beside what a step points at, with the button to press lit up.</summary>
public sealed class GuideHand
{
    const float GuideHandFromTarget = .1f, GuideHandTurnDegrees = -30, ShortestDirection = .00001f;
    const int HandTypeOfModel5 = 3;

    /// <summary>The controller model, made at the first step that shows it.</summary>
    public SceneObject? guideHand { get; private set; }

    /// <summary>The model of the player's controller, whose buttons light up.</summary>
    public SceneObject? guideHandMain { get; private set; }

    public Material? guideHandMain_Normal { get; private set; }
    public Material? guideHandMain_Highlight { get; private set; }

    public void Hide() => guideHand?.IsActive = false;

    /// <summary>Shows the controller 0.1 from <paramref name="target"/>, on the player's side of it and a little turned, facing it.</summary>
    public void Show(SceneObject target, string button)
    {
        if ((guideHand == null || !guideHand.Exists()) && !MakeGuideHand())
            return;
        var hand = guideHand!;
        var toHead = CameraManager.Instance.CenterEyeAnchor.Position - target.Position;
        var away = toHead.Length() < ShortestDirection ? Vector3.Zero : toHead.Normalized;
        hand.Position = target.Position + Quaternion.Around(Vector3.Up, GuideHandTurnDegrees) * away * GuideHandFromTarget;
        hand.LookAt(target.Position with { Y = hand.Position.Y });
        hand.IsActive = true;
        LightGuideHandButton(GuideHandPaths.Buttons.Contains(button) ? button : GuideHandPaths.Trigger);
    }

    bool MakeGuideHand()
    {
        var objects = SceneObjectManager.Instance;
        if (objects.GetSimpleObject<Template>(GuideHandPaths.Template) is not { } template)
            return false;
        guideHand = template.Spawn(MapManager.Instance.reCreateObjsT);
        bool isModel5 = (int)HandManager.Instance.mHandType == HandTypeOfModel5;
        guideHand.Child(GuideHandPaths.Model5).IsActive = isModel5;
        guideHand.Child(GuideHandPaths.Model1).IsActive = !isModel5;
        guideHandMain = guideHand.Child(isModel5 ? GuideHandPaths.Model5 : GuideHandPaths.Model1);
        guideHandMain_Normal = objects.GetSimpleObject<Material>(GuideHandPaths.NormalMaterial);
        guideHandMain_Highlight = objects.GetSimpleObject<Material>(GuideHandPaths.HighlightMaterial);
        return true;
    }

    void LightGuideHandButton(string button)
    {
        if (guideHandMain == null || guideHandMain_Normal == null || guideHandMain_Highlight == null)
            return;
        // The button that an earlier step lit would stay lit beside the one to press now, and point the player wrong.
        foreach (string part in GuideHandPaths.Buttons)
            guideHandMain.Find(part)?.Get<MeshView>()?.Material = part == button ? guideHandMain_Highlight : guideHandMain_Normal;
    }
}
