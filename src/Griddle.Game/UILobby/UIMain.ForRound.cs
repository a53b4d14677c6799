namespace Griddle.Game.UILobby;

/// <summary>The lobby.</summary>
public sealed partial class UIMain : UIBase
{
    /// <summary>The online-reward entry shows.</summary>
    public bool IsOnlineRewardShown { get; private set; }

    /// <summary>Where on the screen the online-reward entry stands.</summary>
    public Vector2 OnlineRewardPosition { get; private set; }

    /// <summary>Shows or hides the online-reward entry; a round hides it as it starts.</summary>
    public void SetUpOnlineRwdBtn(bool isOn, Vector2 pos)
    {
        IsOnlineRewardShown = isOn;
        OnlineRewardPosition = pos;
    }
}
