using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Round;

namespace Griddle.Game.Customers;

// How the actor looks and what it shows: its kind, clothes and face, its moods and their effects, and the end of its visit.
public abstract partial class AIBase
{
    // Who the actor is and how it looks: its kind, its clothes, its face and the effect points over its head. Customers and the
    // VIP are dressed, posed and given faces the same way.

    public CustomerType mCustomerType;

    /// <summary>The customer's id in the design table; empty for robbers.</summary>
    public string curCustomerID = "";

    /// <summary>The seat, which is also the index of the queue line. The VIP's stays 0.</summary>
    public int mSeatNum;

    public int MSeatNum => mSeatNum;

    public IKController2? m_IKC;
    public OutfitRandomiser? mMaleOutfitMaker, mFemaleOutfitMaker;

    /// <summary>The body's mesh, whose material takes the face pictures of the old models.</summary>
    public MeshView? mBodyRenderer { get => face.BodyRenderer; set => face.BodyRenderer = value; }

    public SceneObject? EffectT { get => effects.EffectPoint; set => effects.EffectPoint = value; }

    public SceneObject? Effect_Satisfied { get => effects.SatisfiedPoint; set => effects.SatisfiedPoint = value; }

    /// <summary>Poses as a model while it waits, so it does not fidget. ("Perserna": persona.)</summary>
    public bool IsPerserna;

    /// <summary>Clips other than dying are refused once it is set. A VIP never dies.</summary>
    public bool IsDie;

    public AnimationClipName lastExpressionClipName { get => face.LastExpression; set => face.LastExpression = value; }

    /// <summary>The kinds drawn as people, with a people's kit of clothes and arms held by layers: women and men.</summary>
    public virtual bool IsPeople => mCustomerType is CustomerType.Female or CustomerType.Male;

    public bool IsMale => mCustomerType == CustomerType.Male;

    /// <summary>A body about the sheep's height, as its kind's body says: it falls over with joy at an iced cola.</summary>
    public bool IsLittleAnimal => BodyFit.Of(mCustomerType)?.Little == true;

    /// <summary>The animals drawn with face layers rather than face pictures.</summary>
    public bool IsNewModel => AIManager.IsNewModel(mCustomerType);

    public int maxlayerCount => mAni?.LayerCount ?? 0;

    /// <summary>The mesh that takes a body's face pictures: its face patch, or else its first mesh.</summary>
    public static MeshView? FaceMesh(SceneObject body) => ActorFace.FaceMesh(body);

    /// <summary>A man wears the men's kit; any other person the women's, which its body carries.</summary>
    protected void Dress(SceneObject body)
    {
        var maker = ActorArrival.DrawOutfit(body);
        if (IsMale)
            mMaleOutfitMaker = maker;
        else
            mFemaleOutfitMaker = maker;
    }

    /// <summary>The new body's plain face, its effect points, and a fresh choice of clips, perhaps with a model's pose.</summary>
    protected void PutOnTheFace(SceneObject body)
    {
        mBodyRenderer = FaceMesh(body);
        SwitchTexture(ExpressionType.basic);
        effects.TakePoints(body);
        clips.StartAfresh();
    }

    /// <summary>Shows the face of an act; people show only their talking faces.</summary>
    public void PlayExpression(AnimationClipName clip, bool isTalking) => face.Show(clip, isTalking);

    /// <summary>True when the mood's face, or its talking face, is already showing.</summary>
    public bool Check_SameExpression(AnimationClipName clip) => face.IsSame(clip);

    /// <summary>Every face off, and the last face forgotten.</summary>
    public virtual void ResetExpressionAnim() => face.HideAndForget();

    /// <summary>Only the bodies whose faces are layers have any to reset.</summary>
    public void ForeceResetExpressionAnim()
    {
        if (IsPeople || IsNewModel)
            ResetExpressionAnim();
    }

    /// <summary>The expression's sound, and on an old model the expression's picture on the body.</summary>
    public void SwitchTexture(ExpressionType expression) => face.SwitchTexture(expression);

    /// <summary>A bite or a sip is heard.</summary>
    public void EatDrinkPlaySound(AnimationClipName clip) => FaceLayers.PlayPlain(mCustomerType, FaceLayers.MealSoundOf(clip));

    // The moods that customers and the VIP show alike: the act, the face, and the effect over the head or at the mouth.

    protected const float ShortEffectSeconds = HeadEffects.ShortEffectSeconds;

    protected static SceneObjectManager Effects => SceneObjectManager.Instance;

    /// <summary>Shows a face after tasting, or at the player's answer; the end of its clip decides what follows.</summary>
    public void PlayExpression(ExpressionType expression)
    {
        switch (expression)
        {
            case ExpressionType.silent:
                PlaySilent();
                break;
            case ExpressionType.satisfied:
                ShowFace(AnimationClipName.ani_satisfied, expression, EffectName.effects_satisfied, SceneObjectManager.UntilDeactivated);
                break;
            case ExpressionType.exultant:
                ShowFace(AnimationClipName.ani_exultant, expression, EffectName.effects_exultant, ShortEffectSeconds);
                break;
            case ExpressionType.vomiting:
                PlayAnim(AnimationClipName.ani_vomiting);
                break;
            case ExpressionType.bright:
                ShowBright();
                break;
        }
    }

    /// <summary>Joy: the bright act and face, and sparkles over the head until they are put away.</summary>
    protected virtual void ShowBright() =>
        ShowFace(AnimationClipName.ani_bright, ExpressionType.bright, EffectName.effects_bright, SceneObjectManager.UntilDeactivated);

    /// <summary>A shrug: the silent act and face, and a puff at the mouth for a moment.</summary>
    public void PlaySilent()
    {
        PlayAnim(AnimationClipName.ani_silent);
        SwitchTexture(ExpressionType.silent);
        effects.PuffAtTheMouth();
    }

    /// <summary>A dish so bad that it comes back up, with a rainbow after it; the clip's end decides what follows.</summary>
    public void PlayVomit()
    {
        SwitchTexture(ExpressionType.vomiting);
        effects.Vomit();
        PlayAnim(AnimationClipName.ani_vomiting);
    }

    protected void ShowFace(AnimationClipName clip, ExpressionType face, EffectName effect, float seconds)
    {
        PlayAnim(clip);
        SwitchTexture(face);
        PutOverHead(effect, seconds, Vector3.Zero);
    }

    /// <summary>Shows an effect under the point over the head, for a while or until it is put away; null when none is free.</summary>
    protected internal SceneObject? PutOverHead(EffectName effect, float seconds, Vector3 localPosition) => effects.PutOverHead(effect, seconds, localPosition);

    // What the end of every visit does, a customer's or the VIP's.

    /// <summary>A visit that ends during stage play raises the player's customer level; one in the lobby does not.</summary>
    protected static void CountTheVisit()
    {
        if (HamburgGameManager.Instance.mGameMode != GameMode.endlessmode)
            return;
        PlayerProp.Inst.mPlayerData.CustomerLevel++;
        PlayerProp.Inst.Save();
        EventMgr.Instance.ResponseEvent(EventType.CustomerLevelChange);
    }

    /// <summary>Every child effect under the effect points goes back to its pool.</summary>
    protected void SwitchOffEffects() => effects.SwitchOff();
}
