using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Framework.UI;
using Griddle.Game.Player;

namespace Griddle.Game.UILevel.Tutorial;

// Where a step's target is found, and keeping the hole on a window element that is still moving into place.
public sealed partial class StrongGuideManager
{
    /// <summary>A window path that starts so lies on the world-space canvas, after one separator character.</summary>
    public const string WorldCanvasPrefix = "UI3D";

    /// <summary>A window path that starts so is one of the touch controls.</summary>
    public const string TouchControlsPrefix = "UIMobile";

    /// <summary>The window element that the hole is on, which it follows while the element moves.</summary>
    SceneObject? spottedElement;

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
    /// The lobby's buttons are still flying in when the first lesson places its hole on the start button: a hole left where the
    /// button was would stay off it, often off the screen, and a newcomer would find nothing to press. It follows the element,
    /// and a hole on a thing in the restaurant is measured again once the window has been resized.
    /// </summary>
    protected override void Tick()
    {
        if (overlay == null)
            return;
        if (spottedElement is { IsActiveInScene: true } element)
            overlay.FollowElement(element);
        overlay.KeepSceneSpotOnScreen();
    }
}
