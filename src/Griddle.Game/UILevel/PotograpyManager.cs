/*
 * FoodImgInit turns a recipe's comma-separated ingredient ids into layer names, finds or makes one
 * child object for each, and queues their drops in a single sequence. Layers stay under the stack
 * between calls, so a later order reuses them by name. The sequence ends by settling the stack in
 * the centre, or beside the ingredient list when that has rows.
 */
using System.Globalization;
using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Framework.Audio;

namespace Griddle.Game.UILevel;

/// <summary>Builds a hamburger order as a stack of its layers that drop into place one after another.</summary>
public sealed class PotograpyManager
{
    const float DropFrom = 600, LayerStep = 50, TallestStack = 1000, StackScale = 2.5f;
    const float DropSeconds = .25f, SettleSeconds = .3f, ListedScale = 1.5f, ListedTallScale = 1;
    const int TallStackLayers = 13;
    const string BurgerSuffix = "_inhamburg";

    static readonly Vector2 StackPosition = new(0, 100), ListedPosition = new(337, 0);

    /// <summary>Each game's own, made on first use.</summary>
    public static PotograpyManager Inst => World.Shared<PotograpyManager>();

    /// <summary>Nothing reads it.</summary>
    public int _foodIntervalLength = 234;

    /// <summary>Stacks the recipe's layers in <paramref name="rectbag"/>; <paramref name="index"/> rows of ingredients show beside it.</summary>
    public void FoodImgInit(SceneObject rectbag, int index, IngredientMenu ingredientMenu)
    {
        var sequence = new Sequence();
        var list = rectbag.Child("list");
        var stack = rectbag.Child("multiFood");
        list.IsActive = false;
        // An earlier order may have left the stack shrunk and moved aside, so scale and position
        // start afresh.
        stack.LocalScale = new Vector3(StackScale);
        stack.Rect.AnchoredPosition = StackPosition;
        foreach (var layer in stack.Children)
            Reset(layer);

        var layers = LayerNames(ingredientMenu.drop_order);
        int n = layers.Count;
        // Layers are centred on the stack: 5 layers span 200, from -100 to 100. Above 1000 they
        // are squeezed, with the step cut to a whole number: 22 layers would span 1050, so the
        // step becomes 45 and they run from -500 to 490 - 45 = 445.
        float total = (n - 1) * LayerStep, step = LayerStep;
        if (total > TallestStack)
            (total, step) = (TallestStack, (int)TallestStack / n);

        var used = new List<SceneObject>();
        // Skipping objects already taken gives an ingredient that occurs twice two objects of its
        // own.
        foreach (string name in layers)
            used.Add(stack.Children.FirstOrDefault(child => child.Name == name && !used.Contains(child)) ?? NewLayer(stack, name));

        for (int k = 0; k < n; k++)
        {
            var layer = used[k];
            sequence.Append(layer.Rect.SlideTo(new Vector2(0, step * k - total / 2), DropSeconds).Eased(Ease.OutBack).OnStart(() =>
            {
                layer.IsActive = true;
                // Reused children may stand in another order; moving each to the end as it starts
                // to fall leaves them in drop order.
                layer.SiblingIndex = int.MaxValue;
                AudioManager.Instance.PlaySound(AudioConfig.AudioType.点餐食材掉落);
            }));
        }

        // Without ingredient rows the list stays hidden and the stack keeps its full scale.
        if (index == 0)
        {
            sequence.Append(stack.Rect.SlideTo(Vector2.Zero, SettleSeconds).Eased(Ease.OutBack));
            return;
        }

        sequence.Append(stack.Rect.SlideTo(ListedPosition, SettleSeconds).Eased(Ease.OutBack)
            .OnStart(() => AudioManager.Instance.PlaySound(AudioConfig.AudioType.点餐食物完成)));
        sequence.Call(() => list.IsActive = true);
        // Inserted at the moment the last drop ends, 1 second for 4 layers, so the scaling runs
        // alongside the slide instead of after it. From 13 layers on the stack shrinks further.
        sequence.Insert(n * DropSeconds,
            stack.ScaleTo(n < TallStackLayers ? ListedScale : ListedTallScale, SettleSeconds).Eased(Ease.OutBack));
    }

    /// <summary>
    /// A number without a matching enum name is kept as its own text, while an entry that is not a
    /// number makes the parse throw.
    /// </summary>
    static List<string> LayerNames(string dropOrder) => [.. dropOrder.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        .Select(id => Enum.GetName((IngredientName)int.Parse(id, CultureInfo.InvariantCulture)) ?? id)];

    /// <summary>
    /// Parks a layer hidden above the stack, where its next drop begins.
    /// </summary>
    static void Reset(SceneObject layer)
    {
        layer.Rect.AnchoredPosition = new Vector2(0, DropFrom);
        layer.LocalPosition = layer.LocalPosition with { Z = 0 };
        layer.IsActive = false;
    }

    static SceneObject NewLayer(SceneObject stack, string name)
    {
        bool isSauce = name is nameof(IngredientName.twl_tomato) or nameof(IngredientName.twl_salad);
        // Only the picture takes the suffix; the object keeps the plain name, by which later
        // orders find it.
        var image = new Image(AIManager.Instance.GetFoodTexture(isSauce ? name + BurgerSuffix : name));
        var layer = Scene.Spawn(new SceneObject(name).With(image), stack);
        image.UseNativeSize();
        if (name == nameof(IngredientName.cj_plate))
            layer.LocalScale = new Vector3(1.5f);
        Reset(layer);
        return layer;
    }
}
