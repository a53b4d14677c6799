using Griddle.Game.Customers;
using Griddle.Game.Data.Save;

namespace Griddle.Game.Round;

/// <summary>The round's good and bad reviews; good ones also count toward a good-review goal.</summary>
public sealed class RoundReviews(ClearGoal goal, Func<GameMode> mode)
{
    /// <summary>Bad reviews of the round, counted in stage play only.</summary>
    public int BadToken { get; private set; }

    /// <summary>Emptied at the round's end; nothing adds to it.</summary>
    public List<AIBase> BadTokenList { get; } = [];

    public int GoodToken { get; private set; }

    /// <summary>Bad reviews announced by customers still on their way out.</summary>
    public int virtualBadToken { get; private set; }

    /// <summary>A customer liked the dish.</summary>
    public void AddGoodToken()
    {
        GoodToken++;
        PlayerProp.Inst.mPlayerData.PlayerData_totalGoogToken++;
        PlayerProp.Inst.Save();
        MapManager.Instance.Notify_GoodToken();
        goal.AddGoodReview();
    }

    /// <summary>A customer who gives a bad review has walked out.</summary>
    public void AddBadToken()
    {
        if (mode() == GameMode.endlessmode)
            BadToken++;
    }

    public void NotifyBadTokenFlash() => virtualBadToken++;

    public void NotifyBadTokenFlash_Remove() => virtualBadToken--;

    /// <summary>Banks the challenge's good reviews.</summary>
    public void ChallengeModeOver_GoodTask()
    {
        PlayerProp.Inst.mPlayerData.PlayerData_totalGoogToken += GoodToken;
        GoodToken = 0;
        EventMgr.Instance.ResponseEvent(EventType.GoodTokenChange);
        PlayerProp.Inst.Save();
    }

    public void ZeroReviews() => GoodToken = BadToken = virtualBadToken = 0;
}
