namespace Griddle.Game.UILobby;

/// <summary>What the stores share: the coins, the tips, the paths of the icons and the opening tutorials.</summary>
static class StoreRules
{
    public const string ResPath = "UI/FoodIcons/";
    public const string InsufficientCoinTip = "^tips_insufficientcoin";
    public const string MaxLevelText = "^uifoodpopup_maxlevel";
    public const string LockedTitle = "^uimenulevel_leveltitle";

    const float EffectSeconds = 1.2f;
    const float GuideDelaySeconds = .1f;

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

    /// <summary>
    /// Sets a store up once: its sliding mask hidden, its close button wired, and its tabs named after the store's text key
    /// and numbered from 1, each showing its own view; the tabs stay off until the store opens.
    /// </summary>
    public static void SetUpTabs(Image mask, Button close, Action closeStore, List<UIToggleEx> toggles, string tabName,
        Action<int> showView)
    {
        mask.Owner.IsActive = false;
        close.Clicked += closeStore;
        toggles[0].toggle.Group?.IsEnabled = false;
        for (int i = 0; i < toggles.Count; i++)
            toggles[i].SetIndex(i + 1, Translate(tabName + (i + 1)), showView);
    }

    /// <summary>
    /// Opens a store on the tab that its caller asked for, and a moment later on its tutorial when that is due.
    /// </summary>
    public static void OpenTabs(UIBase store, List<UIToggleEx> toggles, object? param, string guideStageId, int guideId)
    {
        toggles[UIMenuLevel.TabIndexOf(param, toggles.Count)].toggle.IsOn = true;
        toggles[0].toggle.Group?.IsEnabled = true;
        store.After(Wait.Seconds(GuideDelaySeconds), () =>
        {
            if (GuideIsDue(guideStageId, guideId))
                UIManager.Instance.ShowForm(UIFormID.UIStrongGuide, guideId);
        });
    }

    /// <summary>
    /// Turns every tab off as a store hides: a tab left on would not call back when the store reopens on it, and would
    /// show old rows.
    /// </summary>
    public static void CloseTabs(List<UIToggleEx> toggles)
    {
        toggles[0].toggle.Group?.IsEnabled = false;
        toggles.ForEach(toggle => toggle.toggle.IsOn = false);
    }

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
                failed.UpdateUpgradeButtonState();
            else
                UIManager.Instance.GetUIForm<UIMain>(UIFormID.UIMain)?.ShowMainUIBtns(true, true);
        }

        if (UIManager.Instance.ShowForm(UIFormID.UILevelLoading) is ILoadingWindow loading)
            loading.OnLevelLoaded = Leave;
        else
            Leave();
    }
}
