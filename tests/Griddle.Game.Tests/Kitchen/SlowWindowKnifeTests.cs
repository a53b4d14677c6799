using Griddle.Game.Data;
using Griddle.Game.Kitchen;
using Griddle.Game.Player;
using Griddle.Game.Tests.Player;

namespace Griddle.Game.Tests.Kitchen;

/// <summary>The knife's cut in a window whose frames last as long as the knife's dip, or longer, or come unevenly.</summary>
[PlaysLong]
public sealed class SlowWindowKnifeTests
{
    /// <summary>A window drawn without a graphics card, a busy computer's, and one whose frames mix long and quick ones.</summary>
    public static TheoryData<int, float[]?> FrameRates => new()
    {
        { 10, null },
        { 4, null },
        { 60, [.25f, .016f, .1f, .3f, .02f, .12f, .05f] },
    };

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void A_click_with_the_knife_on_a_cooked_steak_on_its_plate_cuts_it(int framesPerSecond, float[]? uneven)
    {
        var cook = Shift.Open(framesPerSecond);
        using var game = cook.Game;
        int frame = 0;
        if (uneven != null)
            game.FrameLengths = () => uneven[frame++ % uneven.Length];
        var plate = cook.Plated(IngredientName.cj_plate, IngredientName.jcsc_steak, 1);
        var steak = plate.Owner.GetInChildren<AISteak>()!.Owner.Require<AISteak>();
        cook.Take(IngredientName.cj_knife);

        cook.Click(steak.Owner.Require<DistanceGrabbable>());
        game.WaitUntil(() => steak.steakType != SteakType.steak1234, 3, "the steak to be cut");

        Assert.Equal(SteakType.steak1, steak.steakType);
        Assert.Equal(2, plate.Owner.Branch().Count(part => part.Get<AISteak>() != null && part.IsActiveInScene));
    }
}
