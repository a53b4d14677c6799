namespace Griddle.Game.Round;

// The street door, which customers open, and the drawer of guns, which the player opens.
public sealed partial class MapManager
{
    const float DoorAutoCloseSeconds = 2;
    const float DrawerAutoCloseSeconds = 5;
    const float DrawerLookSeconds = .5f;
    const float Reversed = -1, Forwards = 1;

    public Animator? DoorAni;
    public Routine? mAutoCloseDoorRoutine;
    public Animator? mdrawerAni;
    public SceneObject? DrawerT { get; set; }
    public bool isdraweropen { get; set; }

    /// <summary>Opens or shuts the door. Opening keeps it open for another while, and reverses it if it was shutting.</summary>
    public void OpenDoor(bool _isopen)
    {
        DoorAni ??= Find(MapPaths.Door)?.Get<Animator>();
        if (DoorAni == null)
            return;

        DoorAni.SetBool(MapPaths.IsOpenParameter, _isopen);
        if (!_isopen)
            return;

        mAutoCloseDoorRoutine?.Stop();
        mAutoCloseDoorRoutine = StartRoutine(AutoCloseDoor());
        if (DoorAni.State is { Progress: < 1, Clip.Name: MapPaths.DoorCloseClip })
        {
            DoorAni.SetFloat(MapPaths.DoorCloseSpeedParameter, Reversed);
            DoorAni.SetBool(MapPaths.IsOpenParameter, false);
        }
    }

    IEnumerator<Wait> AutoCloseDoor()
    {
        yield return Wait.Seconds(DoorAutoCloseSeconds);
        OpenDoor(false);
        mAutoCloseDoorRoutine = null;
        if (DoorAni?.GetFloat(MapPaths.DoorCloseSpeedParameter) == Reversed)
            DoorAni.SetFloat(MapPaths.DoorCloseSpeedParameter, Forwards);
    }

    /// <summary>Opens the drawer if it is shut and shuts it if it is open; the guided round keeps it shut.</summary>
    public void ChangeDrawer()
    {
        if (HamburgGameManager.Instance.mGameMode == GameMode.guidemode)
            return;

        mdrawerAni ??= DrawerT?.Get<Animator>();
        isdraweropen = !isdraweropen;
        mdrawerAni?.SetBool(MapPaths.IsOpenParameter, isdraweropen);
        Speaker.PlayOnce(Assets.Load<Sound>(SoundPaths.DrawerSlide), AudioManager.Instance.SoundVolume);
        CameraManager.Instance.CamPositions?.TweenToPos(isdraweropen ? CamPosType.Weapon : CamPosType.Game, DrawerLookSeconds);
    }

    /// <summary>The drawer is still sliding.</summary>
    public bool IsDrawerAniOn() => mdrawerAni != null && mdrawerAni.State.Progress < 1;

    /// <summary>Shuts the drawer after a while. Nothing starts it.</summary>
    public IEnumerator<Wait> AutoCloseDrawer()
    {
        yield return Wait.Seconds(DrawerAutoCloseSeconds);
        if (isdraweropen)
            ChangeDrawer();
    }
}
