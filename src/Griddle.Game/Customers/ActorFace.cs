using Griddle.Game.Customers.SceneContract;

namespace Griddle.Game.Customers;

/// <summary>
/// An actor's face: the face layer of its act or its talking, which people show only while they talk, and on the old models
/// the expression's picture on the body's mesh.
/// </summary>
public sealed class ActorFace(AIBase actor)
{
    /// <summary>The body's mesh, whose material takes the face pictures of the old models.</summary>
    public MeshView? BodyRenderer { get; set; }

    /// <summary>The last face layer shown.</summary>
    public AnimationClipName LastExpression { get; set; }

    /// <summary>The mesh that takes a body's face pictures: its face patch, or else its first mesh.</summary>
    public static MeshView? FaceMesh(SceneObject body) => body.Find(BodyPaths.FacePicture)?.Get<MeshView>() ?? body.GetInChildren<MeshView>();

    /// <summary>Shows the face of an act; people show only their talking faces.</summary>
    public void Show(AnimationClipName clip, bool isTalking)
    {
        if (actor.IsPeople && !isTalking || IsSame(clip) || actor.mAni == null)
            return;
        FaceLayers.Show(actor.mAni, clip);
        LastExpression = clip;
    }

    /// <summary>True when the mood's face, or its talking face, is already showing.</summary>
    public bool IsSame(AnimationClipName clip) => FaceLayers.IsSame(clip, LastExpression);

    /// <summary>Every face off, and the last face forgotten.</summary>
    public void HideAndForget()
    {
        FaceLayers.Hide(actor.mAni);
        LastExpression = AnimationClipName.none;
    }

    /// <summary>The expression's sound, and on an old model the expression's picture on the body.</summary>
    public void SwitchTexture(ExpressionType expression)
    {
        FaceLayers.PlayPlain(actor.mCustomerType, FaceLayers.VoiceOf(expression));
        if (actor.IsPeople || actor.IsNewModel || BodyRenderer == null)
            return;
        if (AIManager.Instance.GetCustomerTexture(actor.mCustomerType, expression) is { } picture)
            BodyRenderer.Material = BodyRenderer.Material with { Texture = picture };
    }
}
