using Griddle.Game.Framework.Audio;
using Griddle.Game.Player;

namespace Griddle.Game.DevScenes;

/// <summary>The camera's hurt test, beside some scratch notes for a story that was never written.</summary>
public sealed class ColliderTest : Component
{
    /// <summary>The red flash, the shake and a short buzz, as when a stone hits the player; nothing before the rig stands.</summary>
    public void ShowCameraHurt()
    {
        if (CameraManager.Instance.cameraHoodDic.Count == 0)
            return;
        CameraManager.Instance.ShowCameraHurtHood();
        CameraManager.Instance.ShowCameraShake();
        HandManager.Instance.SetControllerVibration(VibrationType.Short);
    }

    protected override void Started()
    {
        var world = new World
        {
            name = "The Griddle Isles",
            description = "Floating kitchens joined by bridges of toast.",
            characters = ["Chef", "Explorer"],
            gods = ["The Great Ladle"],
        };
        _ = new Character { name = "Chef", title = "Keeper of the flame", skill = new Skill { name = "Flip", description = "Turns anything." } };
        _ = new Explorer { name = "Explorer", title = "Finder of spices" };
        _ = new God { name = world.gods[0], title = "Stirrer of soups" };
    }

    /// <summary>A story note; nothing reads any of them.</summary>
    public class Character
    {
        public string name = "", title = "";
        public Skill? skill;
    }

    public sealed class Explorer : Character;

    public sealed class God : Character;

    public sealed class Skill
    {
        public string name = "", description = "";
    }

    public sealed class World
    {
        public string name = "", description = "";
        public List<string> characters = [], gods = [];
    }
}
