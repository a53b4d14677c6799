/*
 * Plays a round of a stage with a coin goal and a clock, and checks what the bar at the top of the
 * screen shows of it. The constructor enters the stage, and xUnit builds a new instance for each
 * case, so every test begins with its own round. Tests drive the bar through the round manager, by
 * adding money or letting the clock run down, or through events, then let frames pass before
 * reading its texts, images and animations.
 */
using Griddle.Game.Data.Save;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.Tests.Round;
using Griddle.Game.UILevel;

namespace Griddle.Game.Tests.UILevel;

public sealed class TopBarTests : IDisposable
{
    const string CoinTimeStage = "10081";

    readonly RoundGame restaurant = new(realWindows: true);

    public TopBarTests() => restaurant.Enter(CoinTimeStage);

    TestGame Game => restaurant.Game;

    static HamburgGameManager Round => RoundGame.Round;

    static UINewTopBar Bar => RoundGame.TopBar;

    public void Dispose() => restaurant.Dispose();

    [Theory]
    [InlineData(-20, 0f)]
    [InlineData(40, .5f)]
    [InlineData(140, 1f)]
    public void The_coin_bar_fills_toward_the_goal_never_overfills_and_the_text_shows_the_real_total(int coins, float fill)
    {
        // Coins are given in eightieths of the goal: 40 makes half of it, 140 makes 1.75 times,
        // which must fill the bar only once, and -20 must leave it empty.
        int goal = Round.curStageLevelData!.clear_value;
        Round.AddRoundOtherMoney(coins * goal / 80);
        Game.Wait(seconds: 1);

        Assert.Equal($"{Round.GetRoundTotalMoney()}/{goal}", Bar.passLevelTypeText.Text);
        Assert.Equal(fill * Bar._fgMax, Bar.passLevelTypeFgImage.Size.X, 1f);
    }

    [Fact]
    public void The_clock_ticks_its_warning_in_the_last_seconds_with_a_sound_that_exists()
    {
        Game.WaitUntil(() => Round.GetPhaseConditionValueTime <= 15, 600, "the last seconds");
        Game.Wait(seconds: 2);

        Assert.NotNull(AudioManager.Check_AudioClipNameInFolder(Bar.last30sSound));
        Assert.DoesNotContain(Game.Errors, error => error.Contains("audioClip", StringComparison.Ordinal));
    }

    [Fact]
    public void The_clock_warns_with_its_clips_from_twenty_seconds_left_and_harder_under_ten()
    {
        var (shake, swell) = (Bar.clockShakeAnimation, Bar.textScaleAnimation);
        // Twenty-two seconds is just above the warning's start, so no clip may have been set yet.
        // The later waits ask for an exact value, 15 and then 8, to land inside the mild and the
        // harder warning.
        Game.WaitUntil(() => Round.GetPhaseConditionValueTime <= 22, 600, "twenty-two seconds left");
        Assert.Null(shake.Current);

        Game.WaitUntil(() => Round.GetPhaseConditionValueTime == 15, 10, "fifteen seconds left");
        Game.Step(3);
        Assert.Equal((UINewTopBar.ShakeClip, UINewTopBar.SwellClip), (shake.Current?.Name, swell.Current?.Name));
        Assert.True(shake.IsPlaying && swell.IsPlaying);
        // A clip can be playing without moving anything, so the icon's rotation and the text's
        // scale are checked too.
        Assert.NotEqual(Quaternion.Identity, Bar.conditionsTypeIcon.Owner.LocalRotation);
        Assert.True(Bar.conditionsTypeText.Owner.LocalScale.X > 1);

        Game.WaitUntil(() => Round.GetPhaseConditionValueTime == 8, 10, "eight seconds left");
        Game.Step(3);
        Assert.Equal((UINewTopBar.AlarmShakeClip, UINewTopBar.AlarmSwellClip), (shake.Current?.Name, swell.Current?.Name));
    }

