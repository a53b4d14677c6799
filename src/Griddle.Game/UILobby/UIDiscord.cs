using Griddle.Game.Framework.UI;

namespace Griddle.Game.UILobby;

/// <summary>A window whose one button opens the players' chat. Nothing in the game opens it.</summary>
public sealed class UIDiscord : UIBase
{
    protected override void Created() =>
        Owner.Child("ExitBtn").Require<Button>().Clicked += () => UtilTools.OpenUrl(Config.SettingDiscordUrl);
}
