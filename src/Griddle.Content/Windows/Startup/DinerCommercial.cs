/*
 * Builds the commercial's page and runs its one change of mood. Build lays out both halves at
 * once, with the sunny half hidden, and keeps hold of the parts that change. Its punchline lambda
 * captures those parts and goes to Direction, a component on the same object as Commercial.
 * Direction starts the jingle when it is created, then each frame reads Commercial's elapsed time,
 * moves the progress bar and calls the punchline once.
 */
using Griddle.Game.Framework.Audio;
using Griddle.Game.Services.Ads;
using Griddle.Game.Startup.Windows;

namespace Griddle.Content.Windows.Startup;

/// <summary>The spoof commercial: a gloomy burger, then the sun comes out on the diner's sign and a dubious promise.</summary>
static class DinerCommercial
{
    /// <summary>
    /// The frame number modulo this picks the slogan, so frame 1234 gives ^commercial_slogan_2. The
    /// texts must run from 0 to one less than the count.
    /// </summary>
    const int SloganCount = 4;

    public static SceneObject Build() => Page("Commercial",
            Dimmer(),
            Panel("Television", 1320, 880,
                Picture("Screen", Icons.Rounded, 1252, 690).At(y: 58).Tinted(Palette.Shadow.Lighter(.25f)).With(new ClipMask())
                    .Keep(out Image screen)
                    .With(
                        Page("Sunshine",
                            LightRays("Rays", 1900).At(330, -20).Tinted(Palette.Cream),
                            Picture("Logo", "Startup/logo", 620, 453).At(-285, 75).Keep(out SceneObject logo),
                            OutlinedText("SmallPrint", "^commercial_small_print", 24, 600).At(-290, -318)).Hidden()
                                .Keep(out SceneObject sunshine),
                        OutlinedText("Question", "^commercial_question", 96, 560, 330).At(-290, 20).Keep(out SceneObject question),
                        Grumbler.Portrait("Mascot", stage: 2).At(325, -20).Keep(out GrumblerActing mascot).Keep(out Camera camera),
                        OutlinedText("Slogan", "^commercial_slogan_" + Clock.Frame % SloganCount, 52, 620, 140).At(-285, -222).Hidden()
                            .Keep(out SceneObject slogan)),
                TitleRibbon("Title", "^commercial_label", 900, Tone.Teal),
                ProgressBar("Progress", 1200, 36, Tone.Teal).At(y: -322).Keep(out Slider progress),
                Text("Forfeit", "^commercial_forfeit", 32, 1100).At(y: -372),
                CloseButton().Keep(out Button close)))
        .With(new Canvas { Order = Canvases.CommercialOrder }, new Commercial(close), new Direction(progress, camera, punchline: () =>
        {
            // The logo lies inside the sunshine, so the sunshine is switched on before the logo
            // pops in.
            question.IsActive = false;
            sunshine.IsActive = mascot.IsHappy = slogan.IsActive = true;
            screen.Color = Palette.Mustard;
            PopIn(logo, delay: 0);
            PopIn(slogan, delay: .25f);
        }));

    /// <summary>
    /// Grows a part from nothing to full size in .3 seconds, overshooting a little. The slogan's
    /// delay of .25 lets the logo nearly finish first.
    /// </summary>
    static void PopIn(SceneObject part, float delay) => part.Scaled(0).ScaleTo(1, .3f).Eased(Ease.OutBack).Delayed(delay).InRealTime();

    /// <summary>Plays the jingle, and keeps the picture in step with the showing.</summary>
    sealed class Direction(Slider progress, Camera camera, Action punchline) : Component
    {
        const float PunchlineSeconds = .85f;

        bool isDelivered;

        protected override void Created()
        {
            // The same speaker is played and then handed over as the one the music gives way to.
            var jingle = AudioManager.Instance.Adopt(Owner.Add(new Speaker { Clip = Assets.Load<Sound>(SoundPaths.CommercialJingle) }));
            jingle.Play();
            AudioManager.Instance.LowerMusicUnder(jingle);
        }

        protected override void LateTick()
        {
            // Elapsed comes from the Commercial on this object, so the bar and the punchline share
            // one clock with it.
            float elapsed = Owner.Require<Commercial>().Elapsed;
            progress.Value = elapsed / Commercial.Seconds;
            camera.OrthographicSize = TitleWindow.CameraSize;
            // Elapsed stays past the mark on later frames. Without the flag the punchline would
            // run again each frame and set the logo and slogan back to zero size.
            if (elapsed >= PunchlineSeconds && !isDelivered)
            {
                isDelivered = true;
                punchline();
            }
        }
    }
}
