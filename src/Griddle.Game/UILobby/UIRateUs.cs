using Griddle.Game.Framework.Audio;
using Griddle.Game.Player;

namespace Griddle.Game.UILobby;

/// <summary>The rate-us button: a while after it is used it goes away for good, and the gatling gun is earned.</summary>
public sealed class UIRateUs : Component, IPointerHover, IPointerClick
{
    public const string NormalSpritePath = "Texture/Rateus/Rateus", HighSpritePath = "Texture/Rateus/RateusClick";

    const int SecondsBeforeReward = 5;

    public Image rateUsBtnImg { get; private set; } = null!;
    public Sprite normalBtnSprite { get; private set; } = null!;
    public Sprite highBtnSprite { get; private set; } = null!;

    public void PointerEntered(PointerInfo pointer)
    {
        HandManager.Instance.SetControllerVibration(VibrationType.VeryShort);
        rateUsBtnImg.Sprite = highBtnSprite;
    }

    public void PointerExited(PointerInfo pointer) => rateUsBtnImg.Sprite = normalBtnSprite;

    public void PointerClicked(PointerInfo pointer) => UtilRunner.Instance.DoStartRoutine(RewardLater());

    /// <summary>The button asks nothing of its own when it shows: the review itself is the store's.</summary>
    public void ShowRateUs()
    {
    }

    protected override void Created()
    {
        rateUsBtnImg = Owner.Require<Image>();
        normalBtnSprite = Assets.Require<Sprite>(NormalSpritePath);
        highBtnSprite = Assets.Require<Sprite>(HighSpritePath);
        rateUsBtnImg.Sprite = normalBtnSprite;
    }

    IEnumerator<Wait> RewardLater()
    {
        yield return Wait.NextFrame;
        for (int second = 0; second < SecondsBeforeReward; second++)
            yield return Wait.Seconds(1);
        UserInfoManager.Instance.HasGun = true;
        Prefs.SetString(LocalDbKeyConfig.Prefs_Is_Rate_Us, "1");
        Owner.IsActive = false;
    }
}
