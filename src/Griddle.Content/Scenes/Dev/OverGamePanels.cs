/*
 * Each panel method makes one test object, binds its buttons to that object and returns a root
 * carrying both. The root outlives scene loads, so the buttons keep reaching the same test as the
 * game changes scenes. DevSceneShelf starts the game before it spawns a root.
 */
using Griddle.Game.DevScenes;

namespace Griddle.Content.Scenes.Dev;

/// <summary>Panels of developer buttons that lie over the running game and stay through its scenes.</summary>
static class OverGamePanels
{
    /// <summary>
    /// Goes to both the button and the panel, which takes its grid cell and its own width from it:
    /// 1 * (320 + 8) + 40 = 368.
    /// </summary>
    const float HurtWidth = 320;

    /// <summary>The camera's hurt flash and shake, and a box whose collider is measured when it starts.</summary>
    public static SceneObject Colliders()
    {
        var test = new ColliderTest();
        return Survivor("ColliderTest",
            Point("Probe", 0, -10, 0).Solid(new Vector3(.4f, .2f, .3f)).With(new MeshColliderCheck()),
            DevStage.Buttons(DevStage.Panel("Hurt", "Colliders", "", 1, [DevStage.Small("Hurt me", test.ShowCameraHurt, Tone.Tomato, HurtWidth)], HurtWidth)
                .Pivoted(Align.BottomLeft).Pin(Align.BottomLeft, 20, 20))).With(test);
    }

    /// <summary>The debug actions, each a button.</summary>
    public static SceneObject Debug()
    {
        var test = new QuickFoodTest();
        // Thirteen buttons in three columns give (13 + 2) / 3 = 5 rows. Highlight is a lambda so
        // that the test's owner is read at the click, not here, where the test is not yet
        // attached.
        var panel = DevStage.Panel("Debug", "Debug", "", 3,
        [
            DevStage.Small("Customer", test.CreateCustomer), DevStage.Small("Serve plate", test.QuickFood),
            DevStage.Small("Knock down", () => test.ChangePersona(""), Tone.Tomato), DevStage.Small("Music", test.TryAudio, Tone.Teal),
            DevStage.Small("Checkout", test.ShowUICheckout, Tone.Teal), DevStage.Small("Wipe save", test.DeleteAllPrefrebs, Tone.Tomato),
            DevStage.Small("Open door", test.OpenlDoor, Tone.Mustard), DevStage.Small("Close door", test.CloseDoor, Tone.Mustard),
            DevStage.Small("Highlight", () => test.HighLight(test.Owner), Tone.Mustard), DevStage.Small("VIP", test.CreateVIPAI),
            DevStage.Small("VIP happy", test.PlayVIPHappy), DevStage.Small("VIP sad", test.PlayVIPSad),
            DevStage.Small("Effect", test.EffectPlay, Tone.Teal),
        ]);
        return Survivor("QuickFoodTest", DevStage.Buttons(panel.Pivoted(Align.BottomLeft).Pin(Align.BottomLeft, 20, 20))).With(test);
    }

    static SceneObject Survivor(string name, params SceneObject[] children)
    {
        var root = Group(name, children);
        // Set on the root alone, which holds the canvas and the test together.
        root.SurvivesSceneLoad = true;
        return root;
    }
}
