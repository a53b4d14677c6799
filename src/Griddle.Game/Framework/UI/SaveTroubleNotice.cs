using Griddle.Game.Framework.Localisation;
using Griddle.Game.Startup;

namespace Griddle.Game.Framework.UI;

/// <summary>
/// Tells the player once, when the lobby is up, that progress is not being saved and why. Play goes on either way, and a
/// line in the log alone would let them lose their progress without a word.
/// </summary>
public sealed class SaveTroubleNotice : Component
{
    const float ShownSeconds = 8;

    bool told;

    protected override void Tick()
    {
        if (told || Prefs.Trouble == SaveTrouble.None || !GameManager.Instance.LoadOver)
            return;
        told = true;
        string text = MultinationalTextManager.instance.getValue(TextKey(Prefs.Trouble));
        UIManager.Instance.ShowForm<ToastUI>(UIFormID.ToastUI)?.InitTxt(text, ShownSeconds);
    }

    static string TextKey(SaveTrouble trouble) => trouble switch
    {
        SaveTrouble.ReadOnly => "^commonhint_notsaving_readonly",
        SaveTrouble.NotAFolder => "^commonhint_notsaving_notafolder",
        SaveTrouble.DiskFull => "^commonhint_notsaving_diskfull",
        _ => "^commonhint_notsaving_unwritable",
    };
}
