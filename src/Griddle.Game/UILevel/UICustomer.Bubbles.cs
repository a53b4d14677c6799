/*
 * Shows a seat's order in its bubble: "bag1" holds one dish, with or without an ingredient list,
 * and "bag2" holds two side by side. An empty dish name closes the bubble instead of filling it.
 * The seat number ties the shared state together: isSeatFinalOpenDic says whether the order still
 * stands, _clearTypeDic holds a pending done notice, and SeatFoodNameDic keeps the two dishes
 * still to be served. Closing with a notice pending differs: one dish leaves it to a routine, two
 * dishes close at once.
 */
using System.Globalization;
using Griddle.Game.Customers;
using Griddle.Game.Data.Tables.Rows;

namespace Griddle.Game.UILevel;

// Opening a bubble with one dish or two, and closing it, at once or with the done mark.
public sealed partial class UICustomer
{
    const string HamburgerType = "cpsc_hamburg";
    const int MaxListRows = 6;

    /// <summary>Where the list's ingredient icons are: each seen from the front, rather than as a slice of a burger's stack.</summary>
    public const string ListIconFolder = AIManager.FoodTextureFolder + "list/";
    const float PictureScale = 1.2f;

    static readonly Vector2 ListedPicturePosition = new(337, 0);

    /// <summary>
    /// Any name but the empty one has to be a key of IngredientMenuDic, as it is looked up without
    /// a check.
    /// </summary>
    void OpenCustomerTexForOneMenu(int seat, string dishName)
    {
        var bubble = mFoodTextureList[seat];
        var one = bubble.Child("bag1");
        one.IsActive = true;
        bubble.Child("bag2").IsActive = false;
        if (dishName == "")
        {
            CloseOneDish(bubble, seat);
            return;
        }

        isSeatFinalOpenDic[seat] = true;
        // Clears the done mark that an earlier order may have left on this bubble.
        one.Child("clearImage").IsActive = false;
        var recipe = AIManager.Instance.IngredientMenuDic[dishName];
        var food = one.Child("food");
        SetPicture(food, recipe.IngredientDetail);
        var list = one.Child("list");
        // FillList only turns on the rows it needs, so without this a two-row order after a
        // five-row one would still show three old rows.
        list.Children.ForEach(row => row.IsActive = false);
        food.Rect.AnchoredPosition = recipe.isMultiFood ? ListedPicturePosition : Vector2.Zero;
        if (recipe.isMultiFood)
            ShowWithList(one, recipe);
        else
            ShowAlone(one, recipe);
        bubble.IsActive = true;
    }

    /// <summary>
    /// Burgers are drawn through PotograpyManager under "multiFood", other dishes as the flat
    /// "food" picture; one is switched off whenever the other is on.
    /// </summary>
    void ShowWithList(SceneObject one, IngredientMenu recipe)
    {
        var list = one.Child("list");
        var food = one.Child("food");
        list.IsActive = true;
        food.LocalScale = Vector3.One;
        int rows = FillList(list, recipe);
        if (recipe.IngredientType == HamburgerType)
        {
            PotograpyManager.Inst.FoodImgInit(one, rows, recipe);
            food.IsActive = false;
            one.Child("multiFood").IsActive = true;
        }
        else
        {
            // With no ingredient to list there is nothing to make room for, so the picture goes
            // back to the centre.
            food.LocalPosition = rows > 0 ? ListedPicturePosition.WithZ() : Vector3.Zero;
            food.IsActive = true;
            one.Child("multiFood").IsActive = false;
        }
    }

    /// <summary>
    /// Rows follow the order of the enum, not of the recipe, and leave no gaps: counts of 1, 0 and
    /// 2 give two rows, "x1" and "x2", and the result 2. Ingredients beyond six rows, or beyond the
    /// rows the scene has, are left out.
    /// </summary>
    static int FillList(SceneObject list, IngredientMenu recipe)
    {
        int rows = 0;
        foreach (var ingredient in Enum.GetValues<IngredientMenuEnum>())
        {
            int count = AIManager.GetIngredientCountWithEnum(recipe, ingredient);
            if (rows >= MaxListRows || count == 0 || rows >= list.Children.Count)
                continue;

            var row = list.Children[rows++];
            row.IsActive = true;
            row.Child("Image").Require<Image>().Sprite = ListIconOf(ingredient);
            row.Child("num").Require<Label>().Text = "x" + count.ToString(CultureInfo.InvariantCulture);
        }

        return rows;
    }

