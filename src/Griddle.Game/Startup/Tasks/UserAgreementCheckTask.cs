using Griddle.Game.Framework.UI;

namespace Griddle.Game.Startup.Tasks;

/// <summary>Waits until the player has accepted the agreement dialog.</summary>
public sealed class UserAgreementCheckTask(int groupId) : TaskBase(groupId)
{
    public override void StartTask(bool isFirst) => UIManager.Instance.ShowForm(UIFormID.UIAgreementDialog);

    public void OnComplete()
    {
        LocalUtil.PutInt(LocalDbKeyConfig.UserAgreement, 1);
        Complete();
    }
}
