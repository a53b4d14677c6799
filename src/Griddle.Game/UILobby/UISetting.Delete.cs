using Griddle.Game.Data.Save;
using Griddle.Game.Round;

namespace Griddle.Game.UILobby;

// Deleting all data: a question first, then a clean save and a fresh start in the same window.
public sealed partial class UISetting
{
    const float RestartDelaySeconds = .3f;
    const int TestCoins = 500;

    public void TestAddMoney500() => HamburgGameManager.Instance.ChangeMoney(TestCoins, true);

    void AskDelete()
    {
        reconfirmRoot.LocalScale = Vector3.Zero;
        reconfirmRoot.ScaleTo(1, tweenAnimTime).Eased(Ease.OutBack).InRealTime();
        reconfirmRoot.IsActive = true;
        boxRoot.IsActive = false;
    }

    void CancelDelete()
    {
        reconfirmRoot.IsActive = false;
        ShowTweenWithNoFade();
        boxRoot.IsActive = true;
    }

    /// <summary>Clears the save and every preference, and starts the game afresh.</summary>
    public void Btn_DeleteData()
    {
        // The routines that outlive windows, such as the online clock, would write their records back before the restart.
        UtilRunner.Instance.StopAllRoutines();
        RoutineUtil.Instance.CloseAllRoutines();
        PlayerProp.Inst.ClearAll();
        Prefs.Clear();
        // Waiting on this window, a tap on the dimmed background would hide it and lose the restart: the old game lives on.
        UtilRunner.Instance.DoStartRoutine(RestartSoon());
    }

    static IEnumerator<Wait> RestartSoon()
    {
        yield return Wait.RealSeconds(RestartDelaySeconds);
        RestartAndroid();
    }

    /// <summary>Starts the game again in the same window.</summary>
    public static void RestartAndroid() => App.Restart();
}
