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

    /// <summary>What the hand held while a step waited to put it down.</summary>
    SceneObject? heldForPut;

    /// <summary>The window element that the hole is on, which it follows while the element moves.</summary>
    SceneObject? spottedElement;
    TableStrongGuideData? previous;

    /// <summary>
    /// The thing at the row's path; or, when an item of that name was used up and a fresh one taken in its place, the fresh one
    /// that the player has moved, which lies among the remade items but no longer at home.
    /// </summary>
    static SceneObject? FindSceneTarget(TableStrongGuideData row) =>
        Scene.Find(row.relevanceTargetPath) ?? TakenNamesake(NameOf(row.relevanceTargetPath));

    static SceneObject? TakenNamesake(string name)
    {
        var map = MapManager.Instance;
        var home = map.GrabbableSeatDic.GetValueOrDefault(name)?.Owner;
        return map.reCreateObjsT?.Children.FirstOrDefault(item => item.Name == name && item.IsActiveInScene && item != home);
    }

    static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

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
        if (waitsForPut && hand?.M_grabbedObj is { } held)
            heldForPut = held.Owner;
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
        if (heldForPut?.Get<DistanceGrabbable>() is { mAiGrabbable.IsCustomerFinish: true })
        {
            // A customer took the dish on its way to the counter: it is served, as the step asked.
            NextGuide();
            return;
        }

        if (before.relevanceTargetType != SceneTarget || ItemToFetchAgain(before) is not { } item)
        {
            Log.Warning($"Guide step {row.id}: the held item has left the hand; going on.");
            NextGuide();
            return;
        }

        Log.Warning($"Guide step {row.id} waits to put down an item that the hand no longer holds; asking for it again.");
        AskAgainFor(before, item);
    }

    /// <summary>The item that slipped away, wherever it lies; or, when it is gone, the one of its kind that waits at home.</summary>
    SceneObject? ItemToFetchAgain(TableStrongGuideData fetching)
    {
        if (heldForPut is { IsActiveInScene: true } item)
            return item;
        return Scene.Find(fetching.relevanceTargetPath) ?? MapManager.Instance.GetOriginTrans(NameOf(fetching.relevanceTargetPath));
    }

    /// <summary>The step before, which fetched the item, shown again on the item wherever it lies now.</summary>
    void AskAgainFor(TableStrongGuideData fetching, SceneObject item)
    {
        var window = overlay!;
        guideIndex = fetching.id;
        current = fetching;
        heldForPut = null;
        if (!window.SpotSceneObject(item, Offset(fetching), Ratio(fetching)))
        {
            UpdateGuide(fetching);
            return;
        }

        watchedTarget = item;
        ShowFingerAndWords(fetching);
    }
}
