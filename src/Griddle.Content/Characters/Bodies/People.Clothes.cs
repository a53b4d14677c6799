/*
 * Builds a dressed woman or man from a Look and its index. Each method makes a plan with PlanOf,
 * replaces its legs, has Rig.Build turn it into bones, and then passes slots of options to Dress,
 * which hangs every option on those bones and shows one per slot. The order of the slots matters,
 * because Dress works out the starting choice from the slot's position.
 */
using Griddle.Game.Data;
using static Griddle.Content.Characters.Anatomy;

namespace Griddle.Content.Characters.Bodies;

// What people wear: hair by style, tops and bottoms by colour.
static partial class People
{
    /// <summary>
    /// PlanOf writes the same .6 as its own HipHeight, so the two must change together or the feet
    /// miss the floor.
    /// </summary>
    const float HipHeight = .6f, LegRadius = .055f;

    static SceneObject Woman(Look look, int index)
    {
        // The name has to match the one All pairs with this look. PlanOf leaves the leg out
        // because its thickness and shoe length differ between women and men.
        var plan = PlanOf($"QK{CustomerType.Female}{index + 1}", look, 3.2f + index * .3f, .17f) with
        {
            Leg = Leg(look.Skin, HipHeight, LegRadius * .9f, look.Shoes, .1f),
        };
        var body = Rig.Build(plan, CustomerGraph.Customer);
        // The third slot has three options, so index * 3 % 3 is 0 and each woman starts in the
        // skirt. For index 1 the others give ponytail (1 % 4 = 1) and top2 (2 % 5 = 2).
        return Dress(body, index,
            [
                new(Part(Rig.Head, "hairBob", Bob(look.Hair))),
                new(Part(Rig.Head, "hairPony", Ponytail(look.Hair))),
                new(Part(Rig.Head, "hairLong", Long(look.Hair))),
                new(Part(Rig.Head, "hairBun", Bun(look.Hair))),
            ],
            [.. Tops.Select((colour, i) => new Option(Part(Rig.Hips, "top" + i, Top(colour, look, flared: true))))],
            [
                new(Part(Rig.Hips, "skirt", Skirt(Bottoms[index % Bottoms.Length]))),
                .. Bottoms.Take(2).Select((colour, i) => Trousers("trousers" + i, colour, isLong: i == 0)),
            ]);
    }

    static SceneObject Man(Look look, int index)
    {
        var plan = PlanOf($"QK{CustomerType.Male}{index + 1}", look, 3.5f + index * .25f, .19f) with
        {
            Leg = Leg(look.Skin, HipHeight, LegRadius, look.Shoes, .12f),
        };
        // The bones must exist before Dress runs, since Wear looks them up by name and throws if
        // one is missing.
        var body = Rig.Build(plan, CustomerGraph.Customer);
        // The empty option in the second slot is a bare face: it has no parts to show. Index 1
        // starts with the quiff, the beard (2 % 3 = 2), top3 and trousers0 (4 % 4 = 0).
        return Dress(body, index,
            [
                new(Part(Rig.Head, "hairCrop", Crop(look.Hair))),
                new(Part(Rig.Head, "hairQuiff", Quiff(look.Hair))),
                new(Part(Rig.Head, "hairCap", Cap(Tops[index % Tops.Length].Darker(.1f), look.Hair))),
                new(Part(Rig.Head, "hairCurls", Curls(look.Hair))),
            ],
            [new(), new(Part(Rig.Head, "moustache", Moustache(look.Hair))), new(Part(Rig.Head, "beard", Beard(look.Hair)))],
            [.. Tops.Select((colour, i) => new Option(Part(Rig.Hips, "top" + i, Top(colour, look, flared: false))))],
            [.. Bottoms.Select((colour, i) => Trousers("trousers" + i, colour, isLong: i != 3))]);
    }

    static (string, string, Shape) Part(string bone, string name, Shape shape) => (bone, name, shape);

    static Option Trousers(string name, Color colour, bool isLong)
    {
        // Long legs measure .48 and end just above the shoe; short ones measure .22.
        float length = isLong ? HipHeight - .12f : .22f;
        // The cloth is wider than the leg inside it, about .069 against .055 at the hip, so skin
        // doesn't poke through.
        Shape Leg(float side) => Rod(colour, LegRadius * 1.25f, (0, .02f, 0), (0, -length, 0), endRadius: LegRadius * 1.15f)
            .Scaled(x: side);
        // Each leg hangs from its own bone and moves with it, while the seat stays on the hips and
        // covers the join. As one option, the three switch together.
        return new(Part(Rig.LegL, name + "L", Leg(1)), Part(Rig.LegR, name + "R", Leg(-1)),
            Part(Rig.Hips, name + "Seat", Sphere(colour, .16f, .1f, .13f).At(y: .02f)));
    }

    /// <summary>A shirt from the hips to the shoulders, with short sleeves and a collar.</summary>
    static Shape Top(Color colour, Look look, bool flared)
    {
        // Build also scales the shoulder joints in PlanOf, so the sleeves stay near the arms on
        // broad and narrow looks alike.
        float width = .16f * look.Build;
        return Merge(
            Lathe(colour, (0, -.04f), (width * (flared ? .95f : 1.02f), -.04f), (width * 1.05f, .12f), (width * 1.12f, .4f),
                (width * .6f, .5f), (0, .52f)).Scaled(z: .78f),
            Sphere(colour, .06f, .07f, .065f).At(-width * 1.12f, .38f, 0).Mirrored(),
            Torus(colour.Darker(.15f), .055f, .014f).At(0, .5f, 0));
    }

    /// <summary>
    /// The waist reaches .06, above the shirt's hem at -.04, so no gap opens between them.
    /// </summary>
    static Shape Skirt(Color colour) => Lathe(colour, (0, .06f), (.17f, .06f), (.25f, -.2f), (.2f, -.24f), (0, -.24f))
        .Scaled(z: .82f);
}
