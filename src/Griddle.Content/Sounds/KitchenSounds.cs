/*
 * Shelves the noises of handling, cooking, drinks, rubbish and the room, grouped into one method
 * for each. Most are single effects, levelled by the shelf to the decibels given with them. The
 * sizzle, the fryer and the cola are loops: ToLoop takes their level itself and makes the finished
 * sound, so they go through the overload of Add that has no decibels. InRoom comes last in a
 * recipe, so that all its layers share one room.
 */
using static Griddle.Content.Sounds.Foley;
using static Griddle.Engine.Audio.Synthesis.Synth;

namespace Griddle.Content.Sounds;

/// <summary>Cooking, crockery, rubbish and the room.</summary>
static class KitchenSounds
{
    public static void AddTo(SoundShelf shelf)
    {
        AddHandling(shelf);
        AddCooking(shelf);
        AddDrinks(shelf);
        AddRubbish(shelf);
        AddRoom(shelf);
    }

    static void AddHandling(SoundShelf shelf)
    {
        shelf.Add("item_pick", Levels.Soft, () => Bubble(420, .1f) + Whoosh([900, 2200], .09f) * .3f);
        shelf.Add("item_put", Levels.Soft, () => Thump(190, .11f) + Wood(430) * .35f);
        shelf.AddTakes("plate_knock", 2, Levels.Soft, take => (China(1150 + 140 * take) + Wood(330) * .6f).InRoom());
        // The first three layers are the blow; the 18 shards spread over .65 s and thin out as
        // their gain falls from .8 to .12.
        shelf.Add("plate_break", Levels.Normal, () =>
            (China(980, .12f) + Tick(2500, .15f) * 2 + Thump(150, .1f)
                + Scatter(18, .65f, size => China(1500 + 2300 * size, .12f), gain: [.8f, .4f, .12f])).InRoom());
        shelf.Add("cup_knock", Levels.Soft, () => (Wood(520) + Thump(300, .06f) * .6f).LowPass(2500).InRoom());
        shelf.Add("bowl_knock", Levels.Soft, () => (China(640, .32f) + Wood(280) * .5f).InRoom());
    }

    static void AddCooking(SoundShelf shelf)
    {
        // The blade lands at .055 s, while its .07 s whoosh is still sounding, so the two run
        // together as one stroke. The board is at 230 Hz in the first take and 265 Hz in the
        // second.
        shelf.AddTakes("knife_chop", 2, Levels.Normal, take =>
            (Whoosh([5000, 1800], .07f) * .8f + (Wood(230 + 35 * take) + Thump(120, .1f) * .7f).At(.055f)).InRoom());
        // One shake is put together first and then repeated, so the hiss and the grains stay in
        // step.
        shelf.Add("season_shake", Levels.Soft - 3, () =>
            (Noise(.11f).BandPass([4200, 6000], 2).Struck(.025f) + Crunch(5000, .1f) * .4f).Repeat(3, .13f, gainEach: .85f));
        shelf.Add("sauce_squeeze", Levels.Soft, () =>
            Saw([70, 105, 60], .3f).BandPass([500, 1500, 700], 4).Tremolo(31, .7f).Faded(.03f, .08f)
            + Whoosh([1200, 2600], .3f) * .3f + Bubble(330).At(.28f) * .35f);
        shelf.Add("skillet_splash", Levels.Soft, () => Sizzle(.7f, 4500).Shaped([1, .8f, .3f, 0]) + Thump(170, .08f) * .4f);
        // Only the sizzle and the bubbling get the falling shape; the deep bubble of the food
        // going in stays outside it and keeps its full weight.
        shelf.Add("fryer_splash", Levels.Soft, () =>
            (Sizzle(.7f, 3200) + Bubbling(.7f, 40, 350) * .4f).Shaped([1, .8f, .3f, 0]) + Bubble(190, .12f) * .5f);
        // Levels.Background goes to ToLoop because the shelf levels nothing in this overload.
        shelf.Add("skillet_sizzle", () => Sizzle(4, 4500).ToLoop(Levels.Background));
        shelf.Add("fryer_bubble", () => (Sizzle(4, 3200) + Bubbling(4, 45, 300) * .22f).ToLoop(Levels.Background));
    }

