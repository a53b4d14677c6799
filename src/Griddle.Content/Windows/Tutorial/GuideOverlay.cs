using Griddle.Game.UILevel.Tutorial;

namespace Griddle.Content.Windows.Tutorial;

/// <summary>
/// The spotlight tutorial's overlay: a dark veil with a hole, a pointing hand, the cow's speech box and a skip button.
/// The box's middle is where the tutorial places it; the cow leans in from its left end.
/// </summary>
static class GuideOverlay
{
    public const float BoxWidth = 760, BoxHeight = 226;

    const float VeilAlpha = .85f, HandSize = 150;

    static readonly Color Veil = Color.Hex(0x140C18);

    public static SceneObject Build()
    {
        var penetrate = new EventPenetrate();
        var shade = new SpotlightShade { Color = Veil.WithAlpha(VeilAlpha), CatchesPointer = true };
        return Page("UIStrongGuide",
                Page("mask").With(shade).With(new Button()).Keep(out Button veil),
                Icon("finger", Icons.Hand, HandSize).Pivoted(Align.Center).Hidden().Keep(out SceneObject finger),
                OutlinedText("countdownText", "", 72, 200).OnOneLine().Keep(out Label countdown),
                SpeechBox().Hidden().Keep(out UiRect box),
                PushButton("jumpGuideBtn", "^uistrongguide_skip", Tone.Tomato, 300, 100, Icons.Arrow).Pin(Align.TopRight, -190, -80)
                    .Hidden().Keep(out Button skip))
            .With(penetrate)
            .With(new UIStrongGuide
            {
                shade = shade,
                button = veil,
                penetrate = penetrate,
                rect = box,
                text = box.Owner.Child("text").Require<Label>(),
                finger = finger,
                jumpGuideBtn = skip,
                countdownText = countdown,
                characterImage = box.Owner.Child("character").Require<Image>(),
            });
    }

    /// <summary>
    /// The cow stands in the left end of the box, inside it, so that a box placed by the screen's top edge keeps her head on
    /// screen; the words fill the rest, up to the box's rim, so that on the square screen's small box they keep letters large
    /// enough to read. Both keep to their shares of the box.
    /// </summary>
    static SceneObject SpeechBox() => SpeechBubble("rect", BoxWidth, BoxHeight, Align.Center,
            Holder("character", 0, 0).With(new Image { KeepsAspect = true }).Spanning(new(0, .02f), new(.3f, .98f)),
            Text("text", "", 38, 0, 0).Aligned(Align.Left).Spanning(new(.28f, .05f), new(.97f, .95f)))
        .Blocking();

    /// <summary>Covers a share of its parent, from one corner's share to the other's.</summary>
    static SceneObject Spanning(this SceneObject part, Vector2 min, Vector2 max)
    {
        part.Rect.Stretch();
        (part.Rect.AnchorMin, part.Rect.AnchorMax) = (min, max);
        return part;
    }
}
