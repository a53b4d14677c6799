namespace Griddle.Game.Framework.Core.Utilities;

// Questions about the scene.
public static partial class PublicFunction
{
    /// <summary>Whether the developers' model test scene is loaded.</summary>
    public static bool CheckScence() => Scene.Roots.Any(root => root.Name == "ModelTest");

    public static T? GetComponentInParent<T>(SceneObject? start) where T : class => start?.GetInParents<T>();

    /// <summary>
    /// Ignoring height, whether the cosine of the angle between looking ahead and looking at the target reaches the
    /// threshold.
    /// </summary>
    public static bool IsFacingTarget_NoY(SceneObject self, SceneObject target, float threshold) =>
        Vector3.Dot(self.Forward.Flat.Normalized, (target.Position - self.Position).Flat.Normalized) >= threshold;
}
