namespace Griddle.Game.UILobby;

/// <summary>The lobby.</summary>
public sealed partial class UIMain : UIBase
{
    /// <summary>Brings the lobby back after a store or a reward window; the lobby's own buttons come with it.</summary>
    public void ShowMainUIBtns(bool isShow, bool isReversePlay)
    {
        if (isShow)
            Show();
    }
}
