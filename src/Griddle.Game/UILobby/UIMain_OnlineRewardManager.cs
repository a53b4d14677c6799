namespace Griddle.Game.UILobby;

/// <summary>The lobby's timed rewards, as far as the VIP guest tells them where it sits. The rewards come with the lobby.</summary>
public sealed class UIMain_OnlineRewardManager : Singleton<UIMain_OnlineRewardManager>
{
    /// <summary>Where the VIP's reward button is to pop in.</summary>
    public SceneObject? VIPHead { get; private set; }

    public void OnVIPGetPos(SceneObject? head) => VIPHead = head;
}
