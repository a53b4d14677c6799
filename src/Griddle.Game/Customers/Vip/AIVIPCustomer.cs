using Griddle.Game.Customers.States;

namespace Griddle.Game.Customers;

/// <summary>
/// The VIP who visits the lobby's restaurant: it walks in with a glow about its head, waits for the player's answer and leaves
/// with the face the answer earned. It is animated, voiced and turned as the restaurant's customers are.
/// </summary>
public sealed partial class AIVIPCustomer : AIBase
{
    const float PersonaChancePercent = 5;
    const int CircleAtMostPercent = 50;

    public int mSeatNum;
    public CustomerType mCustomerType;
    public string curCustomerID = "";
    public float speed = 2;
    public IKController2? m_IKC;

    /// <summary>The right hand and the head of the body.</summary>
    public SceneObject? _handT, _HeadT;

    SceneObject? _effectglow;
    public MeshView? mBodyRenderer;
    public OutfitRandomiser? mMaleOutfitMaker, mFemaleOutfitMaker;
    public SceneObject? EffectT, Effect_Satisfied;

    /// <summary>Poses as a model while it waits. ("Perserna": persona.)</summary>
    public bool IsPerserna;

    /// <summary>Never set: a VIP does not die.</summary>
    public bool IsDie;

    public AnimationClipName lastClipName, lastExpressionClipName;
    public Vector3 StandPos;
    public readonly Dictionary<AnimationClipName, string> mAniNameDic = [];
    public AnimatorGraph? MOriginAniOverrideController;
    public bool IsCircling, CouldCircle;
    public float circleSpd = 1, circleSpdMax = 10;
    public float rotationSpeed = 180;
    public Routine? mNextStateRoutine;
    public float lastPlayTime, playInterval = 2;

    /// <summary>Of the VIP, every kind above the orangutan counts as a person.</summary>
    public bool IsPeople => mCustomerType > CustomerType.Orangutan;

    public bool IsMale => mCustomerType == CustomerType.Male;

    /// <summary>Stands at the restaurant's way in, facing the door, dressed afresh and glowing, and starts walking in.</summary>
    public void Init(SceneObject body, CustomerType type, float speedFactor, string customerId)
    {
        base.Init(body);
        curCustomerID = customerId;
        PlaceAtTheDoor(body, speed);
        mCustomerType = type;
        if (IsPeople)
            Dress(body);

        m_IKC = body.GetInChildren<IKController2>(includeInactive: true);
        m_IKC?.Init(null);
        _handT = body.Find(BodyPaths.HandR);
        _HeadT = body.Find(BodyPaths.Head);
        Glow();
        if (m_IKC?.mRagdoll is { } ragdoll)
        {
            ragdoll.IsEnabled = false;
            ragdoll.Owner.IsActive = false;
        }

        if (IsPeople)
            mAni!.MovesRoot = false;
        PlayAnim(AnimationClipName.ani_idle, ClipSwap.NoVariant);
        AddStates();

        mBodyRenderer = AICustomer.FaceMesh(body);
        SwitchTexture(ExpressionType.basic);
        EffectT = body.Find(BodyPaths.EffectPoint);
        Effect_Satisfied = body.Find(BodyPaths.SatisfiedPoint);
        mAniNameDic.Clear();
        ChangePersona();
        mAISM!.NextState(AIStateEnum.Enter);

        body.Child(BodyPaths.Model).LocalPosition = Vector3.Zero;
        CouldCircle = Rng.Range(0, 100) <= CircleAtMostPercent;
        if (mCircleAni is { IsEnabled: true })
        {
            mCircleAni.IsEnabled = false;
            mCircleAni.Owner.LocalRotation = Quaternion.Identity;
        }

        mAni?.Owner.LocalRotation = Quaternion.Identity;
    }


    /// <summary>A man wears the men's kit; any other person the women's, which its body carries.</summary>
    void Dress(SceneObject body)
    {
        var maker = DrawOutfit(body);
        if (IsMale)
            mMaleOutfitMaker = maker;
        else
            mFemaleOutfitMaker = maker;
    }

    void Glow()
    {
        _effectglow ??= SceneObjectManager.Instance.GetPoolObject(nameof(EffectName.effects_vipglow), PoolEnum.Effect);
        if (_effectglow == null || _HeadT == null)
            return;
        _effectglow.IsActive = true;
        _effectglow.SetParent(_HeadT, keepWorldPose: false);
        (_effectglow.LocalScale, _effectglow.LocalPosition, _effectglow.LocalRotation) = (Vector3.One, Vector3.Zero, Quaternion.Identity);
    }

    void AddStates()
    {
        var machine = mAISM!;
        machine.AddState(new VIPCustomerEnterState(machine));
        machine.AddState(new VIPWaitState(machine));
        machine.AddState(new VIPExitState(machine));
    }

    /// <summary>One person in twenty poses as a model while it waits.</summary>
    void ChangePersona()
    {
        if (!IsPeople || Rng.Range(0f, 100f) > PersonaChancePercent)
            return;
        string idle = AIManager.AniNameDic.GetValueOrDefault(AnimationClipName.ani_idle, "");
        if (!AIManager.Instance.GetRandomAni(mCustomerType, AnimationClipName.ani_idlemodel, out string pose, isFirst: true))
            return;
        ChangeAnimationClip(idle, pose);
        mAniNameDic[AnimationClipName.ani_idle] = pose;
        IsPerserna = true;
    }
}
