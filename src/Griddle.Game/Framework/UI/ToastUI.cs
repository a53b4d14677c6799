namespace Griddle.Game.Framework.UI;

/// <summary>A message that closes itself. Its time is game time, so it stays while the game is paused.</summary>
public sealed class ToastUI : UIBase
{
    public const int FormID = UIFormID.FrontLayer | 999;

    float? secondsLeft;

    public void InitTxt(string message, float seconds)
    {
        Owner.GetInChildren<Label>()!.Text = message;
        secondsLeft = seconds - Clock.FixedStep;
    }

    protected override void FixedTick()
    {
        secondsLeft -= Clock.FixedStep;
        if (secondsLeft <= 0)
            Exit();
    }
}
