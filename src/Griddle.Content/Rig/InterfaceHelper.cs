using Griddle.Content.Windows.Touch;
using Griddle.Game.Player;

namespace Griddle.Content.Rig;

/// <summary>What the interface needs of the touch rig: the pair of hand pointers and the touch controls.</summary>
static class InterfaceHelper
{
    public static SceneObject Build() => Group(RigPaths.HelperName,
        Point(RigPaths.LaserPointer).With(new LaserPointer()),
        Point(RigPaths.LaserPointerLeft).With(new LaserPointer { IsLeft = true }),
        TouchControls.Build());
}
