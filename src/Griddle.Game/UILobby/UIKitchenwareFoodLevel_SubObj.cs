using System.Globalization;
using Griddle.Game.Data;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Framework.UI;

namespace Griddle.Game.UILobby;

/// <summary>A row of the kitchen store: an item's icon, its level marks and the price of its next level, or its lock.</summary>
public sealed partial class UIKitchenwareFoodLevel_SubObj : Component
{
    public const string ResPath = StoreRules.ResPath;

    public required Image icon { get; init; }

    /// <summary>The icon's locked look.</summary>
    public required Image iconUnlock { get; init; }

    public required Button upButton { get; init; }
    public required Label priceText { get; init; }
    public required Label maxText { get; init; }
    public required Label lockText { get; init; }

    /// <summary>One mark for each level.</summary>
    public required List<Image> levels { get; init; }

    /// <summary>Empty, and reached.</summary>
    public required Sprite[] levelSprites { get; init; }

    /// <summary>Normal, and locked.</summary>
    public required Sprite[] btnSprites { get; init; }

    public required Image btnIcon { get; init; }
    public required SceneObject unlockParticle { get; init; }
    public required SceneObject upParticle { get; init; }

    IngredientName _ingredientName;
    ShowSource _markType;
    int _currentLevel;
    int _oldFoodLevel = -1;
    int _maxLevel;

    public List<KitchenwareFoodGeneralData> _levelData { get; private set; } = [];

    public bool unlockState { get; private set; }

    /// <summary>Names the row after the kitchenware's id, where the tutorial looks for it.</summary>
    public void Init(KitchenwareLevelData row)
    {
        _markType = ShowSource.Kitchenware;
        Owner.Name = row.id.ToString(CultureInfo.InvariantCulture);
        SetIngredientName(row.ingredientDetail);
        _levelData = [.. row.Levels.Select(level => new KitchenwareFoodGeneralData(
            _ingredientName, level.Level, level.Slot, level.UpLevelPrice, row.name, row.explain, row.unlockLevel))];
        // A kitchenware's id is its item's number.
        if (IngredientTraits.Of((IngredientName)row.id).StoreIconX is { } x)
            icon.Rect.AnchoredPosition = icon.Rect.AnchoredPosition with { X = x };
        ShowName(row.name);
        UpdateView();
    }

    /// <summary>Names the row after the ingredient's name, where the tutorial looks for it.</summary>
    public void Init(IngredientLevelData row)
    {
        _markType = ShowSource.Ingredient;
        Owner.Name = row.FoodID.ToString();
        SetIngredientName(row.FoodID);
        _levelData = [.. row.LevelPriceList.Select(price => new KitchenwareFoodGeneralData(
            row.FoodID, price.LevelID, price.SellPrice, price.UpgradePrice, row.name, row.explain, row.unlockLevel))];
        ShowName(row.name);
        UpdateView();
    }

    /// <summary>An unknown name leaves the row's item at none.</summary>
    public void SetIngredientName(string name) =>
        _ingredientName = EnumText.TryParse(name, out IngredientName item) ? item : IngredientName.none;

    public void SetIngredientName(IngredientName item) => _ingredientName = item;

    protected override void Created()
    {
        upButton.Clicked += UpButtonClicked;
        iconUnlock.Owner.IsActive = priceText.Owner.IsActive = maxText.Owner.IsActive = lockText.Owner.IsActive = false;
    }

    /// <summary>An unlocked item opens the upgrade popup; a locked one says what it waits for.</summary>
    public void UpButtonClicked()
    {
        if (!unlockState)
        {
            StoreRules.Tip(_levelData[0].explain);
            return;
        }

        UIManager.Instance.ShowForm<UIFoodPopup>(UIFormID.UIFoodPopup)?.SetType(_ingredientName, _markType, _levelData);
    }
}