    static void AddDrinks(SoundShelf shelf)
    {
        shelf.Add("cola_switch", Levels.Soft, () => Wood(700) + Wood(480).At(.06f) * .8f);
        // The three layers have to be equally long, or one would drop out before the loop comes
        // round.
        shelf.Add("cola_pour", () =>
            (Noise(3.25f).BandPass(1100, 1.2f) * .5f + Bubbling(3.25f, 60, 520) * .5f + Sizzle(3.25f, 6500) * .3f)
            .ToLoop(Levels.Background + 2));
        shelf.Add("ice_scoop", Levels.Soft - 3, () =>
            Crunch(2200, .25f) + Scatter(8, .42f, size => China(1900 + 1300 * size, .08f), gain: [1, .4f]) * .6f);
        // Then puts the gulps after the slurp, where + would lay them over it. Each gulp is a
        // thump with a bubble .04 s behind it.
        shelf.Add("drink_gulps", Levels.Soft, () =>
            Whoosh([900, 1900], .3f).Tremolo(28, .7f).Then((Thump(140, .07f) * .6f + Bubble(210, .13f).At(.04f)).Repeat(3, .3f)));
    }

    static void AddRubbish(SoundShelf shelf)
    {
        shelf.Add("can_knock", Levels.Soft, () => (Metal(210, .4f) + Thump(110, .12f)).InRoom());
        shelf.Add("eggshell_crack", Levels.Soft - 3, () => Crunch(2800, .12f) + Wood(1100) * .2f);
        shelf.Add("bottle_bounce", Levels.Soft, () => Wood(390).Repeat(3, .09f, gainEach: .5f));
        shelf.Add("glass_clink", Levels.Soft, () => China(2100, .25f).Repeat(2, .08f, gainEach: .4f).InRoom());
        // The band slides down from 1500 to 300 Hz, which makes the noise sound wet.
        shelf.Add("rubbish_splat", Levels.Soft, () => Noise(.2f).BandPass([1500, 300], 3).Struck() * 3 + Thump(120, .12f));
        shelf.Add("bag_rustle", Levels.Soft, () => Crunch(2400, .3f) + Thump(100, .14f) * .5f);
        shelf.Add("rubbish_rummage", Levels.Soft, () => Crunch(1700, .35f) + Metal(260, .2f) * .2f + Bubble(380, .1f).At(.3f) * .6f);
    }

    static void AddRoom(SoundShelf shelf)
    {
        shelf.Add("counter_bell", Levels.Soft, () => (Bell("G6", 1.1f) + Tick(3000) * .5f).InRoom());
        shelf.Add("door_bell", Levels.Soft - 3, () => (Bell("E6", .5f) + Bell("C6", .6f).At(.09f)).Repeat(2, .2f, .5f).InRoom());
        // The knock comes at .26 s, just before the .3 s slide dies away, so the drawer seems to
        // stop against it.
        shelf.Add("drawer_slide", Levels.Soft, () =>
            (Noise(.3f).BandPass([700, 1300, 900], 1.2f).Shaped([0, 1, .7f, 0]) * .8f
                + (Wood(240) + Thump(110, .1f) * .7f).At(.26f)).InRoom());
        // Each purr lasts 1.1 s and the next starts after 1.05 s, so they overlap a little. The
        // shape is zero at both ends, which hides the join.
        shelf.Add("cat_purr", Levels.Soft, () =>
            (Saw([25, 27, 24], 1.1f).BandPass(260, 1.5f) + Noise(1.1f).LowPass(500).Tremolo(25, 1) * .5f)
            .Shaped([0, 1, 1, .8f, 0]).Repeat(2, 1.05f, gainEach: .7f));
    }
}
