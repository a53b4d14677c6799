/*
 * Shows each one-line round tip in turn on a 1024 by 768 lobby screen, once per language, and lets
 * half a second pass before asking the tip's own label whether its text overflows.
 */
using Griddle.Game.Framework.Localisation;
using Griddle.Game.Framework.UI;

namespace Griddle.Game.Tests.UILevel;

/// <summary>The one-line tips of a round stand whole on their plate in every language.</summary>
public sealed class RoundTipTests
{
    static readonly string[] Keys =
    [
        "^round_not_served", "^round_swing_out_of_reach", "^round_swing_robber_out_of_reach", "^round_hold_to_fire",
        "^round_grenade_first_knock", "^round_loot_to_take", "^round_robber_robbed", "^round_robber_got_away",
        "^round_robber_left_empty_handed", "^round_robber_knocked_out", "^round_still_cooking", "^round_dish_on_tray",
        "^round_skillet_taken",
    ];

    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("es")]
    [InlineData("ja")]
    [InlineData("zh-CN")]
    public void Every_tip_of_the_kitchen_and_the_fights_fits_its_plate(string language)
    {
        using var game = TestGame.InLobby(new GameSetup { Language = language, ScreenSize = (1024, 768) });
        // Collects the texts instead of asserting inside the loop, so one failure lists every tip
        // that is too long in that language.
        var overflowing = new List<string>();
        foreach (string key in Keys)
        {
            // string.Format ignores an argument that no placeholder uses, so tips with and without
            // a number share this call.
            UIManager.Instance.ShowTextTips(string.Format(MultinationalTextManager.instance.getValue(key), 1000));
            game.Wait(.5f);
            var text = Scene.FindComponents<UITips>().Single().Owner.GetAllInChildren<Label>().Single();
            if (text.Overflows)
                overflowing.Add(text.Text);
        }

        Assert.Empty(overflowing);
    }
}
