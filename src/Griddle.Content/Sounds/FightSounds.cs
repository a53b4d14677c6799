/*
 * Shelves the noises of blows, weapons and the extinguisher, mixed from Foley pieces and plain
 * synth signals. Each recipe is handed over as a function, and its result is then levelled to the
 * decibels given beside it. The factors inside a recipe therefore set the balance between its
 * layers, not how loud the clip ends up. Latch and Bang hold what the weapons have in common.
 */
using Griddle.Engine.Audio.Synthesis;
using static Griddle.Content.Sounds.Foley;
using static Griddle.Engine.Audio.Synthesis.Synth;

namespace Griddle.Content.Sounds;

/// <summary>Slapstick: bonks, cork-gun bangs and foam.</summary>
static class FightSounds
{
    /// <summary>One press of the extinguisher sprays for as long as its sound lasts.</summary>
    const float SpraySeconds = 4;

    public static void AddTo(SoundShelf shelf)
    {
        shelf.Add("bonk_skillet", Levels.Loud, () => (Metal(392, .8f).Tremolo(9, .4f) + Thump(140, .12f) * 1.5f).InRoom());
        shelf.Add("bonk_bat", Levels.Loud, () =>
            (Wood(340) * 1.5f + Sine([620, 330, 250], .22f).Struck() + Thump(110, .15f)).InRoom());
        // The thump is at 125 Hz in bonk_soft1 and 155 Hz in bonk_soft2.
        shelf.AddTakes("bonk_soft", 2, Levels.Normal, take => (Thump(125 + 30 * take, .16f) + Tick(1100, .07f) * 2).InRoom());
        shelf.Add("attack_blocked", Levels.Normal, () => (Metal(830, .3f) + Sine([1500, 2400, 2100], .25f).Struck() * .4f).InRoom());
        shelf.Add("player_hit", Levels.Loud, () =>
            Thump(95, .25f).Driven(2) + Tick(700, .12f) * 2 + Sine([520, 260], .35f, vibrato: .08f).Struck(.03f) * .3f);

        shelf.Add("bat_take", Levels.Soft, () => Whoosh([400, 1500, 700], .2f) * 2 + Wood(290).At(.15f) * .6f);
        shelf.Add("gun_take", Levels.Soft, () => Latch(900) + Latch(1300).At(.11f));
        shelf.Add("grenade_take", Levels.Soft, () => Latch(1100) + Coin(.2f).At(.07f) * .5f);

        shelf.Add("shot_revolver", Levels.Loud, () => Bang(150, .28f).InRoom(.25f, .5f));
        shelf.Add("shot_rifle", Levels.Normal, () => Bang(190, .17f).InRoom());
        shelf.Add("shot_gatling", Levels.Normal, () => Bang(240, .1f) + Latch(1500) * .2f);
        // The blast and the thump are driven together as one body. The debris joins .2 s later,
        // outside the drive, and so stays crisp.
        shelf.Add("grenade_boom", Levels.Loud + 2, () =>
            ((Noise(1.2f).LowPass([3000, 600, 300, 160, 100]).Struck() * 3 + Thump(58, .8f)).Driven(2)
                + Crunch(1500, .7f).At(.2f) * .25f).InRoom(.2f, .6f));
        // Both layers take their length from SpraySeconds, so they end together; four seconds at
        // 30 a second make 120 bubbles.
        shelf.Add("extinguisher_spray", Levels.Soft - 3, () =>
            (Noise(SpraySeconds).BandPass([2600, 2200, 2100, 1400], .9f).LowPass(6000).Tremolo(17, .2f)
                + Bubbling(SpraySeconds, 30, 700) * .1f).Faded(.03f, .5f));
    }

    static Signal Latch(float hertz) => Metal(hertz, .05f) * .5f + Tick(hertz * 2, .03f) * 2;

    /// <summary>
    /// The thump lasts .7 of the noise, .196 s for the revolver's .28 s, and the two are driven as
    /// a sum so that they fuse into one bang.
    /// </summary>
    static Signal Bang(float hertz, float seconds) =>
        (Noise(seconds).LowPass([6000, 1500, 500]).Struck(.0005f) * 1.5f + Thump(hertz, seconds * .7f)).Driven(2);
}
