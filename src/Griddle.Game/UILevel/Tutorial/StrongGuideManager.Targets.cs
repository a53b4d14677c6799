namespace Griddle.Game.UILevel.Tutorial;

// Where a step's target is found, and keeping watch on it while the player acts.
public sealed partial class StrongGuideManager
{
    /// <summary>A window path that starts so lies on the world-space canvas, after one separator character.</summary>
    public const string WorldCanvasPrefix = "UI3D";

    /// <summary>A window path that starts so is one of the touch controls.</summary>
    public const string TouchControlsPrefix = "UIMobile";

    /// <summary>How long a step that puts the held item down waits for an empty, idle hand before it asks for the item again.</summary>
    const float EmptyHandSeconds = 1;

    float emptyHandFor;

    /// <summary>The window element that the hole is on, which it follows while the element moves.</summary>
    SceneObject? spottedElement;
    TableStrongGuideData? previous;

    static SceneObject? FindSceneTarget(TableStrongGuideData row) => Scene.Find(row.relevanceTargetPath);

    static SceneObject? FindElement(string path)
    {
        SceneObject? found;
        if (path.StartsWith(WorldCanvasPrefix, StringComparison.Ordinal))
            found = path.Length > WorldCanvasPrefix.Length + 1 ? UIManager3D.Instance.CanvasObj.Find(path.AsSpan(WorldCanvasPrefix.Length + 1)) : null;
        else if (path.StartsWith(TouchControlsPrefix, StringComparison.Ordinal))
            found = UIMobile.instance?.Owner.Parent?.Find(path);
        else
            found = UIManager.Instance.CanvasObj.Find(path);
        return found is { IsActiveInScene: true } ? found : null;
    }

    /// <summary>
    /// A thing in the restaurant that the step shows may go away, thrown out or used up, and the held item that a put step
    /// waits for may be gone: the step is shown again from the row, or the step before it asks for the item once more.
    /// </summary>
    protected override void Tick()
    {
        if (overlay != null && spottedElement is { IsActiveInScene: true } element)
            overlay.FollowElement(element);
        if (overlay == null || current is not { completeType: ActionOnTarget, relevanceTargetType: SceneTarget } row)
            return;
        if (watchedTarget is { } target && !target.IsActiveInScene)
        {
            Log.Warning($"Guide step {row.id} lost its target; showing it again.");
            overlay.penetrate.ClearTarget();
            UpdateGuide(row);
            return;
        }

        WatchTheHand(row);
    }

    void WatchTheHand(TableStrongGuideData row)
    {
        bool waitsForPut = watchedTarget != null && watchedTarget.Get<DistanceGrabbable>() == null;
        var hand = Round.MouseGrabber;
        if (!waitsForPut || hand == null || hand.M_grabbedObj != null || hand.IsBusy || previous is not { } before)
        {
            emptyHandFor = 0;
            return;
        }

        emptyHandFor += Clock.Delta;
        if (emptyHandFor < EmptyHandSeconds)
            return;
        emptyHandFor = 0;
        overlay!.penetrate.ClearTarget();
        if (before.relevanceTargetType != SceneTarget || FindSceneTarget(before) == null)
        {
            Log.Warning($"Guide step {row.id}: the held item has left the hand; going on.");
            NextGuide();
            return;
        }

        Log.Warning($"Guide step {row.id} waits to put down an item that the hand no longer holds; going back a step.");
        guideIndex = before.id;
        UpdateGuide(before);
    }
}
