using Griddle.Game.UILevel.Tutorial;

namespace Griddle.Game.UILobby;

// The first stage's lobby tutorial waits for the start screen to fade before it points at the start button.
public sealed partial class UIMain
{
    public void CheckStrongGuideReShow(bool state)
    {
        if (IsFirstStageLessonDue())
            StrongGuideManager.Instance.ReshowTween(state);
    }
}
