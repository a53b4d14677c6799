namespace Griddle.Game.Customers;

// The dizzy circle of a punched customer: the whole figure reels, faster with each blow, and the body stands dazed until
// the reeling has slowed to its ordinary pace.
public partial class AICustomer
{
    const float FirstCircleSpeed = 1.5f, CircleDecayShare = 1 / 50f, LeastCircleDecay = .02f, MostCircleDecay = 1;

    public void PlayCircle()
    {
        if (IsRobber || !CouldCircle || mCircleAni == null)
            return;
        mCircleAni.IsEnabled = true;
        if (IsCircling)
        {
            circleSpd = Math.Clamp(circleSpd + 1, 1, circleSpdMax);
        }
        else
        {
            mCircleAni.SetBool(BodyAnimation.IsHit, true);
            circleSpd = FirstCircleSpeed;
            IsCircling = true;
        }

        mCircleAni.Speed = circleSpd;
    }

    /// <summary>Every frame: the reeling slows by a fiftieth of its speed, and ends once it is back to 1.</summary>
    public void Update_Circle()
    {
        if (!IsCircling || mCircleAni == null)
            return;
        mCircleAni.IsEnabled = true;
        if (circleSpd > 1)
        {
            circleSpd -= Math.Clamp(circleSpd * CircleDecayShare, LeastCircleDecay, MostCircleDecay);
            circleSpd = Math.Clamp(circleSpd, 1, circleSpdMax);
            mCircleAni.Speed = circleSpd;
        }

        if (circleSpd <= 1)
        {
            IsCircling = false;
            mAni?.Speed = 1;
            mCircleAni.SetBool(BodyAnimation.IsHit, false);
        }
    }

    /// <summary>Ends the circle: the body animator runs again.</summary>
    public void PlayCircleOver()
    {
        mAni?.Speed = 1;
        mCircleAni?.SetBool(BodyAnimation.IsHit, false);
    }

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
