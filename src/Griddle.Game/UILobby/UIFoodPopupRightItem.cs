using System.Globalization;
using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Data.Tables.Rows;

namespace Griddle.Game.UILobby;

/// <summary>A row of the upgrade popup: a value now and at the next level, or the top value.</summary>
public sealed class UIFoodPopupRightItem : Component
{
    public required Label titleText { get; init; }

    /// <summary>The value now, the next level's, and the top level's.</summary>
    public required Label leftText { get; init; }
    public required Label rightText { get; init; }
    public required Label maxLevelText { get; init; }

    public required Image foodImage { get; init; }

    /// <summary>The cooking time and the slots of a kitchenware, and an ingredient's price.</summary>
    public required Sprite[] foodSprites { get; init; }

    public required Image midArrow { get; init; }

    /// <summary>The colour of a value that the next level raises.</summary>
    public required Color raisedColor { get; init; }

    static readonly string[] KitchenwareTitles = ["^uifoodpopup_item1", "^uifoodpopup_item2"];

    /// <summary>Which of a kitchenware's values the row shows: 0 cooking time, 1 slots.</summary>
    public int _index;

    public void Refresh(UIFoodPopup popup, int index)
    {
        _index = index;
        switch (popup._showSource)
        {
            case ShowSource.Ingredient: ShowIngredient(popup._ingredient); break;
            case ShowSource.Kitchenware: ShowKitchenware(popup._ingredient); break;
            default: ShowDish(popup._menuFoodType, popup._menuLevelData!); break;
        }

        rightText.Color = raisedColor;
        // "2 -> 2" under an upgrade's arrow reads as a rise that does not come: a value the next level keeps is shown once.
        if (midArrow.Owner.IsActive && leftText.Text == rightText.Text)
            ShowTop(leftText.Text);
    }

    void ShowIngredient(IngredientName item)
    {
        var prices = IngredientsLevelDataReader.Require(item).LevelPriceList;
        int level = PlayerProp.Inst.GetPlayerIngredientLevel(item), top = IngredientsLevelDataReader.GetMaxLevelForIngredient();
        Title("^uifoodpopup_item3", foodSprites[2]);
        if (level < top)
            Compare(Number(prices[level - 1].SellPrice), Number(prices[level].SellPrice));
        else
            ShowTop(Number(prices[top - 1].SellPrice));
    }

    /// <summary>Under its own title at every level: the cooking time in the first row, the slots in the second.</summary>
    void ShowKitchenware(IngredientName item)
    {
        var levels = KitchenwareLevelReader.Require((int)item).Levels;
        int level = PlayerProp.Inst.GetKitchenWareCurLevel(item), top = PlayerProp.Inst.GetKitchenWareMaxLevel(item);
        Title(KitchenwareTitles[_index], foodSprites[_index]);
        foodImage.UseNativeSize();
        // Swapping the two values at the top level would show the slot count under the cooking-time title, and the reverse.
        string Value(int at) => Number(_index == 0 ? levels[at].CreateTime : levels[at].Slot);
        if (level < top)
            Compare(Value(level - 1), Value(level));
        else
            ShowTop(Value(top - 1));
    }

    void ShowDish(MenuFoodType dish, MenuLevelData row)
    {
        var prices = row.LevelPriceList;
        int level = PlayerProp.Inst.GetMenuFoodLevel(dish);
        titleText.Text = StoreRules.Translate("^uifoodpopup_item4");
        foodImage.Owner.IsActive = false;
        int now = Math.Clamp(level - 1, 0, UpgradeLevels.TopEntry);
        if (level < prices.Count)
            Compare("$" + Number(prices[now].SellPrice), "$" + Number(prices[Math.Min(now + 1, prices.Count - 1)].SellPrice));
        else
            ShowTop("$" + Number(prices[level - 1].SellPrice));
    }

    void Title(string key, Sprite sprite)
    {
        titleText.Text = StoreRules.Translate(key);
        foodImage.Sprite = sprite;
        foodImage.Owner.IsActive = true;
    }

    void Compare(string now, string next)
    {
        (leftText.Text, rightText.Text) = (now, next);
        leftText.Owner.IsActive = rightText.Owner.IsActive = midArrow.Owner.IsActive = true;
        maxLevelText.Owner.IsActive = false;
    }

    void ShowTop(string value)
    {
        maxLevelText.Text = value;
        maxLevelText.Owner.IsActive = true;
        leftText.Owner.IsActive = rightText.Owner.IsActive = midArrow.Owner.IsActive = false;
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