    /// <summary>The picture of an ingredient in a bubble's list: its list icon, else its dish picture.</summary>
    public static Sprite? ListIconOf(IngredientMenuEnum ingredient) =>
        AssetsLoadManager.Instance.LoadAsset<Sprite>(ListIconFolder + ingredient) ?? AIManager.Instance.GetFoodTexture(ingredient.ToString());

    /// <summary>
    /// Without a list the picture stands in the centre at 1.2 times its size. A burger passes 0 as
    /// its row count, where ShowWithList passes the rows it filled.
    /// </summary>
    static void ShowAlone(SceneObject one, IngredientMenu recipe)
    {
        var food = one.Child("food");
        one.Child("list").IsActive = false;
        food.LocalScale = new Vector3(PictureScale);
        food.Rect.AnchoredPosition = Vector2.Zero;
        bool isBurger = recipe.IngredientType == HamburgerType;
        food.IsActive = !isBurger;
        one.Child("multiFood").IsActive = isBurger;
        if (isBurger)
            PotograpyManager.Inst.FoodImgInit(one, 0, recipe);
    }

    void CloseOneDish(SceneObject bubble, int seat)
    {
        isSeatFinalOpenDic[seat] = false;
        if (_clearTypeDic.GetValueOrDefault(seat) > 0)
        {
            // The notice is used up before the routine starts, so the seat's next close does not
            // play it again.
            _clearTypeDic[seat] = 0;
            SeatRoutine[seat] = StartRoutine(DelayCloseThis(bubble, seat));
            return;
        }

        // Only a seat already known is written, so closing adds no new entry.
        if (_clearTypeDic.ContainsKey(seat))
            _clearTypeDic[seat] = 0;
        bubble.IsActive = false;
    }

    /// <summary>
    /// Only the first name is tested for empty; when an order is shown, both must be known dishes.
    /// </summary>
    void OpenCustomerTexForTwoMenu(int seat, string first, string second)
    {
        var bubble = mFoodTextureList[seat];
        bubble.IsActive = true;
        bubble.Child("bag1").IsActive = false;
        var two = bubble.Child("bag2");
        two.IsActive = true;
        if (first == "")
        {
            // Left open, a done half still animating would show the ended order again and leave it up; a notice left
            // pending would pop a done mark over the seat's next order, even one that is abandoned. It goes now, with its order.
            isSeatFinalOpenDic[seat] = false;
            // Remove takes the notice out and hands back its count in one step, and the icon is
            // sent off while the bubble is still showing.
            if (_clearTypeDic.Remove(seat, out int pending) && pending > 0)
                StageTopBarFlyConditionIcon(bubble);
            bubble.IsActive = false;
            return;
        }

        isSeatFinalOpenDic[seat] = true;
        // A fresh pair for each order; PlayOneOfCustomerFoodFinishForTwoMenu blanks its entries as
        // the dishes are served.
        SeatFoodNameDic[seat] = [first, second];
        two.Find("clearImageL")?.IsActive = false;
        two.Find("clearImageR")?.IsActive = false;
        foreach (var (side, dish) in new[] { ("foodL", first), ("foodR", second) })
        {
            var food = two.Child(side);
            SetPicture(food, AIManager.Instance.IngredientMenuDic[dish].IngredientDetail);
            food.LocalScale = new Vector3(PictureScale);
            food.IsActive = true;
        }
    }

    void PlayOneOfCustomerFoodFinishForTwoMenu(int seat, string dishName)
    {
        var bubble = mFoodTextureList[seat];
        bubble.IsActive = true;
        bubble.Child("bag1").IsActive = false;
        bubble.Child("bag2").IsActive = true;
        // IndexOf finds the first match, so two equal dishes are ticked off left first, then
        // right, since the left entry is blank by then. A dish not in the pair gives -1 and is
        // only logged.
        if (!SeatFoodNameDic.TryGetValue(seat, out var pair) || Array.IndexOf(pair, dishName) is not (>= 0 and var done))
        {
            Log.Info($"{dishName} is not ordered at seat {seat}");
            return;
        }

        pair[done] = "";
        // 1 - done is the other half. With cola and salad, serving salad blanks entry 1 and entry
        // 0 still reads cola, so the bubble stays; serving cola then finds entry 1 blank and
        // closes it.
        bool closeAtEnd = pair[1 - done] == "";
        if (closeAtEnd)
            isSeatFinalOpenDic[seat] = false;
        StartRoutine(DelayCloseThisDouble(bubble, seat, isLeft: done == 0, closeAtEnd));
    }

    static void SetPicture(SceneObject picture, string name)
    {
        var image = picture.Require<Image>();
        // The sprite must be set first, because the native size is taken from it.
        image.Sprite = AIManager.Instance.GetFoodTexture(name);
        image.UseNativeSize();
    }
}
