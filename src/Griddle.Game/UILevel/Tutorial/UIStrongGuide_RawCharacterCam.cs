using Griddle.Game.Round;

namespace Griddle.Game.UILevel.Tutorial;

/// <summary>The camera that films the talking cow into the tutorial's dialogue box, and keeps her head in the picture.</summary>
public sealed class UIStrongGuide_RawCharacterCam : Component
{
    const float NarrowScreenSize = 1.9f, WideScreenSize = 1.15f;

    /// <summary>The cow's animator. The name keeps an old misspelling of "cattle".</summary>
    public required Animator CattelAnimator { get; init; }
    public required SceneObject CamT { get; init; }
    /// <summary>The cow's neck, which the camera follows. The name keeps an old misspelling of "character".</summary>
    public required SceneObject ChatarcterNeckBoneT { get; init; }
    public required Camera camera { get; init; }

    /// <summary>The state and layer of the talking face.</summary>
    public required string TalkState { get; init; }
    public required int TalkLayer { get; init; }

    protected override void Created() =>
        camera.OrthographicSize = HamburgGameManager.Is43Function() ? NarrowScreenSize : WideScreenSize;

    public void PlayTalk()
    {
        CattelAnimator.SetLayerWeight(TalkLayer, 1);
        CattelAnimator.Play(TalkState, TalkLayer);
    }

    protected override void Tick()
    {
        var neck = ChatarcterNeckBoneT.Position;
        CamT.Position = new Vector3(neck.X, neck.Y, CamT.Position.Z);
    }
}
