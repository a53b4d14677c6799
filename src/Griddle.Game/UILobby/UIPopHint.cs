/*
 * Showing switches the bubble's object on, then fades and scales it in together; hiding fades it
 * out and switches the object off at the end. Both first stop whatever tween is still playing,
 * through the two shared tween fields.
 */
namespace Griddle.Game.UILobby;

/// <summary>A small bubble that pops up with a hint and fades away.</summary>
public sealed class UIPopHint : Component
{
    const float FadeSeconds = .2f;

    Tween? tweenerFade, tweenerScale;

    public Label? textComponent { get; init; }

    public FadeGroup thisCG { get; private set; } = null!;

    public UiRect thisRect => Owner.Rect;

    public void ShowPopHint(string text)
    {
        textComponent?.Text = text;
        Owner.IsActive = true;
        // A hide still fading would otherwise reach its end and switch off the bubble that has
        // just been shown again.
        KillRunning();
        thisCG.Alpha = 0;
        tweenerFade = thisCG.FadeTo(1, FadeSeconds);
        Owner.LocalScale = Vector3.Zero;
        tweenerScale = Owner.ScaleTo(1, FadeSeconds).Eased(Ease.OutBack);
    }

    public void HidePopHint()
    {
        KillRunning();
        tweenerFade = thisCG.FadeTo(0, FadeSeconds).Then(() => Owner.IsActive = false);
    }

    protected override void Created()
    {
        thisCG = Owner.GetOrAdd<FadeGroup>();
        Owner.IsActive = false;
    }

    void KillRunning()
    {
        if (tweenerFade is { IsPlaying: true })
            tweenerFade.Kill();
        if (tweenerScale is { IsPlaying: true })
            tweenerScale.Kill();
    }
}
