/*
 * Performs real actions in a game that has a mixer and checks which clip names a SoundLog has
 * noted. Actions at the grill go through Shift; the others start from the lobby or Campaign.
 * TakeStarted hands over the names noted so far and empties the log, so a test calls it before the
 * action in question to drop earlier sounds, then waits and calls it again for the answer.
 */
using Griddle.Game.Data;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.Tests.Lobby;
using Griddle.Game.Tests.Player;
using Griddle.Game.UILevel;
using Griddle.Game.UILobby;

namespace Griddle.Game.Tests.Framework.Audio;

/// <summary>What a player does, and a customer coming in, answers with its own sound, heard through the mixer.</summary>
public sealed class HeardActionTests
{
    /// <summary>
    /// AnswerSeconds is how long a sound may take to start after its action; ArrivalSeconds is the
    /// limit for the first customer to come in.
    /// </summary>
    const float AnswerSeconds = 1, ArrivalSeconds = 30;

    /// <summary>Longer than any round's clock, and than a customer stage with nobody served.</summary>
    const float RoundSeconds = 400;

    static MapManager Map => MapManager.Instance;

    [Theory]
    [InlineData("a bun taken", "item_pick")]
    [InlineData("a bun put on the board", "item_put")]
    [InlineData("a patty sent to the skillet", "skillet_sizzle")]
    [InlineData("the cup sent to the machine", "cola_pour")]
    [InlineData("the drawer opened", "drawer_slide")]
    public void A_round_answers_with_its_sound(string happening, string sound)
    {
        var cook = Shift.Open(mixer: new Mixer());
        using var game = cook.Game;
        var log = new SoundLog(game);

        // There is no default case: a misspelt happening does nothing, and the test then fails for
        // want of the sound.
        switch (happening)
        {
            case "a bun taken":
                cook.Take(IngredientName.jcsc_downbread);
                break;
            case "a bun put on the board":
                cook.Take(IngredientName.jcsc_downbread);
                // Drops the sound of picking the bun up, so that only the one for putting it down
                // is judged.
                log.TakeStarted();
                cook.Click(Map.FoodSlotTList[0].Position);
                break;
            case "a patty sent to the skillet":
                // Taking the patty is enough: the click itself sends it to the skillet.
                cook.Take(IngredientName.jcsc_meat);
                break;
            case "the cup sent to the machine":
                cook.Take(IngredientName.cj_coke_cup);
                break;
            case "the drawer opened":
                // The collider may sit on an inactive child, so the search includes those, and the
                // click goes to the collider's own object.
                cook.Click(Map.DrawerT!.GetInChildren<Collider>(includeInactive: true)!.Owner);
                break;
        }
        game.Wait(AnswerSeconds);

        Assert.Contains(sound, log.TakeStarted());
    }

    [Fact]
    public void A_steak_refused_by_a_full_skillet_is_crossed_out_in_silence()
    {
        var cook = Shift.Open(mixer: new Mixer());
        using var game = cook.Game;
        var log = new SoundLog(game);
        var cross = UIMain.TopBar!.errorFoodXTemplate.Owner;
        // This one patty fills the skillet, so the steak taken next has no place.
        cook.Take(IngredientName.jcsc_meat);
        game.Wait(AnswerSeconds);
        // Drops the patty's own sounds, which would otherwise break the check for silence.
        log.TakeStarted();

        cook.Take(IngredientName.jcsc_steak);
        game.Wait(.2f);

        // Seeing the cross first proves that the click was refused and not merely lost; an
        // unnoticed click would be silent too.
        Assert.True(cross.IsActiveInScene, "The refusal is not shown.");
        Assert.Empty(log.TakeStarted());
    }

    [Fact]
    public void A_store_tab_is_silent_its_close_button_clicks_and_the_first_customer_rings_the_door_bell()
    {
        using var game = TestGame.InLobby(new GameSetup { Mixer = new Mixer() });
        game.Plant(stagesPassed: 6, coins: 0);
        game.WaitForLobbyButtons();
        game.OpenStore("KitwareStoreBtn", UIFormID.UIKitchenwareFoodLevel);
        // Created after the store has opened, so the sounds of opening it are not in the log.
        var log = new SoundLog(game);

        game.Click(UIFormID.UIKitchenwareFoodLevel, "Tab2");
        game.Wait(AnswerSeconds);
        Assert.Empty(log.TakeStarted());

        game.CloseStore(UIFormID.UIKitchenwareFoodLevel);
        Assert.Contains("button_click", log.TakeStarted());
        game.WaitForLobbyButtons();
        game.EnterNextStage();
        // Started is read without emptying the log, so the ring that ends the wait is still there
        // to be counted by the next line.
        game.WaitUntil(() => log.Started.Contains("door_bell"), ArrivalSeconds, "the first customer's ring");
        Assert.Equal(1, log.TakeStarted().Count(sound => sound == "door_bell"));
    }

    [Fact]
    public void A_missed_goal_ends_the_day_with_the_results_music_alone()
    {
        using var game = Campaign.Open(stagesPassed: 5, coins: 0, new GameSetup { Mixer = new Mixer() });
        var log = new SoundLog(game);
        game.EnterNextStage();
        // Nobody cooks, so the round runs down to a missed goal and the offer appears; this wait
        // covers the whole round.
        var offer = game.Window<UIConditionInsufficient>(UIFormID.UIConditionInsufficient, RoundSeconds);
        game.Wait(.5f);

        // Closing the offer declines it, which leads on to the failure window.
        game.Click(offer.closeBtn.Owner);
        game.Window<UIStageFail>(UIFormID.UIStageFail, AnswerSeconds * 5);
        game.Wait(AnswerSeconds);

        // The log has not been emptied since before the stage began, so the failure sting is ruled
        // out for the whole day and not just for the results window.
        var heard = log.TakeStarted();
        Assert.Contains(AudioConfig.Instance.GetAudioClipName(AudioConfig.AudioMain.music, AudioConfig.AudioType.弹出结算界面), heard);
        Assert.DoesNotContain("sting_failure", heard);
    }
}
