/*
 * Books a doubled round at once and plays the show after it. Double sets the buttons and figures,
 * while CountDoubledMoney runs over the next seconds on the total handed to it. OnContinue later
 * reports moneyDouble, and OnHide reads roundTotalMoney.
 */
namespace Griddle.Game.UILevel;

// Doubling: the round's coins are banked again, coins hop to the counter and it counts up to twice the total.
public sealed partial class UIStageSucceed
{
    const float DoublingIntroSeconds = 1, CoinHopHeight = 100, CoinHopSeconds = 1, CoinGapSeconds = .1f;
    const float CountDelaySeconds = .4f, CountSeconds = .5f;

    /// <summary>How many more times the round can be doubled: once.</summary>
    public int DoublingsLeft => doublingsLeft;

    void Double()
    {
        int total = Round.GetRoundTotalMoney();
        PlaceContinue(continueBtnCenterPosX);
        adsButton.Owner.IsActive = false;
        MoneyAddAnim.IsActive = true;
        TextAdsMoneyAdd.Text = Number(total);
        StartRoutine(CountDoubledMoney(total));
        doublingsLeft = 0;
        Round.DoubleRoundMoney();
        moneyDouble = true;
        // OnHide starts the lobby count at the saved coins minus this, so it has to cover both
        // bankings: a total of 40 gives 80.
        roundTotalMoney = 2 * total;
        coinDetailSetter.KeptAfterDoubling = roundTotalMoney;
    }

    IEnumerator<Wait> CountDoubledMoney(int total)
    {
        Replay(MoneyAddAnim);
        Replay(adAwardShowFx);
        yield return Wait.Seconds(DoublingIntroSeconds);

        foreach (var coin in JumpMoneyTs)
        {
            coin.LocalPosition = MoneyAddAnim.LocalPosition;
            coin.IsActive = true;
            coin.JumpTo(JumpEndT.Position, CoinHopHeight, CoinHopSeconds).Then(() => coin.IsActive = false);
            yield return Wait.Seconds(CoinGapSeconds);
        }

        // Counting starts about .5 s after the last coin's launch, while that coin is still in its
        // 1 s hop.
        yield return Wait.Seconds(CountDelaySeconds);
        Replay(coinAddFx);
        Tween.Count(total, 2 * total, CountSeconds, value => goldNumText.Text = Number(value)).InRealTime();
        yield return Wait.Seconds(CountSeconds);
        goldNumText.Text = Number(2 * total);
    }

    static void Replay(SceneObject effect)
    {
        // Switched off first, because setting an active object active again would restart nothing.
        effect.IsActive = false;
        effect.IsActive = true;
    }
}
