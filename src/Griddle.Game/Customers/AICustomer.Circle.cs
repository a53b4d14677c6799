namespace Griddle.Game.Customers;

// The dizzy circle of a punched customer, and the coats of the cat.
public partial class AICustomer
{
    public void PlayCircle()
    {
        if (!IsRobber && CouldCircle && mCircleAni != null)
            DizzyCircle.Hit(mCircleAni, ref circleSpd, ref IsCircling, circleSpdMax);
    }

    /// <summary>Every frame while reeling: it slows, and once back to its pace the body moves again.</summary>
    public void Update_Circle()
    {
        if (!IsCircling || mCircleAni == null || !DizzyCircle.SlowDown(mCircleAni, ref circleSpd, circleSpdMax))
            return;
        IsCircling = false;
        DizzyCircle.End(mAni, mCircleAni);
    }

    /// <summary>Ends the circle: the body animator runs again.</summary>
    public void PlayCircleOver() => DizzyCircle.End(mAni, mCircleAni);

    /// <summary>Dresses a cat body in another coat: 1 the cow-patterned, 2 the ginger; 0 keeps its own. Nothing in play calls it.</summary>
    public static void ChangeCatSkin(SceneObject body, int skin)
    {
        var (coat, ears) = skin switch
        {
            1 => ("Materials/CatSkin/cowcat body", "Materials/CatSkin/cowcat erduomao2"),
            2 => ("Materials/CatSkin/oiiocat body", "Materials/CatSkin/oiiocat ears"),
            _ => ("", ""),
        };
        if (coat == "")
            return;
        Dress(body.Find("catBody"), coat);
        Dress(body.Find("earFur"), ears);
    }

    static void Dress(SceneObject? part, string materialPath)
    {
        if (part?.Get<MeshView>() is { } view && AssetsLoadManager.Instance.LoadAsset<Material>(materialPath) is { } material)
            view.Material = material;
    }
}
