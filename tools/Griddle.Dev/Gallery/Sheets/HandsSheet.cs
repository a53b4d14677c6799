/*
 * Stages the cook's hands in two ways. InView builds the restaurant and hangs the rig on the
 * camera, with or without an item in the right hand, while Gripping poses the right hand's fingers
 * alone for a side view. Cells runs through the skins, the held items, the grips of each skin and
 * then the clips of both hands, which it reads from a rig built for that purpose.
 */
using Griddle.Content.Characters.Hands;
using Griddle.Content.Restaurant;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Dev.Gallery.Sheets;

/// <summary>The hands through the cook's eyes in every skin, each skin's four grips, and the moments of every clip.</summary>
sealed class HandsSheet : Sheet
{
    public override (int Width, int Height) CellSize => (480, 270);

    public override IEnumerable<Cell> Cells()
    {
        foreach (var (index, skin) in HandPaths.Skins)
            yield return new($"{index}: {skin}, in view", () => InView(skin, held: null));
        // The label drops the folder, so "Tools/cj_knife" becomes "holding cj_knife", while the
        // template path keeps it. The first skin holds them all.
        foreach (string held in new[] { "Ingredients/jcsc_meat", "Ingredients/twl_salt", "Tools/cj_knife", "Tools/cj_coke_cup",
                     "Tools/cj_skillet", "Tools/cj_gun" })
            yield return new($"holding {held[(held.IndexOf('/') + 1)..]}", () => InView(HandPaths.Skins[0], "Templates/" + held));
        foreach (var skin in HandSkin.All)
        {
            for (int grip = 0; grip < 4; grip++)
            {
                // The lambda needs a copy of its own. All passes of a for loop share one variable,
                // which stands at 4 once the loop is over, past the end of the four-name arrays.
                int state = grip;
                yield return Cell.Of($"{skin.Name}, {HandGripName(state)}", () => Gripping(skin.Name, state), View.Side) with
                {
                    Size = (240, 240),
                };
            }
        }
        foreach (var clip in HandClipsOf(HandPaths.RightRoot).Concat(HandClipsOf(HandPaths.LeftRoot)))
            foreach (var frame in Cell.Frames(() => Studio.Prop(Hands.Rig()), clip, count: 3, View.Front))
                yield return frame with { Size = (240, 240) };
    }

    static string HandGripName(int state) => new[] { "idle", "hold", "point", "fist" }[state];

    static IEnumerable<Clip> HandClipsOf(string root) => Hands.Rig().Child(root).Require<ClipPlayer>().Clips;

    static SceneObject Gripping(string skin, int state)
    {
        var hands = Hands.Rig();
        var skins = hands.Child(HandPaths.RightSkins);
        foreach (var model in skins.Children) model.IsActive = model.Name == skin;
        // The state picks the clip by position, so 1 gives "Hold_Fingers". The order must match
        // HandGripName, or the labels would name the wrong grip.
        var grip = skins.Require<Animator>().Graph.FindClip(new[] { "Idle", "Hold", "Point", "Fist" }[state] + "_Fingers")!;
        grip.Pose(skins, 0);
        return skins.Children.First(model => model.Name == skin);
    }

    /// <summary>In the restaurant, from the starting view, as the player sees them.</summary>
    static void InView(string skin, string? held)
    {
        var map = Studio.Prop(Assets.Require<Template>("Templates/Maps/Map 2").Build());
        Studio.Prop(Assets.Require<Template>("Templates/Tables/Table_10001").Build(), map);
        // The target is one forward step from the eye, turned by the eye's angles, so the camera
        // looks the way the layout says.
        var camera = Studio.Look(Layout.Eye.Position, Layout.Eye.Position + Quaternion.FromAngles(Layout.Eye.Angles) * Vector3.Forward,
            Layout.FieldOfView);
        var hands = Hands.Rig();
        foreach (var side in new[] { HandPaths.RightSkins, HandPaths.LeftSkins })
            foreach (var model in hands.Child(side).Children) model.IsActive = model.Name == skin;
        // Spawned under the camera's object, so the hands sit in front of the view wherever it is
        // placed.
        var shown = Scene.Spawn(hands, camera.Owner);
        if (held != null)
        {
            var item = Studio.Prop(Assets.Require<Template>(held).Build(), shown.Child(HandPaths.RightHold));
            // An item with a snap child takes that child's offset and turn as its own place in the
            // hand. One without it stays as it was built.
            if (item.Find(ItemPaths.Snap) is { } snap)
                (item.LocalPosition, item.LocalRotation) = (snap.LocalPosition, snap.LocalRotation);
            shown.Child(HandPaths.RightSkins).Require<Animator>().SetInt(HandPaths.StateParameter, 1);
        }
        Studio.Wait(.4f);
    }
}
