/*
 * Builds two world-space question panels through one shared layout, which differ only in name,
 * question key and the ExitPanel component attached last.
 */
using Griddle.Game.UILobby;

namespace Griddle.Content.Windows.Lobby;

/// <summary>The yes-or-no panels that float in the room before the player's eyes.</summary>
static class ExitPanels
{
    /// <summary>
    /// Scales canvas units to metres: 900 by 520 units become .81 by .468 m.
    /// </summary>
    const float MetresPerUnit = .0009f;

    public static SceneObject LeaveRound() => Build("UIExitShow", "^uiexitshow_content", new UIExitShow());

    public static SceneObject QuitGame() => Build("UIExitGameShow", "^uiexitgameshow_content", new UIExitGameShow());

    /// <summary>
    /// Both panels use the same answer keys.
    /// </summary>
    static SceneObject Build(string name, string question, ExitPanel panel) =>
        WorldCanvas(name, 900, 520, MetresPerUnit,
                Panel("Panel", 900, 520,
                    Text("Content", question, 46, 760, 220).At(y: 60),
                    PushButton("NoBtn", "^uiexitshow_no", Tone.Grey, 320).Pin(Align.Bottom, -180, 110),
                    PushButton("YesBtn", "^uiexitshow_yes", Tone.Tomato, 320).Pin(Align.Bottom, 180, 110)))
            .With(panel);
}
