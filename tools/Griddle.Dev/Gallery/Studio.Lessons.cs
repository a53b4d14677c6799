using Griddle.Game.Framework.UI;

namespace Griddle.Dev.Gallery;

// A new player's first lesson opens over the lobby; the window sheets put it aside to show their windows alone.
static partial class Studio
{
    public static void PutLessonAside() => UIManager.Instance.GetUIForm(UIFormID.UIStrongGuide)?.Hide();
}
