namespace Griddle.Game.UILevel.Tutorial;

// The lobby's call once the title has faded away from over a waiting lesson.
public sealed partial class StrongGuideManager
{
    /// <summary>Closes the hole; with true it then opens again, and the step's finger and words come back.</summary>
    public void ReshowTween(bool state)
    {
        if (overlay is not { } window)
            return;
        window.ReshowSpot(state);
        if (state && current is { } row)
        {
            window.ShowFinger();
            window.ShowDialogue(row);
        }
    }
}
