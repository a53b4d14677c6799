using Griddle.Game.Framework.Audio;
using Griddle.Game.UILevel;

namespace Griddle.Content.Windows.Round;

/// <summary>
/// The stage's top bar, which the lobby window carries during a round: the limit on the left, the goal and its progress in
/// the middle, the extra condition on the right, and the early-exit button that slides down under it.
/// </summary>
public static class RoundTopBar
{
    public const string Path = "UI/Round/NewTopBar";

    const float BarY = -74, IconSize = 96, FillWidth = 370, FillHeight = 44, EarlyExitHiddenY = 267;
    const float GoldBurstSize = 200, FillInset = 5, BarHeight = 100, CardWidth = 700;

    /// <summary>The cost stands at the right end inside either card, its coin on its left, where the groove and the coins end.</summary>
    const float CostX = 262, CostWidth = 104, CostSize = 52, CostCoinSize = 56, CostCoinX = -8;
    const float EarlyExitWidth = 320, EarlyExitHeight = 76;
    const float EarlyExitStripWidth = 360, EarlyExitStripHeight = 212, EarlyExitStripX = 110;
    const float GoalMetWidth = 860, GoalMetHeight = 60, GoalMetY = -462, GoalMetFontSize = 30, GoalMetInset = 12;

    public static SceneObject Build()
    {
        var limit = RaisedCard("Limit", 250, 100,
                Icon("conditionsTypeIcon", Icons.Clock, IconSize).Pin(Align.Left, 34).Keep(out Image conditionIcon),
                OutlinedText("conditionsTypeText", "0", 60, 130).OnOneLine().Pin(Align.Left, 160).Keep(out Label conditionText))
            .Pin(Align.TopLeft, 170, BarY);
        var goal = RaisedCard("Goal", CardWidth, 100,
                Picture("progress", "Kit/Groove", FillWidth + 2 * FillInset, FillHeight + 2 * FillInset).Pin(Align.Left, 120)
                    .Pivoted(Align.Left)
                    .With(Picture("fill", Skin.Bar(Tone.Mustard), 0, FillHeight).Pivoted(Align.Left).Pin(Align.Left, FillInset)),
                OutlinedText("passLevelTypeText", "0/0", 46, FillWidth).OnOneLine().Pin(Align.Left, 120 + FillInset).Pivoted(Align.Left),
                Icon("passLevelTypeIcon", Icons.Coin, IconSize).Pin(Align.Left, 20).Keep(out Image goalIcon),
                Icon("burst", Icons.Sparkle, 180).Pin(Align.Left, 20).Tinted(Palette.Gold).Keep(out SceneObject burst))
            .Pin(Align.Top, 0, BarY);
        var fill = goal.Child("progress/fill");
        burst.IsActive = false;
        burst.With(new BurstOnEnable());
        var level = Page("LevelObj",
            limit,
            goal,
            Icon("restrictTypeIcon", null, IconSize).Pin(Align.TopRight, -200, BarY).Keep(out Image restrictIcon));
        var casual = Page("CasualObj",
            RaisedCard("Casual", CardWidth, 100,
                Icon("conditionsCasualTypeIcon", Icons.Clock, IconSize).Pin(Align.Left, 34).Keep(out Image casualClock),
                OutlinedText("casualConditionText", "0", 56, 130).OnOneLine().Pin(Align.Left, 150).Keep(out Label casualTime),
                Icon("passLevelCasualTypeIcon", Icons.Coin, IconSize).Pin(Align.Left, 300).Keep(out Image casualCoin),
                OutlinedText("casualCoinText", "0", 56, 160).OnOneLine().Pin(Align.Left, 440).Keep(out Label casualCoins))
            .Pin(Align.Top, 0, BarY));
        // The button slides in a clipped strip under the bar: at local y 267 it is above the strip, at 62 inside it. The strip
        // is low and right of the middle, so that the shown button sits over the gap between the seat 0 customer's head and
        // the seat 1 customer's order, above the seat 1 customer's head, from 4:3 to 21:9.
        var early = Holder("EarlyExitArea", EarlyExitStripWidth, EarlyExitStripHeight,
                PushButton("ElaryCloseBtnRoot", "^uinewtopbar_earlyexit", Tone.Green, EarlyExitWidth, EarlyExitHeight)
                    .Pin(Align.Center, 0, EarlyExitHiddenY)
                    .Keep(out Button earlyButton))
            .Pivoted(Align.Top).Pin(Align.Top, EarlyExitStripX, BarY - BarHeight / 2).With(new ClipMask());
        // Inside the card, so that the red number never stands over the room behind the bar, a wall clock say, and with a
        // coin, so that on a stage of dishes or customers it reads as coins spent.
        var cost = OutlinedText("costText", "", CostSize, CostWidth).OnOneLine().Tinted(Palette.Tomato).Pin(Align.Top, CostX, BarY)
            .With(Icon("coin", Icons.Coin, CostCoinSize).Pin(Align.Left, CostCoinX))
            .Keep(out Label costLabel);
        // The note that a met goal on another kind of stage still runs the day out. Just under the bar the seated faces and
        // orders reach up to it, so it stands lower, over the customers' bodies above the counter, between the cola machine
        // on the left and the saving can on the right, from 4:3 to 21:9.
        var goalMet = Picture("GoalMetNote", "Kit/Pill", GoalMetWidth, GoalMetHeight).Pin(Align.Top, 0, GoalMetY).Hidden()
            .With(Text("text", "", GoalMetFontSize, GoalMetWidth - 2 * GoalMetInset, GoalMetHeight - GoalMetInset).OnOneLine()
                .Keep(out Label goalMetText));
        var cross = Icon("errorFoodX", Icons.Cross, 130).Tinted(Palette.Tomato).Keep(out Image errorCross);
        cross.IsActive = false;
        var hand = Icon("HandClickAnimation", Icons.Hand, 140).With(new FadeGroup(), TopBarClips.Tap());
        hand.IsActive = false;
        conditionIcon.Owner.With(TopBarClips.Shake());
        conditionText.Owner.With(TopBarClips.Swell());
        return Holder("NewTopBar", 0, 0,
                level,
                casual,
                Icon("timeRewardIcon", Icons.Clock, IconSize).Keep(out Image rewardIcon),
                early, cost, goalMet, cross, hand)
            .Stretched()
            .With(new UINewTopBar
            {
                conditionsTypeIcon = conditionIcon,
                conditionsTypeText = conditionText,
                passLevelTypeIcon = goalIcon,
                timeRewardIcon = rewardIcon,
                passLevelTypeText = goal.Child("passLevelTypeText").Require<Label>(),
                passLevelTypeFgImage = fill.Rect,
                restrictTypeIcon = restrictIcon,
                goldArrivalPS = new Template("goldArrival", GoldArrival),
                particleSystem = burst,
                clockShakeAnimation = conditionIcon.Owner.Require<ClipPlayer>(),
                textScaleAnimation = conditionText.Owner.Require<ClipPlayer>(),
                HandClickAnimation = hand.Require<ClipPlayer>(),
                // The sound player takes a clip by its name and finds its folder itself.
                last30sSound = System.IO.Path.GetFileName(SoundPaths.ClockWarning),
                CasualObj = casual,
                LevelObj = level,
                conditionsCasualTypeIcon = casualClock,
                passLevelCasualTypeIcon = casualCoin,
                casualCoinText = casualCoins,
                casualConditionText = casualTime,
                ElaryCloseBtnRoot = earlyButton.Owner,
                ElaryCloseBtn = earlyButton,
                goalMetNote = goalMet,
                goalMetText = goalMetText,
                errorFoodXTemplate = errorCross,
                costText = costLabel,
                _fgMax = FillWidth,
            });
    }

    static SceneObject GoldArrival() => Icon("goldArrival", Icons.Sparkle, GoldBurstSize).Tinted(Palette.Gold).With(new BurstOnEnable());
}
