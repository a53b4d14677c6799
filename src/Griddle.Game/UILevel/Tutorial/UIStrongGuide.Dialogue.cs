using System.Globalization;

namespace Griddle.Game.UILevel.Tutorial;

// The cow's words beside the hole, the pointing hand, and a countdown under the hole.
public sealed partial class UIStrongGuide
{
    const float NarrowWidth = 532, NarrowHeight = 158.2f, PopSeconds = .2f;
    const float FingerOffset = 100, CountdownGap = 50, CountdownStepSeconds = .1f;

    /// <summary>The cow says the step's line; a step without one hides the box.</summary>
    public void ShowDialogue(TableStrongGuideData row)
    {
        Log.Info($"Guide step {row.id} is shown.");
        string line = "";
        if (row.dialogueLanguageKey.Length > 0)
        {
            characterCam?.PlayTalk();
            line = Translate(row.dialogueLanguageKey);
        }

        if (line.Length == 0)
        {
            rect.Owner.IsActive = false;
            return;
        }

        text.Text = line;
        rect.Owner.IsActive = true;
        rect.AnchoredPosition = DialoguePosition(row.completeType);
        rect.Owner.LocalScale = Vector3.Zero;
        rect.Owner.ScaleTo(HamburgGameManager.Is43Function() ? NarrowDialogueScale : 1, PopSeconds).Eased(Ease.OutBack);
        AudioManager.Instance.PlayMusic(AudioConfig.AudioType.餐盘碰撞);
    }

    /// <summary>
    /// A click-anywhere step speaks from the lower left; a step on a target speaks beside the hole where the box fits on
    /// screen, else from the middle. The box keeps clear of the hole, so that it never hides the target, and whole on screen.
    /// </summary>
    Vector2 DialoguePosition(int completeType)
    {
        var canvas = shade.Rect.Size;
        if (completeType is not (2 or 3))
            return -canvas / 4;

        if (HamburgGameManager.Is43Function())
            (width, height) = (NarrowWidth, NarrowHeight);
        rect.Size = new Vector2(width, height);
        var (a, b, w, h) = (SpotCentre.X, SpotCentre.Y, width, height);
        var (halfW, halfH) = (canvas.X / 2, canvas.Y / 2);
        float r = curRadNum;
        float? x = a - r - w > -halfW ? a - r - w / 2 : a + r + w < halfW ? a + r + w / 2 : null;
        float? y = b - h > -halfH ? b - h / 2 : b + h < halfH ? b + h / 2 : null;
        return x is { } left && y is { } below ? new Vector2(left, below) : Vector2.Zero;
    }

    /// <summary>The box at a quarter of the screen, in the quarter opposite the hole's.</summary>
    public Vector2 CalculatedDialogPosition()
    {
        var quarter = shade.Rect.Size / 4;
        return new Vector2(SpotCentre.X > 0 ? -quarter.X : quarter.X, SpotCentre.Y > 0 ? -quarter.Y : quarter.Y);
    }

    public void ShowFinger()
    {
        finger.Rect.AnchoredPosition = SpotCentre + new Vector2(FingerOffset, -FingerOffset);
        finger.IsActive = true;
    }

    public void HideFinger() => finger.IsActive = false;

    /// <summary>Counts <paramref name="seconds"/> down under the hole; a new countdown replaces the last.</summary>
    public void ShowCountdown(float seconds)
    {
        countdownRoutine?.Stop();
        countdownRoutine = StartRoutine(CountDown(seconds));
    }

    Routine? countdownRoutine;

    IEnumerator<Wait> CountDown(float seconds)
    {
        yield return Wait.Seconds(CountdownStepSeconds);
        countdownText.Rect.AnchoredPosition = SpotCentre + new Vector2(0, curRadNum + CountdownGap);
        for (float left = seconds; left > 0; left -= CountdownStepSeconds)
        {
            countdownText.Text = Math.Ceiling(left).ToString(CultureInfo.InvariantCulture);
            yield return Wait.Seconds(CountdownStepSeconds);
        }

        countdownText.Text = "";
    }
}
