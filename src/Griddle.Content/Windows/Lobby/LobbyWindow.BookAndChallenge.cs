namespace Griddle.Content.Windows.Lobby;

// The lobby's ways to the how-to-play book and to the five-minute challenge.
static partial class LobbyWindow
{
    public const string HowToButton = "HowToBtn", ChallengeButton = "ChallengeBtn";

    static SceneObject[] HowToAndChallengeButtons() =>
    [
        PushButton(HowToButton, "^uimain_howto", Tone.Mustard, 340, 116, LobbyIcons.Book).Pin(Align.BottomLeft, 230, 110),
        PushButton(ChallengeButton, "^uimain_5min", Tone.Teal, 340, 116, Icons.Clock).Pin(Align.BottomRight, -230, 250),
    ];
}
