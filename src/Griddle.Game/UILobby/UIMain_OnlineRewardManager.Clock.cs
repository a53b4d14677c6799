using Griddle.Game.Data.Save;
using Griddle.Game.Framework.Localisation;

namespace Griddle.Game.UILobby;

// The online clock, which counts the lobby's seconds in real time for the rest of the run.
public sealed partial class UIMain_OnlineRewardManager
{
    IEnumerator<Wait> StartClockDown()
    {
        yield return Wait.RealSeconds(1);
        while (true)
        {
            if (Player.AllOnlineRewardIsGet())
            {
                onlineRdEnterenceObj.IsActive = false;
                yield break;
            }

            if (Player.GetMenuUIIsUnlock(MenuUILocker.OnlineReward))
            {
                Player.UpdateOnlineRewardData();
                UIOnlineReward.Instance?.RefreshUIState();
                ShowOnlineCountdown();
            }

            PulseWhenDue();
            yield return Wait.RealSeconds(1);
        }
    }

    void ShowOnlineCountdown()
    {
        bool due = Player.GeteOnlineRewardDataTimeIsReach();
        onlineRdEnterenceObjRedDot.IsActive = due;
        cdText.Text = due
            ? MultinationalTextManager.instance.getValue("^onlinerewardmanager_onlinerewardbtn_canget")
            : GetTimeStr(Player.GetSecondToNextReward());
    }

    /// <summary>Nudges the due entrances on the first tick and every fifth after it.</summary>
    void PulseWhenDue()
    {
        if (--AnimationPlayCountDown > 0)
            return;

        if (Player.IsSavingCanFull())
            Pulse(savingCanEnterenceObj, animSavingCanEnterence, particleSavingCanEnterence);
        if (Player.GeteOnlineRewardDataTimeIsReach())
            Pulse(onlineRdEnterenceObj, animOnlineRdEnterence, particleOnlineRdEnterence);
        if (vipEnterenceObj.IsActive)
            Pulse(vipEnterenceObj, animVipEnterence, particleVipEnterence);
        AnimationPlayCountDown = AnimationPlayCountDownMax;
    }

    /// <summary>Sparkles the entrance and plays its pulse, or bounces it when it has no animator.</summary>
    static void Pulse(SceneObject entrance, Animator? animator, ParticleEmitter? particle)
    {
        if (!entrance.IsActiveInScene)
            return;

        particle?.Play();
        if (animator != null)
            animator.Play(PulseState);
        else
            entrance.ScaleTo(PulseScale, PulseSeconds).BackAndForth();
    }
}
