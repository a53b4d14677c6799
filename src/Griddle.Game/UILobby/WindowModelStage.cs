using Griddle.Game.Framework.UI;

namespace Griddle.Game.UILobby;

/// <summary>
/// The model stage that a reward window carries in its template: the camera's parent, lifted out of the window to stand far
/// from the restaurant while the window shows it, and filmed into the window's picture.
/// </summary>
public sealed class WindowModelStage(UIBase window, Camera camera, Image picture)
{
    /// <summary>Where stages stand, far from the restaurant, so that their cameras see nothing else.</summary>
    public const float StageX = 10000;

    public SceneObject Stage { get; } = camera.Owner.Parent ?? throw new InvalidOperationException("A model camera stands on a stage.");

    /// <summary>Takes the stage out of the window and points the picture at its film.</summary>
    public void Detach(float orthographicSize)
    {
        camera.OrthographicSize = orthographicSize;
        Stage.SetParent(null, keepWorldPose: false);
        Stage.Position = Stage.Position with { X = StageX };
        Stage.IsActive = true;
        picture.Texture = camera.Target;
    }

    /// <summary>A stage that was lifted out while the window was drawn at another scale is put right a frame later.</summary>
    public void Settle() => window.After(Wait.NextFrame, () => Stage.LocalScale = Vector3.One);

    /// <summary>Puts the stage back under the window, which hides it with the window.</summary>
    public void PutBack() => Stage.SetParent(window.Owner, keepWorldPose: false);
}
