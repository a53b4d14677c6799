using Griddle.Game.Data.Save;
using Griddle.Game.Framework.Localisation;
using Griddle.Game.Framework.UI;
using Griddle.Game.UILevel;

namespace Griddle.Game.UILobby;

/// <summary>What the stores' rows and cards share: the coins, the tips, the paths of the icons and the tutorials' timing.</summary>
static class StoreRules
{
    public const string ResPath = "UI/FoodIcons/";
    public const string InsufficientCoinTip = "^tips_insufficientcoin";
    public const string MaxLevelText = "^uifoodpopup_maxlevel";
    public const string LockedTitle = "^uimenulevel_leveltitle";

    const float EffectSeconds = 1.2f;

    public static int Coins => PlayerProp.Inst.mPlayerData.PlayerData_totalMoney;

    public static void Tip(string key) => UIManager.Instance.ShowTextTips(MultinationalTextManager.instance.getValue(key));

    public static string Translate(string key) => MultinationalTextManager.instance.getValue(key);

    /// <summary>
    /// Gives an image the icon of a dish or an item: its drawn sprite, or else a photo of its model. The image keeps
    /// its size, and the picture its shape.
    /// </summary>
    public static void ShowIcon(Image image, string name)
    {
        image.Sprite = AssetsLoadManager.Instance.LoadAsset<Sprite>(ResPath + name);
        image.Texture = image.Sprite == null ? IconStudio.Instance.Photo(ResPath + name, image) : null;
        image.KeepsAspect = true;
    }

    /// <summary>True when the next stage is the one whose tutorial the window is waiting for.</summary>
    public static bool GuideIsDue(string stageId, int guideId) =>
        PlayerProp.Inst.PlayerStageLevelData.GetNextLevelID() == stageId && !PlayerProp.Inst.CheckCompletedStrongGuide(guideId);

    /// <summary>True while the loading cover is up, over a store that is being left.</summary>
    public static bool IsLeaving => UIManager.Instance.GetUIForm(UIFormID.UILevelLoading) is { IsVisible: true };

    /// <summary>Pops a row or a card and shows its sparkle for a moment.</summary>
    public static void Celebrate(Component row, SceneObject sparkle)
    {
        sparkle.IsActive = true;
        row.Owner.ScaleTo(1.06f, .12f).BackAndForth();
        row.After(Wait.Seconds(EffectSeconds), () => sparkle.IsActive = false);
    }

    /// <summary>Hides the store behind the loading window, then goes back to where it was opened from.</summary>
    public static void CloseBehindLoading(UIBase store)
    {
        // A store opened from a failed round's window goes back to it, whose offer of an upgrade may have changed.
        void Leave()
        {
            store.Hide();
            if (UIManager.Instance.GetUIForm<UIStageFail>(UIFormID.UIStageFail) is { } failed)
            {
                // The coin counter came up with the store; left there it would stand over the round's top bar and its goal.
                UIManager.Instance.HideForm(UIFormID.UIShowCoin);
                failed.UpdateUpgradeButtonState();
            }
            else
                UIMain.Current?.ShowMainUIBtns(true, true);
        }

        if (UIManager.Instance.ShowForm(UIFormID.UILevelLoading) is ILoadingWindow loading)
        {
            loading.OnLevelLoaded = Leave;
            loading.Announce(ILoadingWindow.ClosingStoreKey);
        }
        else
            Leave();
    }
}
