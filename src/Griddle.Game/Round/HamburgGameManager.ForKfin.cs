namespace Griddle.Game.Round;

// The guided round's pointing arrow, as much of it as the kitchen reaches: the burger re-aims it when it refuses a piece.
public sealed partial class HamburgGameManager
{
    const float GuideArrowLift = .2f;

    /// <summary>The arrow that points at the next thing to take or fill in the guided round; none until the round lays it.</summary>
    public SceneObject? guideArrow;

    /// <summary>The target that the arrow was last put over.</summary>
    public SceneObject? lastGrabObj;

    /// <summary>Puts the arrow back over a target that it pointed at last, as when the burger refuses a piece.</summary>
    public void CheckArrow(SceneObject target)
    {
        if (target == lastGrabObj)
            GuideArrowRefresh(target);
    }

    /// <summary>Shows the arrow just above a target, or hides it and forgets the target.</summary>
    public void GuideArrowRefresh(SceneObject? target)
    {
        if (target == null)
        {
            guideArrow?.IsActive = false;
            lastGrabObj = null;
            return;
        }

        lastGrabObj = target;
        if (guideArrow == null)
            return;
        guideArrow.Position = target.Position + new Vector3(0, GuideArrowLift, 0);
        guideArrow.IsActive = true;
    }
}