    [Fact]
    public void The_tapping_hand_taps_where_it_is_asked_and_fades_away_when_it_is_closed()
    {
        var hand = Bar.HandClickAnimation;
        var point = new Vector2(Screen.Width * .3f, Screen.Height * .4f);
        EventMgr.Instance.ResponseEvent(EventType.ShowHandClickAnimation, new StageTopBarFlyConditionIconParameter { startScenePos = point });
        Game.Wait(.2f);
        Assert.True(hand.Owner.IsActiveInScene && hand.IsPlayingClip(UINewTopBar.HandClickClip));
        Assert.Equal(point.X, hand.Owner.Rect.ScreenArea.Center.X, 1f);

        EventMgr.Instance.ResponseEvent(EventType.CloseHandClickAnimation);
        Game.Wait(.5f);
        Assert.False(hand.Owner.IsActive || hand.IsPlaying);
        // The group must have its full alpha back once the hand is hidden, or the next tap would
        // start out transparent.
        Assert.Equal(1, hand.Owner.Require<FadeGroup>().Alpha);
    }

    [Fact]
    public void A_granted_icon_that_starts_level_with_the_bar_still_lands()
    {
        // The start differs from the icon only in X, 300 to the right, so the flight has no height
        // to cover.
        var level = Bar.conditionsTypeIcon.Rect.ScreenArea.Center;
        int icons = IconsFlying();
        EventMgr.Instance.ResponseEvent(EventType.StageTopBarFlyTimeRewardIcon,
            new StageTopBarFlyConditionIconParameter { startScenePos = level with { X = level.X + 300 } });
        Game.Step();
        Assert.Equal(icons + 1, IconsFlying());

        Game.Wait(seconds: 3);
        Assert.Equal(icons, IconsFlying());
    }

    [Fact]
    public void The_early_exit_slides_in_once_the_coin_goal_is_met_and_closes_the_round_as_cleared()
    {
        PlayerProp.Inst.SaveLevelDataV1("10011");
        Round.AddRoundOtherMoney(Round.curStageLevelData!.clear_value);
        Game.Wait(seconds: 1);
        Assert.True(Bar.isEarlyRootShow);

        Game.Click(Bar.ElaryCloseBtn.Owner);
        Game.Wait(seconds: 1);
        Assert.False(Bar.isEarlyRootShow);
        // The result is not used: getting the window is the check that the round closed as
        // cleared.
        Game.Window<UIStageSucceed>(UIFormID.UIStageSucceed);
    }

    [Fact]
    public void The_offer_of_more_opens_over_a_bar_that_reads_every_payment_booked()
    {
        const int Payment = 50;
        Round.AddRoundFoodMoney(Payment);
        Game.WaitUntil(() => Game.IsShowing(UIFormID.UIConditionInsufficient), 600, "the offer of more");

        // Read as soon as the offer shows, with no wait between, so the bar may not lag behind the
        // payment.
        Assert.Equal($"{Round.GetRoundTotalMoney()}/{Round.curStageLevelData!.clear_value}", Bar.passLevelTypeText.Text);
        // What More! brings is said before it is taken, so that the counters after it agree with the offer.
        Assert.Contains("30 more seconds", Game.Window<UIConditionInsufficient>(UIFormID.UIConditionInsufficient).descriptionText.Text,
            StringComparison.Ordinal);
    }

    [Fact]
    public void The_goal_icon_answers_an_arrival_with_an_even_pulse_up_and_down()
    {
        var icon = Bar.passLevelTypeIcon.Owner;
        Round.AddRoundOtherMoney(10);
        var scales = new List<float>();
        for (float waited = 0; waited < .3f; waited += Game.FrameSeconds)
        {
            Game.Step();
            scales.Add(icon.LocalScale.X);
        }

        // Only the rise is kept: sampling stops at the first scale of 1.44 or more, just under the
        // peak of 1.45, and frames still at rest are dropped. An even pulse gives nearly equal
        // differences between neighbours, and four differences need five such samples.
        var growing = scales.TakeWhile(scale => scale < 1.44f).Where(scale => scale > 1).ToList();
        var steps = growing.Zip(growing.Skip(1), (before, after) => after - before).ToList();
        Assert.True(steps.Count >= 4, $"The icon grew in {steps.Count} steps: {string.Join(", ", scales)}");
        Assert.True(steps.Max() - steps.Min() < .005f, $"The icon grew unevenly: {string.Join(", ", steps)}");
        Assert.Equal(1.45f, scales.Max(), tolerance: .03f);
        // The last sample is taken after about .3 seconds, so the whole pulse must be over by
        // then.
        Assert.Equal(1, scales[^1], tolerance: .001f);
    }

    static int IconsFlying() => Bar.Owner.Parent!.Branch().Count(part => part.Name.EndsWith("(fly)", StringComparison.Ordinal));
}
