namespace Griddle.Game.UILobby;

/// <summary>A window whose one button opens the players' chat; the button hides while no chat address is set.</summary>
public sealed class UIDiscord : UIBase
{
    protected override void Created()
    {
        var button = Owner.Child("ExitBtn");
        button.IsActive = Config.SettingDiscordUrl is not ("" or Config.NoPage);
        button.Require<Button>().Clicked += () => UtilTools.OpenUrl(Config.SettingDiscordUrl);
    }
}
