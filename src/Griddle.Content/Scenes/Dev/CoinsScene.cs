/*
 * Sets up a coin flight between a post and a tray, with one test object holding the start, end and
 * control points. Each button passes its own amount to that shared test.
 */
using Griddle.Game.DevScenes;

namespace Griddle.Content.Scenes.Dev;

/// <summary>The coin flight test: coins arc from one post to a tray, split into hundreds, tens and ones.</summary>
static class CoinsScene
{
    /// <summary>
    /// The count is also the panel's column count, so the buttons stay in one row; 345 fills
    /// hundreds, tens and ones, while 7 has ones alone.
    /// </summary>
    static readonly int[] Amounts = [7, 345, 1000];

    public static SceneObject Build()
    {
        var start = Model("Start", Cylinder(Palette.Wood, .05f, 1)).At(-1.6f, 0, 0);
        var end = Model("End", Box(Palette.Steel, .6f, .04f, .6f)).At(1.2f, 0, -.3f);
        var control = Point("Control", 0, 2.4f, 0);
        var test = new CoinFlyTest
        {
            StartTrans = Point("StartPoint", 0, 1, 0),
            EndTrans = end,
            CtrTrans = control,
        };
        // Makes the start point a child of the post, so its height of 1 is measured from the
        // post's foot.
        start.With(test.StartTrans);
        return DevStage.Stage("CoinFlyTest", new Vector3(0, 2.2f, 4.5f), new Vector3(0, .6f, 0),
            start, end, control, Group("Flights").With(test),
            DevStage.Buttons(DevStage.Panel("Coins", "Coin flight", "", Amounts.Length,
                [.. Amounts.Select(amount => DevStage.Small($"{amount} coins", () => test.Test(amount), Tone.Mustard))]).Pivoted(Align.TopLeft).Pin(Align.TopLeft, 20, -70)));
    }
}
