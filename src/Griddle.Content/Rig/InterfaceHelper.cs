namespace Griddle.Content.Rig;

/// <summary>What the interface needs of the touch rig: the pair of hand pointers.</summary>
static class InterfaceHelper
{
    public static SceneObject Build() => Group(RigPaths.HelperName,
        Point(RigPaths.LaserPointer).With(new LaserPointer()),
        Point(RigPaths.LaserPointerLeft).With(new LaserPointer { IsLeft = true }));
}
