/*
 * Builds the two title windows from the same street, mascot and logo, placed by shared constants,
 * so that a change to one shows in both. Loading adds a tip and a progress bar, StartScreen a
 * status line and fades. Each hands its window the mascot's camera and the logo, and carries its
 * own hidden retry panel.
 */
using Griddle.Game.Startup.Windows;

namespace Griddle.Content.Windows.Startup;

/// <summary>
/// The loading window and the start screen. They show one picture, so that the second follows the first without a cut.
/// </summary>
static class TitleWindows
{
    const float NarrowestCanvas = 1440;
    const float MascotX = 432, CounterTopY = -340, CounterFrontY = -484;

    public static SceneObject Loading() => Page("UIIndexLoading",
            Street(),
            Mascot("Icon").Keep(out Camera camera),
            Logo(out var logo),
            OutlinedText("Tip", "", 38, 800, 96).At(-290, CounterTopY - 4).Keep(out Label tip),
            ProgressBar("Slider", 1100, 64, Tone.Mustard).At(y: CounterFrontY).Keep(out Slider bar)
                .With(OutlinedText("ProgressValue", "0 %", 38)),
            StartupDialogs.RetryPanel())
        .With(new UIIndexLoading { progressBar = bar, randomTips = tip, logoTransform = logo, rawCamera = camera });

    /// <summary>
    /// The street, the sign and the status each get a fade group of their own, so that the window
    /// can fade them separately; the mascot is passed as an image instead.
    /// </summary>
    public static SceneObject StartScreen() => Page("UIStartScreen",
            Street().With(new FadeGroup()).Keep(out FadeGroup street),
            Mascot("Mascot").Keep(out Camera camera).Keep(out Image mascot),
            Logo(out var logo).With(new FadeGroup()).Keep(out FadeGroup sign),
            Page("uiStart",
                    Picture("Status", "Kit/Pill", 700, 76).At(y: CounterFrontY)
                        .With(Text("text", "^uistartscreen_opening", 42).Stretched(36, 4, 36, 10)),
                    StartupDialogs.RetryPanel())
                .With(new FadeGroup()).Keep(out FadeGroup status))
        .With(new UIStartScreen
        {
            canvasGroupBg = street,
            canvasGroupBg2 = sign,
            canvasGroupBg3 = status,
            rawImage = mascot,
            rawCamera = camera,
            logoTransform = logo,
        });

    /// <summary>
    /// The shadow is a child of the street, so it widens with it on a wide screen.
    /// </summary>
    static SceneObject Street() => Picture("Street", "Startup/street").Blocking().With(new CoverParent())
        .With(Picture("Shadow", Icons.Disc, 540, 76).At(MascotX + 14, CounterTopY - 14).Tinted(Palette.Shadow.WithAlpha(.3f)));

    /// <summary>
    /// The plate stands 270 below the portrait's middle, so the middle goes to -340 + 270 = -70 to
    /// set it on the counter.
    /// </summary>
    static SceneObject Mascot(string name) => Grumbler.Portrait(name, stage: 1).At(MascotX, CounterTopY + Grumbler.FeetBelowMiddle);

    /// <summary>
    /// The logo is pinned inside a holder of fixed width, not to the screen's edge, so its distance
    /// from the mascot stays the same on wider screens.
    /// </summary>
    static SceneObject Logo(out UiRect logo) => Holder("Sign", NarrowestCanvas, Canvas.UnitsHigh,
        Picture("Logo", "Startup/logo", 880, 643).Pin(Align.Left, 330, 84).Keep(out logo));

    /// <summary>Widens a backdrop on a screen that is wider than it was drawn for.</summary>
    sealed class CoverParent : Component
    {
        /// <summary>
        /// Runs each frame to follow a resized window. A parent of 1920 over a street of 1440 gives
        /// 1.33, and a narrower parent leaves it at 1. The street must have a parent.
        /// </summary>
        protected override void LateTick() =>
            Owner.LocalScale = Vector3.One with { X = Math.Max(1, Owner.Parent!.Rect.Size.X / Owner.Rect.Size.X) };
    }
}
