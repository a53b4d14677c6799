using Griddle.Game.Data;
using Griddle.Game.Kitchen;

namespace Griddle.Game.Tests.Kitchen;

/// <summary>Each shake over a single item shows the model of its new degree, up to the heaviest, and nothing past it.</summary>
public sealed class ItemSeasoningTests
{
    [Theory]
    // Salt keeps its normal model at degree 3; the dressing has a model for each of its four degrees.
    [InlineData(IngredientName.twl_salt, "little_salt normal_salt normal_salt huge_salt huge_salt")]
    [InlineData(IngredientName.twl_paprika, "little_peppery normal_peppery normal_peppery huge_peppery huge_peppery")]
    [InlineData(IngredientName.twl_salad_dressing, "little_shala normal_shala huge_shala max_shala max_shala")]
    [InlineData(IngredientName.twl_ice,
        "twl_ice1 twl_ice2 twl_ice3 twl_ice4 twl_ice5 twl_ice6 twl_ice7 twl_ice8 twl_ice9 twl_ice10 twl_ice10")]
    public void Each_shake_shows_the_model_of_its_degree_until_the_heaviest(IngredientName seasoning, string shownAfterEachShake)
    {
        using var world = new World(new Host());
        string[] expected = shownAfterEachShake.Split(' ');
        var (item, shown) = Item(expected.Distinct());
        var degrees = Seasoning(item);

        var seen = new List<string>();
        foreach (var _ in expected)
        {
            degrees.AddSeasoning_Ingredient(seasoning);
            seen.Add(string.Join(",", shown.Children.Select(model => model.Name)));
        }

        Assert.Equal(expected, seen);
    }

    [Fact]
    public void The_heaviest_salt_over_the_heaviest_paprika_shows_the_one_model_that_they_share()
    {
        using var world = new World(new Host());
        var (item, shown) = Item(["huge_peppery", "huge_salt_mix_peppery"]);
        var seasoning = Seasoning(item);
        seasoning.Chip_Seasoning(salt: 3, paprika: 4);
        seasoning.SwitchSeasoning(item, IngredientName.twl_paprika, 4);

        seasoning.AddSeasoning_Ingredient(IngredientName.twl_salt);

        Assert.Equal(["huge_salt_mix_peppery"], shown.Children.Select(model => model.Name));
    }

    /// <summary>An item with an empty "show" and a "seasoning" stock of the given models.</summary>
    static (SceneObject Item, SceneObject Shown) Item(IEnumerable<string> models)
    {
        var shown = new SceneObject("show");
        var stock = new SceneObject("seasoning").With([.. models.Select(name => new SceneObject(name))]);
        return (new SceneObject("steak").With(shown, stock), shown);
    }

    static ItemSeasoning Seasoning(SceneObject item)
    {
        var record = new ItemRecord { Object = item };
        var dish = new DishKind(record);
        return new ItemSeasoning(record, new DishContents(record, dish), dish);
    }
}
