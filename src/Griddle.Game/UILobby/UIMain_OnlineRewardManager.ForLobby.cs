namespace Griddle.Game.UILobby;

/// <summary>The lobby's side entrances of the timed rewards. Only what the lobby calls is here so far.</summary>
public sealed partial class UIMain_OnlineRewardManager : Component
{
    /// <summary>Shows or hides all the side entrances with the other lobby buttons.</summary>
    public void SetShow(bool isShow) => Owner.IsActive = isShow;

    /// <summary>The online entrance; its entrances are not built yet, so this changes nothing.</summary>
    public void SetUpOnlineRwd(bool isOn, Vector3 screenPos) { }

    /// <summary>Starts the online clock; not built yet.</summary>
    public void StartOnlineTimeClockDown() { }

    /// <summary>Where the entrance of a function stands; none is built yet, so zero.</summary>
    public Vector2 GetPositionByFunctionEnum(MenuUILocker type) => Vector2.Zero;

    /// <summary>Shows or hides the entrance of a function; none is built yet.</summary>
    public void SetBtnIconShow(MenuUILocker type, bool isOn) { }
}
