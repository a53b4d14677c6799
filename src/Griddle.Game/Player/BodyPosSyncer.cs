namespace Griddle.Game.Player;

/// <summary>Keeps the player's body turned the way the camera looks, upright whatever the camera's pitch.</summary>
public sealed class BodyPosSyncer : Component
{
    public SceneObject CamT = null!;
    public SceneObject BodyT = null!;

    protected override void Created() => BodyT = Owner;

    protected override void Tick() => BodyT.Rotation = Quaternion.FromAngles(0, CamT.Rotation.Angles.Y, 0);
}
