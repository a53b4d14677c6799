using Griddle.Game.UILevel;
using static Griddle.Engine.Animation.Postures;

namespace Griddle.Content.Windows.Round;

/// <summary>The top bar's own clips: the limit's warnings, softer and in its last ten seconds harder, and the tapping hand.</summary>
static class TopBarClips
{
    const float ShakeSeconds = .3f, ShakeDegrees = 12, AlarmShakeDegrees = 20, AlarmShakes = 2;
    const float SwellSeconds = .4f, SwellScale = 1.25f, AlarmSwellScale = 1.45f;
    const float TapSeconds = .8f, TapDown = 24, TapPressed = .88f;

    /// <summary>Each clip is over before the next warning comes, half a second later, so that each warning plays afresh.</summary>
    public static ClipPlayer Shake() => new(
        Shaking(UINewTopBar.ShakeClip, ShakeDegrees, 1),
        Shaking(UINewTopBar.AlarmShakeClip, AlarmShakeDegrees, AlarmShakes));

    public static ClipPlayer Swell() => new(Swelling(UINewTopBar.SwellClip, SwellScale), Swelling(UINewTopBar.AlarmSwellClip, AlarmSwellScale));

    /// <summary>A finger that taps the spot over and over.</summary>
    public static ClipPlayer Tap() => new(Clip.Loop(UINewTopBar.HandClickClip, TapSeconds)
        .Key(TapSeconds * .4f, Move("", y: -TapDown) + Scale("", TapPressed), Ease.InQuad)
        .Key(TapSeconds * .6f, Rest, Ease.OutQuad)
        .Build());

    static Clip Shaking(string name, float degrees, float shakes) => Clip.Once(name, ShakeSeconds).Sway(Turn("", z: degrees), shakes);

    static Clip Swelling(string name, float scale) => Clip.Once(name, SwellSeconds)
        .Key(SwellSeconds / 2, Scale("", scale), Ease.OutQuad)
        .Settle(Ease.InQuad);
}
