using Griddle.Game.Data.Save;
using Griddle.Game.Services.Ads;

namespace Griddle.Game.UILobby;

// The videos, the payouts and the refusal.
public sealed partial class UIVIPGoldClaim
{
    void OnFirstVideo()
    {
        (GetBtnObj.IsActive, ClaimBtnObj.IsActive) = (false, true);
        int offered = Prefs.GetInt(TriggerPref);
        if (Rng.Range(0, OfferDraws) >= OfferChance && offered >= SureOffers)
            return;

        if (offered < SureOffers)
            Prefs.SetInt(TriggerPref, offered + 1);
        (BodyTV.IsActive, BodyChargeBar.IsActive) = (false, true);
        After(Wait.Seconds(NoThanksDelaySeconds), () => NoThxBtn.Owner.IsActive = true);
        StartRoutine(MultiplierRoutine());
    }

    /// <summary>The zone counts where the needle was at the tap, although it swings on while the video plays.</summary>
    void Bonus()
    {
        int tapped = multiplier;
        Ask(AdPosition.Rewarded_SavingCan);
        if (video != null)
            multiplierOnClick = tapped;
    }

    void Claim() => Pay(BaseCoins, bigSmile: false);

    /// <summary>After the first video the coins are owed, so closing pays them; before it, the player is asked to be sure.</summary>
    void Close()
    {
        if (ClaimBtnObj.IsActive)
        {
            Pay(BaseCoins, bigSmile: false);
            return;
        }

        BodySecondConfirm.IsActive = true;
        BodySecondConfirm.LocalScale = Vector3.Zero;
        BodySecondConfirm.ScaleTo(1, tweenAnimTime).Eased(Ease.OutBack);
        GoldNumTxt.Text = Number(BaseCoins);
        BodyTV.IsActive = false;
    }

    void Refuse()
    {
        Hide();
        UIMain_OnlineRewardManager.CloseVIPBtnWithNoAd();
    }

    void Pay(int coins, bool bigSmile)
    {
        receiveCoin = coins;
        int before = PlayerProp.Inst.mPlayerData.PlayerData_totalMoney;
        PlayerProp.Inst.ClaimVIPGoldReward(coins);
        UIMain_OnlineRewardManager.CloseVIPBtn(bigSmile);
        RewardTimes.FlyCoins(before, coins, Vector3.Zero);
        Hide();
    }
}
