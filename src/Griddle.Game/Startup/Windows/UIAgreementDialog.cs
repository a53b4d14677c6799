/*
 * Records the player's consent in steps: the button hides the panel, the system is asked about
 * notifications, and the answer is stored before the agreement task completes and the window
 * closes. Refusing notifications does not hold up start-up. Clicks on the text are matched to a
 * link by position.
 */
using Griddle.Game.Framework.UI;
using Griddle.Game.Startup.Tasks;

namespace Griddle.Game.Startup.Windows;

/// <summary>Asks the player to accept the terms of use and the privacy policy, with a link to each.</summary>
public sealed class UIAgreementDialog : UIBase, IPointerClick
{
    public const int FormID = UIFormID.BackLayer | 2;

    const float LinkDelaySeconds = .2f;

    public required Label title { get; init; }

    Label _contentText = null!;

    public void OnOkClickEvent()
    {
        // Only the panel goes: the window stays open until the permission answer, which keeps the
        // loading window's bar and time-out paused.
        Owner.Child("Panel").IsActive = false;
        StartRoutine(LocalNoticeManager.Instance.RequestNotificationPermission(granted =>
        {
            LocalUtil.PutInt(LocalDbKeyConfig.Notification, granted ? 1 : 0);
            LoadingIndexTaskManager.Instance.GetTask<UserAgreementCheckTask>()?.OnComplete();
            Exit();
        }));
    }

    /// <summary>
    /// A click beside both links falls through to NoPage.
    /// </summary>
    public void PointerClicked(PointerInfo pointer) => UtilTools.OpenUrl(
        _contentText.LinkAt(pointer.Position) switch
        {
            "Agreement" => Config.TermsOfUseUrl,
            "PrivacyPolicy" => Config.PrivacyPolicyUrl,
            _ => Config.NoPage,
        },
        LinkDelaySeconds);

    protected override void Created()
    {
        OnClick("Panel/Confirm/Button", OnOkClickEvent);
        _contentText = Owner.Child("Panel/ConPanel").GetInChildren<Label>()!;
        _contentText.Text = Translate("^uiagreementdialog_content");
        title.Text = Translate("^uiagreementdialog_title");
    }
}
