/*
 * Fills one tab of the kitchen store and keeps its rows for later refreshes. UpdateViewByTab picks
 * the tab's content by index; the first call for that content creates the rows from the level
 * tables through Make, and later calls only run UpdateView on the rows already held. Each content
 * has its own flag and list, so building one leaves the other alone. The tables are read only
 * while building.
 */
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Data.Tables.Rows;

namespace Griddle.Game.UILobby;

/// <summary>A tab of the kitchen store: two lists of rows, built on the tab's first visit and refreshed after.</summary>
public sealed class UIKitchenwareFoodLevel_View : Component
{
    /// <summary>
    /// Values of an ingredient's row field, which decides its tab and list.
    /// </summary>
    const int ListedWithKitchenware = IngredientLevelData.KitchenwareRow, FirstShelf = 2;

    public required Template rowTemplate { get; init; }
    public required Template rowTemplate2 { get; init; }
    public required SceneObject rowParent { get; init; }
    public required SceneObject rowParent2 { get; init; }

    bool _isKitchenwareInstantiation, _isFoodInstantiation;

    public List<UIKitchenwareFoodLevel_SubObj> rightItems { get; } = [];
    public List<UIKitchenwareFoodLevel_SubObj> foodItems { get; } = [];

    /// <param name="k">0 the kitchenware tab, 1 the ingredients.</param>
    public void UpdateViewByTab(int k)
    {
        // An index other than 0 or 1 does nothing.
        if (k == 0)
            UpdateKitchenware();
        else if (k == 1)
            UpdateIngredients();
    }

    void UpdateKitchenware()
    {
        if (_isKitchenwareInstantiation)
        {
            rightItems.ForEach(row => row.UpdateView());
            return;
        }

        foreach (var kitchenware in KitchenwareLevelReader.GetAllValue())
            rightItems.Add(Make(rowTemplate, rowParent, row => row.Init(kitchenware)));
        // These ingredients share rightItems with the kitchenware, so one pass refreshes both, but
        // they sit under the second parent.
        foreach (var ingredient in Ingredients().Where(row => row.row == ListedWithKitchenware))
            rightItems.Add(Make(rowTemplate2, rowParent2, row => row.Init(ingredient)));
        _isKitchenwareInstantiation = true;
    }

    void UpdateIngredients()
    {
        if (_isFoodInstantiation)
        {
            foodItems.ForEach(row => row.UpdateView());
            return;
        }

        foreach (var ingredient in Ingredients().Where(row => row.row != ListedWithKitchenware))
        {
            // An ingredient with row 2 goes to the first list; those with other values, except the
            // kitchenware tab's, go to the second.
            bool first = ingredient.row == FirstShelf;
            foodItems.Add(Make(first ? rowTemplate : rowTemplate2, first ? rowParent : rowParent2, row => row.Init(ingredient)));
        }

        _isFoodInstantiation = true;
    }

    /// <summary>
    /// The sort is stable, so ingredients with an equal order keep the sequence in which the table
    /// gives them.
    /// </summary>
    static IEnumerable<IngredientLevelData> Ingredients() => IngredientsLevelDataReader.GetAllValue().OrderBy(row => row.order);

    /// <summary>The row's creation hook hides its prices, so it runs before the row is filled in.</summary>
    static UIKitchenwareFoodLevel_SubObj Make(Template template, SceneObject parent, Action<UIKitchenwareFoodLevel_SubObj> init)
    {
        var row = UtilTools.CreateInstance(template, parent, active: true).Require<UIKitchenwareFoodLevel_SubObj>();
        init(row);
        return row;
    }
}
