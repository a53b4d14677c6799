namespace Griddle.Engine.Graphics.Effects;

/// <summary>Turns a canvas in the world to the viewer and scales it so that its units are as large as a screen canvas's.</summary>
public sealed class ScreenSized : Component
{
    protected override void LateTick()
    {
        if (Camera.Main is not { } camera) return;

        var depth = Math.Max(camera.Near, Vector3.Dot(Owner.Position - camera.Owner.Position, camera.Owner.Forward));
        Owner.Rotation = camera.Owner.Rotation;
        Owner.WorldScale = new Vector3(depth * 2 * camera.HalfExtent.Y / Canvas.UnitsHigh);
    }
}
