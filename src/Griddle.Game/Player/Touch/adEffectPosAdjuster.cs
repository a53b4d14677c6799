namespace Griddle.Game.Player;

/// <summary>Keeps an effect on the line from the player's eye to its authored place, a little way in front of the eye.</summary>
public sealed class adEffectPosAdjuster : Component
{
    const float FromTheEye = 1.5f;

    public SceneObject? camT, thisT;
    public bool camIsSet;
    public Vector3 worldPos, dir;

    protected override void Started() => StartRoutine(FindTheEye());

    IEnumerator<Wait> FindTheEye()
    {
        (thisT, worldPos) = (Owner, Owner.LocalPosition);
        yield return Wait.Until(() => CameraManager.Instance.CenterEyeAnchor != null);
        (camT, camIsSet) = (CameraManager.Instance.CenterEyeAnchor, true);
    }

    protected override void Tick()
    {
        if (!camIsSet || camT == null)
            return;
        var authored = Owner.Parent?.PointToWorld(worldPos) ?? worldPos;
        dir = (authored - camT.Position).Normalized;
        Owner.Position = camT.Position + dir * FromTheEye;
    }
}
