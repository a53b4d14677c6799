namespace Griddle.Game.Round;

public sealed partial class HamburgGameManager
{
    /// <summary>A spotlight tutorial is running: the stores refuse what it does not ask for.</summary>
    public bool isNewGuideMode { get; set; }

    /// <summary>Spends (<paramref name="_isadd"/> false) or adds coins outside the round's counters, and saves.</summary>
    public void ChangeMoney(int _value, bool _isadd)
    {
        var player = PlayerProp.Inst.mPlayerData;
        player.PlayerData_totalMoney += _isadd ? _value : -_value;
        PlayerProp.Inst.Save();
        EventMgr.Instance.ResponseEvent(
            EventType.TotalMoneyChange, new TotalMoneyChangeParameter { TotalMoney = player.PlayerData_totalMoney });
    }
}
