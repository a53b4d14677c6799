/*
 * Builds the drawer and moves its guns along with it. The animator moves the sliding child; each
 * late tick reads how far that has come, sets each gun still in place to its home plus this
 * travel, and switches the gun's colliders. Homes are recorded once, in Created, so the guns must
 * stand at their shut places by then. The travel is added along the world's z, which fits because
 * the drawer stands unturned.
 */
using Griddle.Game.Data;
using Griddle.Game.Round.SceneContract;
using Griddle.Game.Round.Triggers;
using static Griddle.Content.Restaurant.Room.Decor;
using static Griddle.Engine.Animation.Postures;

namespace Griddle.Content.Restaurant;

/// <summary>
/// The drawer that the guns are kept in. They belong to the weapon stand, so it carries them by hand; and as a tap picks
/// through wood, it keeps them out of reach while it is shut.
/// </summary>
sealed class Drawer : Component
{
    const string Slide = "slide";
    const float SlideSeconds = .45f, InPlaceMetres = .05f;

    static readonly Posture Out = Move(Slide, z: Layout.DrawerTravel);

    /// <summary>
    /// Closing does not lead back to Shut: its clip settles at the same rest posture, and FromAny
    /// opens the drawer again from there. Closing need not wait for the opening clip to finish, and
    /// the short blend softens the jump to its first key, which is fully out.
    /// </summary>
    static readonly AnimatorGraph Graph = new(new AnimatorLayer()
        .State("Shut", Clip.Still("Ani_DrawerShut", Posture.Rest))
        .State("Opening", Clip.Once("Ani_DrawerOpen", SlideSeconds).Key(SlideSeconds, Out, Ease.OutBack))
        .State("Closing", Clip.Once("Ani_DrawerClose", SlideSeconds).Key(0, Out).Settle())
        .FromAny("Opening", .08f, When.On(MapPaths.IsOpenParameter))
        .Go("Opening", "Closing", .08f, When.Off(MapPaths.IsOpenParameter)));

    readonly List<Collider> colliders = [];
    SceneObject slide = null!;
    (SceneObject Gun, Vector3 Home)[] cargo = [];

    public static SceneObject Build()
    {
        var size = Layout.DrawerSize;
        var front = new Vector3(size.X + .04f, size.Y + .05f, .03f);
        var frontCentre = new Vector3(0, size.Y / 2 - .005f, size.Z / 2);
        var box = Merge(
            Box(Palette.Teal.Lighter(.15f), front.X, front.Y, front.Z).At(frontCentre),
            Pipe(Palette.Mustard, .011f, (-.1f, 0, 0), (-.09f, 0, .04f), (.09f, 0, .04f), (.1f, 0, 0)).Glossy().At(frontCentre),
            Box(Coral, size.X, .02f, size.Z).At(y: -.01f),
            Box(Pine, .02f, size.Y, size.Z).At(size.X / 2, size.Y / 2 - .02f).Mirrored());

        // The switch is a child of the slide, so the area to tap travels with the front.
        return Group("drawer", Scenery(Slide, box).Tagged(Tags.Drawer).Solid(size with { Y = .02f }, y: -.03f)
                .With(Point("switch", frontCentre).OnLayer(Layers.Interactable).Trigger(front).With(new Trigger_MobileEvent())))
            .At(Layout.Drawer)
            .With(new Animator(Graph), new Drawer(), new Trigger_Drawer());
    }

    protected override void Created()
    {
        slide = Owner.Child(Slide);
        IngredientName[] guns = [IngredientName.cj_rifle, IngredientName.cj_gun];
        // A gun that is not found under the root is left out of the cargo.
        var present = guns.Select(name => Owner.Root.Find(MapPaths.Weapon(name))).OfType<SceneObject>();
        cargo = [.. present.Select(gun => (gun, gun.Position))];
    }

    protected override void LateTick()
    {
        float travel = slide.LocalPosition.Z;
        foreach (var (gun, home) in cargo)
        {
            // Only x and y are compared, as the slide itself changes z. A gun more than 5 cm off
            // keeps its position and its colliders' state; a nearer one is set back exactly on its
            // home's x and y.
            if (!gun.Exists() || Vector2.Distance(gun.Position.XY, home.XY) > InPlaceMetres) continue;

            gun.Position = home with { Z = home.Z + travel };
            colliders.Clear();
            gun.CollectInChildren(colliders);
            // Of a travel of about .34 m, the colliders are on beyond .17 m, whether the drawer is
            // opening or closing.
            foreach (var collider in colliders) collider.IsEnabled = travel > Layout.DrawerTravel / 2;
        }
    }
}
