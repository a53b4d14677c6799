using Griddle.Game.Customers;

namespace Griddle.Game.UILevel;

/// <summary>An older order bubble that follows a customer at a fixed height. Nothing in the game shows one.</summary>
public sealed class PreorderUIContainer : Component
{
    public required SceneObject thisG { get; init; }
    public required Image img_SingeFood { get; init; }
    public required Image img_DouFoodL { get; init; }
    public required Image img_DouFoodR { get; init; }
    public required SceneObject Bag1 { get; init; }
    public required SceneObject Bag2 { get; init; }

    /// <summary>The world height the bubble keeps.</summary>
    public float FixedHeightY { get; init; }

    public Quaternion FixedRotation { get; init; } = Quaternion.Identity;

    /// <summary>What the bubble follows, or nothing.</summary>
    public SceneObject? mFollowTrans { get; private set; }

    public Vector3 posNew { get; private set; }

    public void Show(bool isShow, SceneObject? followTrans)
    {
        thisG.IsActive = isShow;
        mFollowTrans = followTrans;
    }

    /// <summary>One dish on the single layout; two side by side otherwise.</summary>
    public void InitData(int itemnum, string food1, string food2)
    {
        Bag1.IsActive = Bag2.IsActive = false;
        if (itemnum == 1)
        {
            Bag1.IsActive = true;
            SetPicture(img_SingeFood, food1);
            return;
        }

        Bag2.IsActive = true;
        SetPicture(img_DouFoodL, food1);
        SetPicture(img_DouFoodR, food2);
    }

    protected override void Tick()
    {
        if (mFollowTrans == null)
            return;

        var followed = mFollowTrans.Position;
        posNew = new Vector3(followed.X, FixedHeightY, followed.Z);
        Owner.Position = posNew;
        Owner.Rotation = FixedRotation;
    }

    static void SetPicture(Image image, string dish)
    {
        image.Sprite = AIManager.Instance.IngredientMenuDic.TryGetValue(dish, out var recipe)
            ? AIManager.Instance.GetFoodTexture(recipe.IngredientDetail)
            : null;
        image.UseNativeSize();
    }
}
