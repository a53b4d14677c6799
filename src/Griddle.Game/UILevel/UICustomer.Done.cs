/*
 * Plays the finish of a dish in an order bubble. DelayCloseThis and DelayCloseThisDouble choose
 * the dish picture and its mark and hand them to PlayDone, which shrinks the picture, has PopMark
 * raise the mark in its place, and waits. Once the mark settles, PopMark notifies the top bar.
 */
using Griddle.Game.UILobby;

namespace Griddle.Game.UILevel;

// The done animation of a finished order: the dish shrinks away, the goal's mark pops in, and the bar hears of it.
public sealed partial class UICustomer
{
    const float ShrinkSeconds = .3f, MarkSwellScale = 1.2f, MarkSwellSeconds = .15f, MarkSettleSeconds = .05f;
    /// <summary>
    /// Runs from the start of the shrink: the mark settles after .3 + .15 + .05 = .5 seconds,
    /// leaving about .7 to see it.
    /// </summary>
    const float DoneSeconds = 1.2f;
    const string DoneGlow = "UICustomer-fx_jinbi_glow_01";

    IEnumerator<Wait> DelayCloseThis(SceneObject bubble, int seatNo)
    {
        var food = bubble.Child("bag1/food");
        var picture = food.IsActive ? food : bubble.Child("bag1/multiFood");
        return PlayDone(bubble, seatNo, picture, bubble.Child("bag1/clearImage"), closesBubble: true);
    }

    IEnumerator<Wait> DelayCloseThisDouble(SceneObject bubble, int seatNo, bool isLeft, bool closeAtEnd)
    {
        var mark = bubble.Child(isLeft ? "bag2/clearImageL" : "bag2/clearImageR");
        mark.IsActive = false;
        return PlayDone(bubble, seatNo, bubble.Child(isLeft ? "bag2/foodL" : "bag2/foodR"), mark, closeAtEnd);
    }

    IEnumerator<Wait> PlayDone(SceneObject bubble, int seat, SceneObject picture, SceneObject mark, bool closesBubble)
    {
        var glow = mark.Child(DoneGlow);
        var scale = picture.LocalScale;
        picture.ScaleTo(0, ShrinkSeconds).Eased(Ease.InSine).Then(() => PopMark(bubble, picture, mark, glow));
        yield return Wait.Seconds(DoneSeconds);

        // Without a close, the picture stays at scale zero and its mark stays up, so the bubble
        // can go on showing the other dish.
        if (closesBubble)
        {
            bubble.IsActive = false;
            picture.LocalScale = scale;
            mark.IsActive = glow.IsActive = false;
        }

        // A seat marked open gets its bubble back even after the close above; a seat with no entry
        // counts as closed.
        if (isSeatFinalOpenDic.GetValueOrDefault(seat))
            bubble.IsActive = true;
    }

    void PopMark(SceneObject bubble, SceneObject picture, SceneObject mark, SceneObject glow)
    {
        mark.Require<Image>().Sprite = UIMain.TopBar?.GetPassLevelTypeSprite();
        mark.LocalPosition = picture.LocalPosition;
        mark.LocalScale = Vector3.Zero;
        mark.IsActive = glow.IsActive = true;
        new Sequence()
            .Append(mark.ScaleTo(MarkSwellScale, MarkSwellSeconds))
            .Append(mark.ScaleTo(1, MarkSettleSeconds))
            .Then(() => StageTopBarFlyConditionIcon(bubble));
    }
}
