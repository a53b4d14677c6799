using System.Globalization;
using Griddle.Content.Items;
using Griddle.Content.Windows.Round;
using Griddle.Game.Data;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Framework.UI;
using Griddle.Game.Tests.Round;
using Griddle.Game.UILevel;
using SkiaSharp;
using Svg.Skia;

namespace Griddle.Game.Tests.UILevel;

/// <summary>
/// A burger's bubble lists "lettuce x3" beside a stack of its layers: each layer must show as one of its own, so that the
/// player counts in the picture what the list says, and builds the burger from it.
/// </summary>
public sealed class OrderBubbleStackTests : IDisposable
{
    const string DishStage = "10021";
    const int Seat = 1;

    /// <summary>The least share of a layer's painted rows that the layers drawn over it leave mostly in sight.</summary>
    const double LeastShownShare = .8;

    readonly RoundGame restaurant = new(realWindows: true);

    readonly UICustomer bubbles;

    public OrderBubbleStackTests()
    {
        restaurant.Enter(DishStage);
        bubbles = UIManager3D.Instance.GetUIForm<UICustomer>(UIFormID.UICustomer)!;
    }

    public void Dispose() => restaurant.Dispose();

    /// <summary>One bubble shows every burger in turn, as one seat's customers order them, reusing the layers that it has.</summary>
    [Fact]
    public void Every_layer_of_every_burger_shows_in_its_bubble_as_many_times_as_its_list_counts_it()
    {
        var burgers = IngredientMenuReader.GetAllValue().Where(recipe => recipe.IngredientType == nameof(FoodType.cpsc_hamburg)).ToList();
        var hidden = new List<string>();
        foreach (var recipe in burgers)
        {
            bubbles.OpenCustomerTex(Seat, true, recipe.IngredientDetail, "");
            restaurant.Game.Wait(seconds: 4);

            var bubble = bubbles.mFoodTextureList[Seat];
            var layers = bubble.Child("bag1/multiFood").Children.Where(layer => layer.IsActiveInScene).ToList();
            var dropped = recipe.drop_order.Split(',').Select(id => ((IngredientName)int.Parse(id, CultureInfo.InvariantCulture)).ToString()).ToList();
            Assert.Equal(dropped.Order(StringComparer.Ordinal), layers.Select(layer => layer.Name).Order(StringComparer.Ordinal));
            foreach (var row in bubble.Child("bag1/list").Children.Where(row => row.IsActive))
            {
                string name = row.Child("Image").Require<Image>().Sprite!.Name.Replace("list ", "", StringComparison.Ordinal);
                Assert.Equal("x" + dropped.Count(layer => layer == name), row.Child("num").Require<Label>().Text);
            }

            hidden.AddRange(layers.Zip(ShownShares(bubble, layers)).Where(pair => pair.Second < LeastShownShare)
                .Select(pair => $"{recipe.IngredientDetail}: {pair.Second:P0} of a {pair.First.Name}"));
            bubbles.OpenCustomerTex(Seat, false, "", "");
        }

        Assert.True(hidden.Count == 0, "Layers hidden by those over them: " + string.Join("; ", hidden));
    }

    /// <summary>
    /// Paints the layers as the bubble draws them, each in a colour of its own, and tells for each the share of its painted
    /// rows that mostly stay in sight: a sauce's drips over a patty leave the patty's rows in sight between them, a layer
    /// covered from edge to edge does not.
    /// </summary>
    static List<double> ShownShares(SceneObject bubble, List<SceneObject> layers)
    {
        var areas = layers.Select(layer => In(bubble, layer)).ToList();
        var whole = areas.Aggregate((a, b) => Area.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
        using var all = new SKBitmap((int)whole.Width + 1, (int)whole.Height + 1);
        using var canvas = new SKCanvas(all);
        canvas.Clear(SKColors.Transparent);
        var alone = new SKColor[layers.Count][];
        foreach (int index in Enumerable.Range(0, layers.Count).OrderBy(index => layers[index].SiblingIndex))
        {
            var layer = ItemShelf.Of(Enum.Parse<IngredientName>(layers[index].Name)).Layer!;
            using var picture = SKSvg.CreateFromSvg(FoodIcons.StackPicture(layer));
            using var mine = new SKBitmap(all.Width, all.Height);
            using (var own = new SKCanvas(mine))
            {
                own.Clear(SKColors.Transparent);
                Paint(own, picture.Picture!, areas[index], whole, Marker(index));
            }

            alone[index] = mine.Pixels;
            Paint(canvas, picture.Picture!, areas[index], whole, Marker(index));
        }

        var painted = all.Pixels;
        return [.. Enumerable.Range(0, layers.Count).Select(index => ShownRowShare(alone[index], painted, all.Width, Marker(index)))];
    }

    static double ShownRowShare(SKColor[] alone, SKColor[] painted, int width, SKColor marker)
    {
        int rows = 0, shown = 0;
        for (int start = 0; start < alone.Length; start += width)
        {
            var row = Enumerable.Range(start, width).Where(pixel => alone[pixel] == marker).ToList();
            if (row.Count == 0)
                continue;
            rows++;
            if (2 * row.Count(pixel => painted[pixel] == marker) >= row.Count)
                shown++;
        }

        return (double)shown / rows;
    }

    static void Paint(SKCanvas canvas, SKPicture picture, Area area, Area whole, SKColor marker)
    {
        using var paint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(marker, SKBlendMode.SrcIn) };
        // The canvas counts up the screen; the bitmap's rows count down it.
        var matrix = SKMatrix.CreateScale(area.Width / picture.CullRect.Width, area.Height / picture.CullRect.Height)
            .PostConcat(SKMatrix.CreateTranslation(area.Min.X - whole.Min.X, whole.Max.Y - area.Max.Y));
        canvas.DrawPicture(picture, in matrix, paint);
    }

    /// <summary>A colour for each layer, painted fully opaque, so that every pixel tells which layer it belongs to.</summary>
    static SKColor Marker(int index) => new((byte)(20 + 9 * index), (byte)(200 - 7 * index), (byte)(40 + 13 * index), 255);

    static Area In(SceneObject bubble, SceneObject part)
    {
        var corners = Enumerable.Range(0, 4).Select(i => bubble.PointToLocal(part.Rect.WorldCorner(i)).XY).ToList();
        return Area.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
