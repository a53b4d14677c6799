namespace Griddle.Game.Player;

// What the player sees when a stone or the cat gets them. Both wait in real time, so a slowed round shakes at full speed.
public sealed partial class CameraManager
{
    const float HurtHoodSeconds = .5f;
    const float ShakeNudgeSeconds = .05f;

    /// <summary>Each nudge is this many fixed steps' worth of metres, up and then right.</summary>
    const float ShakeNudgeSteps = 2;

    static readonly int[] ShakeSigns = [1, -1, 1, -1];

    /// <summary>Flashes the red hood for half a second.</summary>
    public void ShowCameraHurtHood() => UtilRunner.Instance.DoStartRoutine(HurtHood());

    /// <summary>Jolts the view four times and brings it back where it was; a hit during a shake adds none.</summary>
    public void ShowCameraShake()
    {
        if (isShakeing)
            return;
        isShakeing = true;
        UtilRunner.Instance.DoStartRoutine(Shake());
    }

    IEnumerator<Wait> HurtHood()
    {
        var hood = cameraHoodDic[CameraHoodType.hurtHood];
        hood.IsActive = true;
        yield return Wait.RealSeconds(HurtHoodSeconds);
        hood.IsActive = false;
    }

    IEnumerator<Wait> Shake()
    {
        foreach (int sign in ShakeSigns)
        {
            float metres = sign * ShakeNudgeSteps * Clock.FixedStep;
            trackingSpace.Position += Vector3.Up * metres;
            trackingSpace.Position += Vector3.Right * metres;
            yield return Wait.RealSeconds(ShakeNudgeSeconds);
        }

        isShakeing = false;
    }
}
