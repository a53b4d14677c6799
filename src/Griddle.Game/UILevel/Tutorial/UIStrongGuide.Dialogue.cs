using System.Globalization;

namespace Griddle.Game.UILevel.Tutorial;

// The cow's words beside the hole, the pointing hand, and a countdown under the hole.
public sealed partial class UIStrongGuide
{
    /// <summary>A squarer screen narrows the box, so that it still fits beside a hole; it stays as tall, cow and all.</summary>
    const float NarrowWidth = 620, PopSeconds = .2f;

    /// <summary>Clear floor between the hole's edge and the box, so that the box never seems to cut into what is shown.</summary>
    const float HoleGap = 60;

    /// <summary>The cow's head stands over the box's top edge by this share of the box's height.</summary>
    const float CowHeadRise = .5f;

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
        rect.Size = DialogueSize;
        rect.AnchoredPosition = DialoguePosition(row.completeType);
        rect.Owner.LocalScale = Vector3.Zero;
        rect.Owner.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
        AudioManager.Instance.PlaySound(AudioConfig.AudioType.餐盘碰撞);
    }

    Vector2 DialogueSize => new(HamburgGameManager.Is43Function() ? NarrowWidth : width, height);

    /// <summary>
    /// A click-anywhere step speaks from the lower left; a step on a target speaks beside the hole, else under or over it,
    /// wherever the box fits whole on screen and clear of the hole. Where it fits nowhere, it takes the place that it overruns
    /// least and is pushed back onto the screen, so that it covers as little of the hole as it can.
    /// </summary>
    Vector2 DialoguePosition(int completeType)
    {
        var half = shade.Rect.Size / 2;
        if (completeType is not (2 or 3))
            return -half / 2;

        var size = DialogueSize;
        float headRoom = size.Y * CowHeadRise, reach = curRadNum + HoleGap;
        var (a, b) = (SpotCentre.X, SpotCentre.Y);
        float besideY = b - size.Y / 2;
        (Vector2 Middle, float Overrun)[] places =
        [
            (new(a - reach - size.X / 2, besideY), -half.X - (a - reach - size.X)),
            (new(a + reach + size.X / 2, besideY), a + reach + size.X - half.X),
            (new(a, b - reach - headRoom - size.Y / 2), -half.Y - (b - reach - headRoom - size.Y)),
            (new(a, b + reach + size.Y / 2), b + reach + size.Y + headRoom - half.Y),
        ];
        var chosen = places.MinBy(place => Math.Max(place.Overrun, 0)).Middle;
        return new Vector2(
            Math.Clamp(chosen.X, size.X / 2 - half.X, half.X - size.X / 2),
            Math.Clamp(chosen.Y, size.Y / 2 - half.Y, half.Y - size.Y / 2 - headRoom));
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
