namespace Griddle.Content.Windows.Round;

/// <summary>Small words that the round's windows share.</summary>
static class RoundWidgets
{
    /// <summary>Starts the part switched off, for the window to show when its time comes.</summary>
    public static SceneObject Hidden(this SceneObject part)
    {
        part.IsActive = false;
        return part;
    }
}
