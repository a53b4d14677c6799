using Griddle.Game.Framework.UI;
using Griddle.Game.UILobby;

namespace Griddle.Driver;

// The windows that come between the rounds and the lobby: each is left by its way out, never by a video.
public sealed partial class AutoPlayer
{
    static readonly string[] WayOutNames = ["close", "continue", "ensure", "ok", "confirm", "nothx", "back"];

    static readonly string[] VideoNames = ["ads", "video", "double"];

    readonly HashSet<string> windowsSeen = [];

    /// <summary>Clicks a way out of the window on top, after a glance; waits when no button can be clicked yet.</summary>
    void LeaveAWindow()
    {
        game.Wait(GlanceSeconds);
        var windows = UIManager.Instance.GetAllShowStateUI().ToList();
        if (windows.Where(window => !Quiet.Contains(window.GetFormID())).Select(window => window.Owner.Name)
            .FirstOrDefault(name => windowsSeen.Add(name)) is { } fresh)
            Moved?.Invoke(fresh);
        if (WayOut(windows) is { } button)
            game.Click(button.Owner);
    }

    /// <summary>A guest's gold is paid only for a video, so the player says no, and yes to leaving it.</summary>
    void DeclineTheGold(UIVIPGoldClaim gold)
    {
        game.Wait(GlanceSeconds);
        var answer = gold.BodySecondConfirm.IsActiveInScene ? gold.SecondCloseYesBtn : gold.CloseBtn;
        if (TestGame.CanClick(answer.Owner))
            game.Click(answer.Owner);
    }

    /// <summary>The button that a way out is most plainly named for, among those a player can click now.</summary>
    static Button? WayOut(List<UIBase> windows) => windows
        .Where(window => window.GetFormID() != UIFormID.UIMain)
        .SelectMany(window => window.Owner.GetAllInChildren<Button>())
        .Where(button => TestGame.CanClick(button.Owner) && !IsVideo(button))
        .Select(button => (Button: button, Rank: Array.FindIndex(WayOutNames, name => button.Owner.Name.Contains(name, StringComparison.OrdinalIgnoreCase))))
        .Where(found => found.Rank >= 0)
        .OrderBy(found => found.Rank)
        .Select(found => found.Button)
        .FirstOrDefault();

    static bool IsVideo(Button button) =>
        VideoNames.Any(name => button.Owner.Name.Contains(name, StringComparison.OrdinalIgnoreCase))
        || button.Owner.Name.StartsWith("ad", StringComparison.OrdinalIgnoreCase);
}
