using Griddle.Game.Framework.Audio;
using Griddle.Game.Player;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Round;

/// <summary>The drawer of guns under the wall decoration, which the player opens and the view turns to.</summary>
public sealed class GunDrawer
{
    const float DrawerAutoCloseSeconds = 5;
    const float DrawerLookSeconds = .5f;

    public Animator? mdrawerAni { get; private set; }
    public SceneObject? DrawerT { get; set; }
    public bool isdraweropen { get; set; }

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
