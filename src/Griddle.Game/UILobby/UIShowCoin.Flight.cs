/*
 * A pending flight winds the counter back to its old total, then a routine shows the banner, sends
 * the coins off one by one and counts up to the saved total. The save already holds the won coins,
 * so all of this is display only. The end of the routine also opens newly unlocked functions when
 * a flag asks for it.
 */
using Griddle.Game.Data.Save;
using Griddle.Game.Framework.Audio;

namespace Griddle.Game.UILobby;

// Coins won elsewhere rain onto a banner and hop into the counter.
public sealed partial class UIShowCoin
{
    const float BannerSeconds = 1, CoinGapSeconds = .1f, JumpSeconds = 1, JumpHeight = 100, SettleSeconds = .4f;

    /// <summary>Plays the pending flight; one without a payload does not run.</summary>
    public void PlayMoneyAddAnim()
    {
        if (coinFlyarameter is not { } flight)
            return;

        coinsText.Owner.KillTweens();
        coinsText.Text = $"{flight.StartValue}";
        if (CheckNewUnlockUI())
        {
            foreach (int function in showFunctionIndex)
                UIMain.Current?.SetBtnIconShow((MenuUILocker)function, false);
        }

        StartRoutine(AdsRewardCor(flight));
    }

    IEnumerator<Wait> AdsRewardCor(TopBarValueParameter flight)
    {
        AnimMoneyAddObj.LocalPosition = particleCoinDown.Owner.LocalPosition = flight.StartWorldPos;
        // The gain is the saved total less the starting value: 500 saved from a start of 400 shows
        // 100.
        addMoneyText.Text = $"{SavedTotal - flight.StartValue}";
        AnimMoneyAddObj.IsActive = true;
        AudioManager.Instance.PlaySound(AudioConfig.AudioType.收钱);
        particleCoinDown.Play();
        yield return Wait.Seconds(BannerSeconds);

        AnimMoneyAddObj.IsActive = false;
        foreach (var coin in JumpMoneyTs)
        {
            coin.Owner.LocalPosition = flight.StartWorldPos;
            coin.Owner.IsActive = true;
            yield return Wait.Seconds(CoinGapSeconds);
            // The jump is not waited for, so coins overlap in the air. The settle time is shorter
            // than a jump, and the counter starts rising before the last coin lands.
            coin.Owner.JumpTo(JumpEndT.Owner.Position, JumpHeight, JumpSeconds).Then(() => coin.Owner.IsActive = false);
        }

        yield return Wait.Seconds(SettleSeconds);
        AudioManager.Instance.PlaySound(AudioConfig.AudioType.付钱);
        coinAddFx.Owner.Position = JumpEndT.Owner.Position;
        coinAddFx.Play();
        CountTo(flight.StartValue, SavedTotal);
        AnimMoneyAddObj.IsActive = false;

        bool opensFunctions = moneyAddAnimEndCheckFunctionUnlcok && CheckNewUnlockUI();
        // The flag is read first and then cleared, so it serves one flight only.
        moneyAddAnimEndCheckFunctionUnlcok = false;
        if (opensFunctions)
            GetPositionByFunctionEnum();
        else
            maskImage.Owner.IsActive = false;

        UIMain.Current?.CheckIsOpenFeedback();
    }
}
