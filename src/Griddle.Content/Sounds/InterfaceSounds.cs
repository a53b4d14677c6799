/*
 * Shelves the short cues of the interface, made from Foley pieces with a few bells, a square wave
 * and the band's clarinet. Cues of two notes are built by delaying the second with At.
 */
using static Griddle.Content.Sounds.Foley;
using static Griddle.Engine.Audio.Synthesis.Synth;

namespace Griddle.Content.Sounds;

/// <summary>Buttons, coins, order bubbles and warnings.</summary>
static class InterfaceSounds
{
    public static void AddTo(SoundShelf shelf)
    {
        shelf.Add("button_click", Levels.Soft, () => Bubble(620, .07f) + Wood(1050) * .3f);
        shelf.Add("button_refused", Levels.Soft, () => Square([196, 175], .12f).LowPass(900).Faded(.005f, .04f).Repeat(2, .15f));
        shelf.Add("pickup_pop", Levels.Soft, () => Bubble(350, .09f) + Bell("G6", .3f).At(.07f) * .4f);

        shelf.Add("coin_collect", Levels.Soft, () => Coin(.1f) * .5f + Bell("G6", .18f) * .7f + Bell("C7", .4f).At(.06f) * .7f);
        // Coin is passed as the maker itself, so the scatter's size sets the pitch of each coin.
        shelf.Add("coin_pay", Levels.Soft, () => (Scatter(8, .5f, Coin, gain: [1, .6f]) + Bell("E6", .6f).At(.12f) * .7f).InRoom());

        // The bubble rises with the take, 300, 350 and 400 Hz, so the clips numbered 1 to 3 climb.
        shelf.AddTakes("order_layer", 3, Levels.Soft - 1, take => Bubble(300 + 50 * take, .09f) + Thump(200, .05f) * .4f);
        shelf.Add("order_complete", Levels.Soft, () => Bell("C6", .3f) + Bell("G6", .5f).At(.08f) * .8f);

        // The top bar restarts this twice a second, so it has to be over by then.
        shelf.Add("clock_warning", Levels.Soft, () => Wood(1050) + Wood(790).At(.25f) * .7f);
        // The falling pair is over at .2 + .3 = .5 s, just before it comes round again at .55 s.
        shelf.Add("review_warning", Levels.Normal, () =>
            (Band.Clarinet(440, .18f) + Band.Clarinet(311, .3f).At(.2f)).Repeat(2, .55f).InRoom());
    }
}
