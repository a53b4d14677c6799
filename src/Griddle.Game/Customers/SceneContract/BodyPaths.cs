namespace Griddle.Game.Customers.SceneContract;

/// <summary>Where the rules find the parts of a customer's body, from the body's root.</summary>
public static class BodyPaths
{
    /// <summary>The folder of the bodies; a body's name is its kind, or "QKFemale1" to "QKMale4" for people.</summary>
    public const string Folder = "Templates/People/";

    public const int LooksPerPerson = 4;

    /// <summary>Carries the circle animator, which sways the whole figure when it is dazed or winds up a throw.</summary>
    public const string ModelRoot = "model Root";

    /// <summary>Carries the body animator and the skeleton.</summary>
    public const string Model = ModelRoot + "/model";

    public const string Hips = Model + "/base/hips";
    public const string Chest = Hips + "/chest";
    public const string Head = Chest + "/head";

    /// <summary>The part of the face whose material takes the face pictures, on the kinds that change them.</summary>
    public const string FacePicture = Head + "/facePicture";
    public const string ShoulderL = Chest + "/shoulderL";
    public const string ShoulderR = Chest + "/shoulderR";
    public const string HandL = ShoulderL + "/handL";
    public const string HandR = ShoulderR + "/handR";

    /// <summary>The meshes from each shoulder to its hand, which stretch when an arm is drawn out.</summary>
    public const string ArmL = ShoulderL + "/armL";

    public const string ArmR = ShoulderR + "/armR";

    /// <summary>The name of the point in each hand where held food sits.</summary>
    public const string HandFood = "food";

    /// <summary>Where stolen coins fly from.</summary>
    public const string StealPoint = Chest + "/StealPoint";

    /// <summary>The places where thrown knives stick: "knife0" and on.</summary>
    public const string KnifePointPrefix = "knife";

    public const int KnifePointCount = 3;

    public const string EffectPos = "EffectPos";
    public const string EffectPoint = EffectPos + "/Effect";
    public const string SatisfiedPoint = EffectPos + "/effect_satisfied";
    public const string SilentPoint = EffectPos + "/effect_silent";
    public const string RainbowPoint = EffectPos + "/effect_rainbow";

    /// <summary>Carries the reaching animator, which moves the hand targets while a customer steals.</summary>
    public const string IKTarget = "IKTarget";

    /// <summary>The reaching animator's graph.</summary>
    public const string IKTargetGraph = "Animator/IKTarget";

    public const string LookAtTarget = IKTarget + "/LookatTarget";
    public const string RightHandTarget = IKTarget + "/righthandtarget";
    public const string LeftHandTarget = IKTarget + "/lefthandtarget";
    public const string HeadTarget = IKTarget + "/headtarget";
    public const string RightHandBendTarget = IKTarget + "/RighthandBendTarget";

    /// <summary>Where the grab joint sits while the player holds the customer, and its sibling point.</summary>
    public const string GrabJoint = "grabJoint";

    public const string RightHandGrabPoint = "righthandGrabPoint";

    /// <summary>The hit volumes, on the layer of customers and tagged as their targets; they move with the bones.</summary>
    public const string HeadHitVolume = Head + "/hitHead";

    public const string BodyHitVolume = Chest + "/hitBody";

    /// <summary>The two volumes beside the body that tell from which side a blow comes.</summary>
    public const string LeftBlowVolume = "attackDirLeft";

    public const string RightBlowVolume = "attackDirRight";

    /// <summary>The robber's gun, its muzzle and the point its bullets start from.</summary>
    public const string Gun = HandR + "/gun";

    public const string Muzzle = Gun + "/muzzle";
    public const string BulletPoint = Gun + "/bulletPoint";
}
