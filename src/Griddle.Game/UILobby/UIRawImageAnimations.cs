namespace Griddle.Game.UILobby;

/// <summary>Makes a model in a window do one of its tricks, chosen at random, and then settle into its last clip.</summary>
public sealed class UIRawImageAnimations : Component
{
    public float fadeDuration { get; init; } = .5f;

    public List<Clip> clip { get; private set; } = [];

    public ClipPlayer anim { get; private set; } = null!;

    public void SetAnimationClip()
    {
        if (clip.Count == 0)
            return;
        // The last clip is the one to rest in, so it is never the trick.
        var trick = clip[Rng.Range(0, clip.Count - 1)];
        anim.Play(trick.Name);
        anim.Queue(clip[^1].Name, fadeDuration);
    }

    protected override void Created()
    {
        anim = Owner.Require<ClipPlayer>();
        clip = [.. anim.Clips];
    }

    protected override void Disabled() => StopAllRoutines();
}
