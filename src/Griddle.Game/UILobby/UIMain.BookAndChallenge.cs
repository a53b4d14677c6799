namespace Griddle.Game.UILobby;

// The lobby's buttons to the how-to-play book and the five-minute challenge.
public sealed partial class UIMain
{
    const string HowToButtonPath = "Buttons/CasualParent/HowToBtn", ChallengeButtonPath = "Buttons/CasualParent/ChallengeBtn";

    void BindHowToAndChallenge()
    {
        Owner.Find(HowToButtonPath)?.Get<Button>()?.Clicked += Btn_howto;
        Owner.Find(ChallengeButtonPath)?.Get<Button>()?.Clicked += Btn_5min;
    }
}
