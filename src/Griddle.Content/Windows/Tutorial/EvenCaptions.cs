namespace Griddle.Content.Windows.Tutorial;

/// <summary>
/// Writes every caption of one page in the size that the longest of them shrinks to, so that a page never mixes sizes.
/// </summary>
sealed class EvenCaptions(float fontSize) : Component
{
    string sized = "";

    protected override void LateTick()
    {
        var captions = Owner.GetAllInChildren<Label>().ToList();
        string texts = string.Join('\n', captions.Select(caption => caption.Text));
        if (captions.Count == 0 || texts == sized)
            return;

        sized = texts;
        foreach (var caption in captions)
            caption.FontSize = fontSize;
        float fitting = captions.Min(caption => caption.ShownFontSize);
        foreach (var caption in captions)
            caption.FontSize = fitting;
    }
}
