namespace Griddle.Game.Customers;

// The customer's face: a layer of the body animator for the animals and for everybody's talking, a picture for the old models.
public partial class AICustomer
{
    /// <summary>The body's mesh, whose material takes the face pictures of the old models.</summary>
    public MeshView? mBodyRenderer;

    /// <summary>The mesh that takes a body's face pictures: its face patch, or else its first mesh.</summary>
    public static MeshView? FaceMesh(SceneObject body) => body.Find(BodyPaths.FacePicture)?.Get<MeshView>() ?? body.GetInChildren<MeshView>();

    /// <summary>The animals drawn with face layers rather than face pictures.</summary>
    public bool IsNewModel => AIManager.IsNewModel(mCustomerType);

    /// <summary>Shows the face of an act; people show only their talking faces.</summary>
    public void PlayExpression(AnimationClipName clip, bool isTalking)
    {
        if (IsPeople && !isTalking || Check_SameExpression(clip) || mAni == null)
            return;
        FaceLayers.Show(mAni, clip);
        lastExpressionClipName = clip;
    }

    /// <summary>True when the mood's face, or its talking face, is already showing.</summary>
    public bool Check_SameExpression(AnimationClipName clip) => FaceLayers.IsSame(clip, lastExpressionClipName);

    public void ResetExpressionAnim()
    {
        FaceLayers.Hide(mAni);
        lastExpressionClipName = AnimationClipName.none;
    }

    /// <summary>Only the bodies whose faces are layers have any to reset.</summary>
    public void ForeceResetExpressionAnim()
    {
        if (IsPeople || IsNewModel)
            ResetExpressionAnim();
    }

    /// <summary>The expression's sound, and on an old model the expression's picture on the body.</summary>
    public void SwitchTexture(ExpressionType expression)
    {
        FaceLayers.PlayPlain(mCustomerType, FaceLayers.VoiceOf(expression));
        if (IsPeople || IsNewModel || mBodyRenderer == null)
            return;
        if (AIManager.Instance.GetCustomerTexture(mCustomerType, expression) is { } picture)
            mBodyRenderer.Material = mBodyRenderer.Material with { Texture = picture };
    }

    /// <summary>A bite or a sip is heard.</summary>
    public void EatDrinkPlaySound(AnimationClipName clip) => FaceLayers.PlayPlain(mCustomerType, FaceLayers.MealSoundOf(clip));

    void PlayPlainSound(AudioConfig.AudioType type) => FaceLayers.PlayPlain(mCustomerType, type);
}
