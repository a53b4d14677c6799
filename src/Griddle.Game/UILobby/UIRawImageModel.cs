namespace Griddle.Game.UILobby;

/// <summary>Makes a model in a window either turn slowly or move on into a second clip.</summary>
public sealed class UIRawImageModel : Component
{
    const float FadeSeconds = .5f, DegreesPerSecond = 30;

    public string? animationTwo { get; init; }

    public bool isRotation { get; init; }

    public ClipPlayer? animation { get; private set; }

    protected override void Enabled()
    {
        if (isRotation || animationTwo == null)
            return;
        animation = Owner.Require<ClipPlayer>();
        animation.Queue(animationTwo, FadeSeconds);
    }

    protected override void Tick()
    {
        if (isRotation)
            Owner.Turn(new Vector3(0, DegreesPerSecond * Clock.RealDelta, 0));
    }
}
