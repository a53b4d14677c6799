using System.Globalization;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Round;

namespace Griddle.Game.UILevel.Tutorial;

// The cow's words beside the hole, the pointing hand, and a countdown under the hole.
public sealed partial class UIStrongGuide
{
    /// <summary>A narrow screen has a smaller box, which pops up to a smaller scale.</summary>
    const float NarrowWidth = 532, NarrowHeight = 158.2f, NarrowScale = .7f, PopSeconds = .2f;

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
        rect.Owner.ScaleTo(HamburgGameManager.Is43Function() ? NarrowScale : 1, PopSeconds).Eased(Ease.OutBack);
        AudioManager.Instance.PlaySound(AudioConfig.AudioType.餐盘碰撞);
    }

    /// <summary>
    /// A click-anywhere step speaks from the lower left; a step on a target speaks beside the hole, left of it where the box
    /// fits and else right of it, below its middle where the box fits and else above it, or from the middle of the screen.
    /// </summary>
    Vector2 DialoguePosition(int completeType)
    {
        var canvas = shade.Rect.Size;
        if (completeType is not (2 or 3))
            return -canvas / 4;

        bool narrow = HamburgGameManager.Is43Function();
        if (narrow)
            (width, height) = (NarrowWidth, NarrowHeight);
        rect.Size = new Vector2(width, height);
        var (a, b, w, h) = (SpotCentre.X, SpotCentre.Y, width, height);
        var (halfW, halfH) = (canvas.X / 2, canvas.Y / 2);
        bool onTheLeft = a - w > -halfW;
        float? x = onTheLeft ? a - w / 2 : a + w < halfW ? a + w : null;
        float? y = b - h > -halfH ? b - h / 2 : b + h < halfH ? b + h / 2 : null;
        if (x is not { } across || y is not { } up)
            return Vector2.Zero;
        return onTheLeft ? ClearOfTheHole(new Vector2(across, up), canvas / 2, narrow ? NarrowScale : 1) : new Vector2(across, up);
    }

    /// <summary>
    /// Stood by its middle half its width to the left of the hole's middle, the box would reach into the hole and hide the
    /// quarter of the target next to it. Where it would, it stands clear of the hole's rim instead: on the left where it fits
    /// whole on screen, else on the right, else above or below the hole, on the side it was to stand.
    /// </summary>
    Vector2 ClearOfTheHole(Vector2 place, Vector2 halfCanvas, float scale)
    {
        var (a, b, radius) = (SpotCentre.X, SpotCentre.Y, curRadNum);
        var shownHalf = new Vector2(width, height) / 2 * scale;
        if (place.X + shownHalf.X <= a - radius)
            return place;
        float clearLeft = a - radius - shownHalf.X, clearRight = a + radius + shownHalf.X;
        if (clearLeft - shownHalf.X >= -halfCanvas.X)
            return place with { X = clearLeft };
        if (clearRight + shownHalf.X <= halfCanvas.X)
            return place with { X = clearRight };
        float clearY = place.Y < b ? b - radius - shownHalf.Y : b + radius + shownHalf.Y;
        if (MathF.Abs(clearY) + shownHalf.Y <= halfCanvas.Y)
            return place with { Y = clearY };
        return LeastInTheWay(place, halfCanvas, shownHalf, clearLeft, clearRight);
    }

    /// <summary>
    /// A large hole on a small screen leaves the box no room whole beside it, and where it was to stand it would hide part of
    /// the target: the start button, say. It stands, whole on screen, on the side of the hole where it hides the least of the
    /// target.
    /// </summary>
    Vector2 LeastInTheWay(Vector2 place, Vector2 halfCanvas, Vector2 shownHalf, float clearLeft, float clearRight)
    {
        var (b, radius) = (SpotCentre.Y, curRadNum);
        var room = halfCanvas - shownHalf;
        Vector2 OnScreen(Vector2 centre) => Vector2.Clamp(centre, -room, room);
        Vector2[] sides =
        [
            OnScreen(place),
            OnScreen(place with { X = clearLeft }),
            OnScreen(place with { X = clearRight }),
            OnScreen(place with { Y = b - radius - shownHalf.Y }),
            OnScreen(place with { Y = b + radius + shownHalf.Y }),
        ];
        var target = SpotTarget ?? Area.Around(SpotCentre, new Vector2(2 * radius));
        return sides.MinBy(centre => Hidden(target, centre, shownHalf));
    }

    /// <summary>How much of the target, in square canvas units, the box at a place hides, with the cow who stands in it.</summary>
    static float Hidden(Area target, Vector2 centre, Vector2 shownHalf) =>
        target.Overlap(Area.Around(centre, shownHalf * 2)) is { IsEmpty: false } overlap ? overlap.Width * overlap.Height : 0;

    /// <summary>The box at a quarter of the screen, in the quarter opposite the hole's.</summary>
    public Vector2 CalculatedDialogPosition()
    {
        var quarter = shade.Rect.Size / 4;
        return new Vector2(SpotCentre.X > 0 ? -quarter.X : quarter.X, SpotCentre.Y > 0 ? -quarter.Y : quarter.Y);
    }

    public void ShowFinger()
    {
        finger.Rect.AnchoredPosition = SpotCentre + FingerSide();
        finger.IsActive = true;
    }

    /// <summary>
    /// Below and right of the hole's middle. A hole by the right or the bottom edge, the store's cross say, would put the hand
    /// off the screen, pointing at nothing: there it comes in from the left or from above, turned to point at the hole.
    /// </summary>
    Vector2 FingerSide()
    {
        var room = shade.Rect.Size / 2 - finger.Rect.Size / 2;
        var side = new Vector2(SpotCentre.X + FingerOffset > room.X ? -1 : 1, SpotCentre.Y - FingerOffset < -room.Y ? -1 : 1);
        finger.LocalScale = new Vector3(side.X, side.Y, 1);
        return new Vector2(FingerOffset, -FingerOffset) * side;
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
            countdownText.Text = left.ToString("0", CultureInfo.InvariantCulture);
            yield return Wait.Seconds(CountdownStepSeconds);
        }

        countdownText.Text = "";
    }
}
