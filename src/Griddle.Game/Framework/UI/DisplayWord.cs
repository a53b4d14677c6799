/*
 * Runs a routine that clears the label, adds the text piece by piece with a wait after each, and
 * calls back after the last wait.
 */
using System.Globalization;

namespace Griddle.Game.Framework.UI;

/// <summary>Types a text into a label, one character at a time.</summary>
public sealed class DisplayWord : Component
{
    Label? dialogText;

    public required int letterPerSecond { get; init; }

    public void Init(Label label) => dialogText = label;

    public Routine SetDialog(string text, Action? typed = null) =>
        StartRoutine(Type(dialogText ?? Owner.Require<Label>(), text, typed));

    IEnumerator<Wait> Type(Label label, string text, Action? typed)
    {
        label.Text = "";
        // Text elements keep an accented letter or a joined emoji whole, where single chars could
        // show halves.
        for (var characters = StringInfo.GetTextElementEnumerator(text); characters.MoveNext();)
        {
            label.Text += characters.GetTextElement();
            yield return Wait.Seconds(1f / letterPerSecond);
        }

        typed?.Invoke();
    }
}
