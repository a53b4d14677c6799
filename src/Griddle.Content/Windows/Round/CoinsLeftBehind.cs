using Griddle.Game.Framework.Localisation;
using Griddle.Game.Round;

namespace Griddle.Content.Windows.Round;

/// <summary>
/// The pause window's word on leaving: a day left early banks nothing, so while the day has coins to lose the window says
/// how many; with none at stake it says nothing.
/// </summary>
public sealed class CoinsLeftBehind : Component
{
    public const string NoteKey = "^uilevelsetting_leave_note";

    protected override void Enabled()
    {
        var round = HamburgGameManager.Instance;
        int coins = round.GetRoundTotalMoney();
        bool atStake = round.mGameMode == GameMode.endlessmode && coins > 0;
        Owner.Require<Label>().Text = atStake ? MultinationalTextManager.instance.getValue(NoteKey, coins) : "";
    }
}
