/*
 * Shows one dish, kitchenware or ingredient with its level, its next price or a top-level button,
 * and its comparison rows. The caller hands over the subject through a SetType overload, which
 * stores it and redraws at once. Each redraw reads the level afresh from the player's saved data
 * and keeps it in fields that the level marks and the buying code use afterwards. While the popup
 * is up, the stores' own close buttons are hidden; they come back when it is destroyed.
 */
using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Framework.UI;
using CardState = Griddle.Game.Data.Save.UIMenuLevel_SubObj_Type;

namespace Griddle.Game.UILobby;

/// <summary>The upgrade popup of a dish, a kitchenware or an ingredient: its level marks, what the next level brings, and its price.</summary>
public sealed partial class UIFoodPopup : UIBase
{
    public const int FormID = UIFormID.DialogLayer | 10;

    public const string ResPath = StoreRules.ResPath;

    /// <summary>
    /// Top padding for a list with a single row, as dishes and ingredients have.
    /// </summary>
    const float LonelyRowTopPadding = 91;
    const float KitchenwareIconScale = .8f;
    const int IngredientTopLevel = 3;

    public required Button closeButton { get; init; }
    public required Button clickButton { get; init; }

    /// <summary>Stands in for the buy button at the top level.</summary>
    public required Button maxButton { get; init; }

    public required Label maxBtnTxt { get; init; }
    public required Image iconImage { get; init; }
    public required Label titleText { get; init; }
    public required Label descriptionText { get; init; }
    public required Label priceText { get; init; }
    public required StackLayout rightItemParent { get; init; }

    /// <summary>The comparison rows of kitchenware and ingredients, and of dishes.</summary>
    public required Template rightItemTemplate { get; init; }
    public required Template midTemplate { get; init; }

    /// <summary>One for each level.</summary>
    public required List<Image> levelImages { get; init; }

    /// <summary>Empty, and reached.</summary>
    public required Sprite[] levelIconImages { get; init; }

    public required Sprite clickBtnImagesGreen { get; init; }
    public required Sprite clickBtnImagesGrey { get; init; }

    /// <summary>
    /// Names the kitchenware as well as the ingredient; the source below tells which of the two it
    /// is.
    /// </summary>
    public IngredientName _ingredient;
    public ShowSource _showSource;
    /// <summary>
    /// Indexed by level: entry 0 gives the name, and the entry at the current level the next price.
    /// It is the caller's own list, and needs at least one entry before the view is drawn.
    /// </summary>
    public List<KitchenwareFoodGeneralData> _levelData = [];
    /// <summary>
    /// Null until a dish is set, and read only while the source is a dish.
    /// </summary>
    public MenuLevelData? _menuLevelData;
    public MenuFoodType _menuFoodType;
    /// <summary>
    /// Comes from the caller and is not worked out again on a redraw; it decides what a click on
    /// the buy button does for a dish.
    /// </summary>
    public CardState _subObjType;

    int _currentLevel;
    int _maxLevel;
    /// <summary>
    /// True once the comparison rows are built, so that a redraw does not add them again.
    /// </summary>
    bool _isOpen;
    /// <summary>
    /// Made at the first click on the video button, so it stays null if the player never asks.
    /// </summary>
    DishVideoOffer? video;

    public List<UIFoodPopupRightItem> rightItems { get; } = [];

    public void ShowDish(MenuFoodType dish, MenuLevelData row, CardState state) => SetType(dish, row, state);

    public void SetType(MenuFoodType dish, MenuLevelData row, CardState state)
    {
        (_showSource, _menuFoodType, _menuLevelData, _subObjType) = (ShowSource.Dish, dish, row, state);
        UpdateView();
    }

    public void SetType(IngredientName item, ShowSource source, List<KitchenwareFoodGeneralData> levels)
    {
        (_ingredient, _showSource, _levelData) = (item, source, levels);
        UpdateView();
    }

    public void UpdateView()
    {
        if (_showSource == ShowSource.Dish)
            UpdateViewByDish();
        else
            UpdateViewByFood();
        // Comes last because it reads the current and top levels that either branch has just set.
        ShowLevelMarks();
    }

    protected override void OnInit()
    {
        base.OnInit();
        closeButton.Clicked += CloseBtnClicked;
        clickButton.Clicked += ClickBtnClicked;
        maxButton.Clicked += MaxBtnClicked;
        maxButton.Owner.IsActive = false;
        titleText.Text = Translate("^uifoodpopup_title");
    }

    // The popup is destroyed when it closes; still listening, a later video for its position would unlock a dish for nothing.
    protected override void Destroyed()
    {
        video?.Stop();
        ShowStoreCloses(true);
    }

    protected override void OnShow(object? param)
    {
        base.OnShow(param);
        ShowStoreCloses(false);
    }

    /// <summary>
    /// The store's own cross stands just beside the popup's: while the popup is open only the popup's is shown, so that one cross
    /// closes what is in front.
    /// </summary>
    static void ShowStoreCloses(bool show)
    {
        foreach (var store in new TabbedStore?[]
                 {
                     UIManager.Instance.GetUIForm<UIMenuLevel>(UIFormID.UIMenuLevel),
                     UIManager.Instance.GetUIForm<UIKitchenwareFoodLevel>(UIFormID.UIKitchenwareFoodLevel),
                 })
            store?.closeBtn.Owner.IsActive = show;
    }

    void UpdateViewByDish()
    {
        var row = _menuLevelData!;
        ShowIcon(_menuFoodType.ToString(), 1);
        descriptionText.Text = Translate(row.name);
        _currentLevel = PlayerProp.Inst.GetMenuFoodLevel(_menuFoodType);
        // A dish has as many levels as price entries: with five, level 4 still shows a price and
        // level 5 the top.
        _maxLevel = row.LevelPriceList.Count;
        if (_currentLevel < _maxLevel)
        {
            int cost = row.LevelPriceList[Math.Min(_currentLevel, UpgradeLevels.TopLevel)].UpgradePrice;
            // Only an upgrade can show as short; in another state the button stays green whatever
            // the coins.
            ShowPrice(cost, isShort: _subObjType == CardState.UpgradeByCoins && StoreRules.Coins < cost);
        }
        else
        {
            clickButton.Image.Sprite = clickBtnImagesGreen;
            ShowTop();
        }

        BuildRows(midTemplate, [0], padded: true);
    }

    void UpdateViewByFood()
    {
        bool isKitchenware = _showSource == ShowSource.Kitchenware;
        ShowIcon(_ingredient.ToString(), isKitchenware ? KitchenwareIconScale : 1);
        descriptionText.Text = Translate(_levelData[0].Name);
        var player = PlayerProp.Inst;
        _currentLevel = isKitchenware ? player.GetKitchenWareCurLevel(_ingredient) : player.GetPlayerIngredientLevel(_ingredient);
        _maxLevel = isKitchenware ? player.GetKitchenWareMaxLevel(_ingredient) : IngredientTopLevel;
        if (_currentLevel < _maxLevel)
        {
            // Not clamped, so the list needs an entry for each level below the top: at level 2 of
            // 3 this reads the third.
            int cost = _levelData[_currentLevel].UpgradePrice;
            ShowPrice(cost, isShort: StoreRules.Coins < cost);
        }
        else
        {
            ShowTop();
        }

        // Kitchenware gets two rows to compare, an ingredient one, which is padded down from the
        // top.
        BuildRows(rightItemTemplate, isKitchenware ? [0, 1] : [0], padded: !isKitchenware);
    }
}
