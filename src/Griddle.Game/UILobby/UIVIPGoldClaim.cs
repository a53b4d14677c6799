using Griddle.Game.Data;
using Griddle.Game.Framework.UI;
using Griddle.Game.Services.Ads;

namespace Griddle.Game.UILobby;

/// <summary>
/// The VIP's gold: a video pays 1000 coins and may offer a swinging needle over ×2 to ×5, where a second video pays the
/// zone that was tapped. Refusing asks once more and sends the VIP away with nothing.
/// </summary>
public sealed partial class UIVIPGoldClaim : UIBase
{
    public const int FormID = UIFormID.BackLayer | 32;

    const int BaseCoins = 1000;
    const string TriggerPref = "UIVIPGoldClaimTrigger";
    const int SureOffers = 3, OfferChance = 100, OfferDraws = 1000;
    const float NoThanksDelaySeconds = 3;

    public required SceneObject BodyTV { get; init; }
    public required SceneObject BodyChargeBar { get; init; }
    public required SceneObject BodySecondConfirm { get; init; }
    public required Button CloseBtn { get; init; }
    public required Button GetBtn { get; init; }
    public required Button ClaimBtn { get; init; }
    public required Button NoThxBtn { get; init; }
    public required Button GetBnousBtn { get; init; }
    public required Button SecondCloseYesBtn { get; init; }
    public required Button SecondCloseNoBtn { get; init; }
    public required Label CoinNumTxt { get; init; }
    public required Label MultiNumTxt { get; init; }
    public required Label GoldNumTxt { get; init; }
    public required Label getMoneyText { get; init; }
    public required UiRect RectTransformPointer { get; init; }
    public required UiRect Textx2 { get; init; }
    public required UiRect Textx3 { get; init; }
    public required UiRect Textx4 { get; init; }
    public required UiRect Textx5 { get; init; }

    /// <summary>The stage whose camera films the VIP's model; its "ModelParent" holds one model for each kind of VIP.</summary>
    public const string ModelStagePath = "Prefabs/UIRawImageCamera/UIRawImageCamera_VIP";

    /// <summary>Where the stage stands, far from the restaurant, so that its camera sees nothing else.</summary>
    const float StageX = 10000;

    /// <summary>The picture that shows what the stage's camera films.</summary>
    public required Image rawImage { get; init; }

    /// <summary>The model stage, made once for this window.</summary>
    public SceneObject worldRawImageCamera { get; private set; } = null!;

    SceneObject GetBtnObj = null!, ClaimBtnObj = null!;
    SceneObject? currentWorldRawImageModel;
    RewardedVideo? video;

    public int multiplier { get; private set; } = 1;
    public int multiplierOnClick { get; private set; } = 1;
    public int receiveCoin { get; private set; }

    public int getMoney() => BaseCoins;

    /// <summary>Which of the stage's models shows the kind of VIP.</summary>
    public static int getModelIndex(CustomerType type) => type switch
    {
        CustomerType.Cattle => 4,
        CustomerType.Pig => 2,
        CustomerType.Chicken => 3,
        CustomerType.Sheep => 0,
        CustomerType.Potato => 1,
        _ => 0,
    };

    protected override void OnInit()
    {
        base.OnInit();
        (GetBtnObj, ClaimBtnObj) = (GetBtn.Owner, ClaimBtn.Owner);
        MakeModelStage();
        CloseBtn.Clicked += Close;
        NoThxBtn.Clicked += Close;
        GetBtn.Clicked += () => Ask(AdPosition.Rewarded_Avatar);
        ClaimBtn.Clicked += Claim;
        GetBnousBtn.Clicked += Bonus;
        SecondCloseYesBtn.Clicked += Refuse;
        SecondCloseNoBtn.Clicked += () => (BodySecondConfirm.IsActive, BodyTV.IsActive) = (false, true);
    }

    protected override void OnShow(object? param)
    {
        base.OnShow(param);
        receiveCoin = 0;
        NoThxBtn.Owner.IsActive = BodySecondConfirm.IsActive = false;
        (BodyTV.IsActive, BodyChargeBar.IsActive) = (true, false);
        CoinNumTxt.Text = Number(BaseCoins);
        (GetBtnObj.IsActive, ClaimBtnObj.IsActive) = (true, false);
        worldRawImageCamera.IsActive = true;
        ShowModel(getModelIndex(UIMain_OnlineRewardManager.LobbyVIPType));
    }

    protected override void OnHide()
    {
        base.OnHide();
        video?.Cancel();
        worldRawImageCamera.IsActive = false;
        currentWorldRawImageModel?.IsActive = false;
    }

    void MakeModelStage()
    {
        worldRawImageCamera = UtilTools.CreateInstance(Assets.Require<Template>(ModelStagePath), null, active: false);
        worldRawImageCamera.Position = worldRawImageCamera.Position with { X = StageX };
        rawImage.Texture = worldRawImageCamera.GetInChildren<Camera>(includeInactive: true)?.Target;
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        worldRawImageCamera?.Destroy();
    }

    void ShowModel(int index)
    {
        var models = worldRawImageCamera.Child("ModelParent");
        if (index < models.Children.Count)
            currentWorldRawImageModel = models.Children[index];
        foreach (var model in models.Children)
            model.IsActive = model == currentWorldRawImageModel;
    }

    void Ask(AdPosition position) => video = RewardedVideo.Ask(position, () => OnAdReceiveReward(position));

    /// <summary>The first video offers the coins and maybe the needle; the second pays the zone that was tapped.</summary>
    void OnAdReceiveReward(AdPosition position)
    {
        if (position == AdPosition.Rewarded_Avatar)
            OnFirstVideo();
        else if (position == AdPosition.Rewarded_SavingCan)
            Pay(multiplierOnClick * BaseCoins, bigSmile: true);
    }

    static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
