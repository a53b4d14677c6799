using Griddle.Game.UILobby;

namespace Griddle.Game.Player;

// Beam controls that the pointer keeps but that nothing calls.
public sealed partial class LaserPointer
{
    public void Set_HitTarget_3D(bool hit) => _hitTarget_3d = hit;

    public void UpdateLaserBeam(Vector3 start, Vector3 end)
    {
        if (curLineRenderer is not { } line)
            return;
        switch (laserBeamBehavior)
        {
            case LaserBeamBehavior.On:
                (line.Points[0], line.Points[1]) = (start, end);
                break;
            case LaserBeamBehavior.OnWhenHitTarget when !_hitTarget:
                line.IsEnabled = false;
                break;
            case LaserBeamBehavior.OnWhenHitTarget when !line.IsEnabled:
                line.IsEnabled = true;
                (line.Points[0], line.Points[1]) = (start, end);
                break;
        }
    }

    /// <summary>The lobby's main window, whose corners bound the interface that a beam may point into.</summary>
    static UiRect? UIMain_ => UIMain.Current?.Owner.Get<UiRect>();

    /// <summary>Whether the point lies within the box spanned by two opposite corners of the main window.</summary>
    public static bool IsObjectInsideCanvas(Vector3 point)
    {
        if (UIMain_ is not { } window)
            return false;
        var (low, high) = (window.WorldCorner(0), window.WorldCorner(2));
        DebugExtra.Log("check IsObjectInsideCanvas " + point + " " + low + " " + high);
        var box = new Bounds(Vector3.Min(low, high), Vector3.Max(low, high));
        return box.Contains(point);
    }

    public static void SetPostion(SceneObject target, Vector3 start, Vector3 end)
    {
        target.Position = start;
        target.LookAt(end);
    }
}
