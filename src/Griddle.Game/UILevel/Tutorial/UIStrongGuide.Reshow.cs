namespace Griddle.Game.UILevel.Tutorial;

// The lobby's re-show of a waiting lesson.
public sealed partial class UIStrongGuide
{
    /// <summary>Closes the hole to nothing; with <paramref name="grow"/> it opens to its radius again.</summary>
    public void ReshowSpot(bool grow)
    {
        (SpotRadius, showTween) = (0, grow);
        DrawHole();
    }
}
