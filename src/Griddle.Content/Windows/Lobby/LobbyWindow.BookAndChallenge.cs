namespace Griddle.Content.Windows.Lobby;

// The lobby's ways to the how-to-play book and to the five-minute challenge.
static partial class LobbyWindow
{
    public const string HowToButton = "HowToBtn", ChallengeButton = "ChallengeBtn";

    /// <summary>The corner buttons, wide enough that their names stand on one line beside the icon.</summary>
    const float CornerButtonWidth = 380, CornerButtonHeight = 116, CornerButtonX = 230;

    static SceneObject[] HowToAndChallengeButtons() =>
    [
        CornerButton(HowToButton, "^uimain_howto", Tone.Mustard, LobbyIcons.Book).Pin(Align.BottomLeft, CornerButtonX, 110),
        CornerButton(ChallengeButton, "^uimain_5min", Tone.Teal, Icons.Clock).Pin(Align.BottomRight, -CornerButtonX, 250),
    ];

    /// <summary>A name too long for the button shrinks rather than breaking onto a second line.</summary>
    static SceneObject CornerButton(string name, string text, Tone tone, string? icon = null)
    {
        var button = PushButton(name, text, tone, CornerButtonWidth, CornerButtonHeight, icon);
        button.Child("text").OnOneLine();
        return button;
    }
}
