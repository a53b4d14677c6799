using Griddle.Game.Framework.UI;
using Griddle.Game.Services.Analytics;
using Griddle.Game.Services.Net;

namespace Griddle.Game.UILobby;

/// <summary>Asks once whether the player likes the game: a yes leads to the store page, a no to a note for the makers.</summary>
public sealed class UIFeedback : UIBase
{
    public const int FormID = UIFormID.BackLayer | 35;

    const float SpinnerDegrees = -180;

    public required Button closeBtn { get; init; }
    public required Button badBtn { get; init; }
    public required Button goodBtn { get; init; }

    /// <summary>The question: good or bad.</summary>
    public required SceneObject box { get; init; }

    /// <summary>The page with the note.</summary>
    public required SceneObject box2 { get; init; }

    public required Button closeBtn2 { get; init; }
    public required TextField inputField { get; init; }

    /// <summary>Sends the note, as the Enter key does.</summary>
    public required Button sendBtn { get; init; }

    /// <summary>The spinner, whose parent shows while the note goes.</summary>
    public required SceneObject juhua { get; init; }

    public float juhuaMin { get; init; } = .3f;
    public float juhuaMax { get; init; } = 1;

    /// <summary>A note goes out only to a server that this run has logged in to.</summary>
    public static bool CanSend => ApiConfig.HasServer && UserInfoManager.Instance.UserInfo != null;

    protected override void OnInit()
    {
        base.OnInit();
        box.IsActive = true;
        box2.IsActive = false;
        juhua.Parent!.IsActive = false;
        badBtn.Clicked += () => (box.IsActive, box2.IsActive) = (false, true);
        goodBtn.Clicked += () =>
        {
            Exit();
            IOSReviewRequester.ShowReviewPrompt();
        };
        closeBtn.Clicked += Exit;
        closeBtn2.Clicked += () => (box.IsActive, box2.IsActive) = (true, false);
        inputField.Submitted += Upload;
        sendBtn.Clicked += inputField.Submit;
    }

    void Upload(string text)
    {
        bool sends = CanSend;
        LogUpManager.Instance.UpLogReview(text);
        juhua.Parent!.IsActive = true;
        juhua.TurnLocalTo(Quaternion.FromAngles(new Vector3(0, 0, SpinnerDegrees)), Rng.Range(juhuaMin, juhuaMax)).Then(() =>
        {
            // Thanking the player for a note that went nowhere, with no server or no login, would report a loss as a success.
            UIManager.Instance.ShowTextTips(Translate(sends ? "^uifeedback_uploadok" : "^uifeedback_notsent"));
            Exit();
        });
    }
}
