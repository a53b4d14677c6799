/*
 * Reuses one image and label for each tip: ShowTips stops the running animation, resets the image
 * and starts a new sequence, which ends by shrinking the image to nothing.
 */
namespace Griddle.Game.Framework.UI;

/// <summary>The floating text tip: it pops up, rises and vanishes, also while the game is paused.</summary>
public sealed class UITips(Image tipsImage, Label tipsText) : Component
{
    const float StepSeconds = .3f, SettleSeconds = .1f, ShownSeconds = 1.5f;
    const float Overshoot = 1.2f, Rise = 50;

    Tween? _showSequence;

    public void ShowTips(string text)
    {
        tipsImage.Owner.IsActive = tipsText.Owner.IsActive = true;
        tipsText.Text = text;
        // Killed before the reset, or the old tweens would go on moving the image and their Vanish
        // would cut the new tip short.
        _showSequence?.Kill();
        Vanish();
        // The tweens end at 0.3 + 0.3 = 0.6 s, as the joined ones outlast the settling; Vanish
        // comes 1.5 s from the start.
        _showSequence = new Sequence()
            .Append(tipsImage.Owner.ScaleTo(Overshoot, StepSeconds))
            .Join(tipsImage.FadeTo(.5f, StepSeconds))
            .Join(tipsImage.Rect.SlideTo(new(0, Rise / 2), StepSeconds))
            .Append(tipsImage.Owner.ScaleTo(1, SettleSeconds))
            .Join(tipsImage.FadeTo(1, StepSeconds))
            .Join(tipsImage.Rect.SlideTo(new(0, Rise), StepSeconds))
            .Insert(ShownSeconds, Tween.After(0, Vanish))
            .InRealTime();
    }

    protected override void Created() => tipsImage.Owner.IsActive = tipsText.Owner.IsActive = false;

    void Vanish()
    {
        tipsImage.Owner.LocalScale = Vector3.Zero;
        tipsImage.Rect.AnchoredPosition = Vector2.Zero;
    }
}
