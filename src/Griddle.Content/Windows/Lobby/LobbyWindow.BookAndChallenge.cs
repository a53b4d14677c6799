namespace Griddle.Content.Windows.Lobby;

// The lobby's ways to the how-to-play book and to the five-minute challenge.
static partial class LobbyWindow
{
    public const string HowToButton = "HowToBtn", ChallengeButton = "ChallengeBtn";

    /// <summary>The corner buttons, wide enough that their names stand on one line beside the icon.</summary>
    const float CornerButtonWidth = 380, CornerButtonHeight = 116, CornerButtonX = 230, CornerButtonY = 110;

    /// <summary>
    /// The challenge stands over the book in the left corner, where the worktop shows only plates; on the right the fryer
    /// and the stove fill the corner above the casual button, on any screen's shape.
    /// </summary>
    const float ChallengeY = CornerButtonY + CornerButtonHeight + 24;

    static SceneObject[] HowToAndChallengeButtons() =>
    [
        CornerButton(HowToButton, "^uimain_howto", Tone.Mustard, LobbyIcons.Book).Pin(Align.BottomLeft, CornerButtonX, CornerButtonY),
        CornerButton(ChallengeButton, "^uimain_5min", Tone.Teal, Icons.Clock).Pin(Align.BottomLeft, CornerButtonX, ChallengeY),
    ];

    /// <summary>A name too long for the button shrinks rather than breaking onto a second line.</summary>
    static SceneObject CornerButton(string name, string text, Tone tone, string? icon = null)
    {
        var button = PushButton(name, text, tone, CornerButtonWidth, CornerButtonHeight, icon);
        button.Child("text").OnOneLine();
        return button;
    }
}
