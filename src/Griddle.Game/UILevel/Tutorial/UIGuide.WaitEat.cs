namespace Griddle.Game.UILevel.Tutorial;

// A face that chews while the customer eats; nothing in the game asks for it.
public sealed partial class UIGuide
{
    const string Chewing = "\n ^_^ \n  (^.^)\n U-U ", Munching = "\n ^_^ \n  (^0^)\n U-U ", FirstFace = "\n ^_^ \n(^.^)\n U-U ";

    /// <summary>The waiting face runs.</summary>
    public bool IsWaitEat { get; private set; }

    /// <summary>The face's whole seconds were odd at the last change.</summary>
    public bool IsWaitOne { get; private set; }

    public float WaitEatTime { get; private set; }

    public void WaitEat(bool isWait)
    {
        IsWaitEat = isWait;
        if (!isWait)
            return;
        WaitEatTime = 0;
        mainText.Text = FirstFace;
        hamburg.IsActive = false;
        main.IsActive = true;
        Owner.Child("main/yesbtn").IsActive = Owner.Child("main/nobtn").IsActive = false;
    }

    protected override void Tick()
    {
        if (!IsWaitEat)
            return;
        WaitEatTime += Clock.Delta;
        bool odd = (int)WaitEatTime % 2 == 1;
        if (odd == IsWaitOne)
            return;
        IsWaitOne = odd;
        mainText.Text = odd ? Chewing : Munching;
    }
}
