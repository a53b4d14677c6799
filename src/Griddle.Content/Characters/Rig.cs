using Griddle.Game.Customers;
using Griddle.Game.Customers.SceneContract;

namespace Griddle.Content.Characters;

/// <summary>
/// The one skeleton that every customer stands on, so that one set of clips moves them all. Clips name the bones below;
/// a kind that lacks a part just does not show its motion.
/// </summary>
static partial class Rig
{
    /// <summary>At the floor between the feet: a fall tips the whole figure over it.</summary>
    public const string Base = "base";

    public const string Hips = "hips", Chest = "chest", Head = "head";
    public const string ShoulderL = "shoulderL", ShoulderR = "shoulderR", HandL = "handL", HandR = "handR";
    public const string LegL = "legL", LegR = "legR";

    // Extras that some kinds wear and the clips know. A jaw drops whenever the face opens its mouth.
    public const string EarL = "earL", EarR = "earR", Tail = "tail", Crest = "crest", Jaw = "jaw";

    /// <summary>
    /// The detail of a customer's curves in the restaurant. Seen across the counter, two metres off at the nearest, this
    /// many segments look as round as full detail does on the worktop; a close-up in a window asks for 1.
    /// </summary>
    public const float CounterDetail = .65f;

    /// <summary>How fast a customer turns to face the way it walks.</summary>
    const float TurnDegreesPerSecond = 180;

    /// <summary>In metres: a queue line's places stand .85 apart.</summary>
    const float MostFootprintRadius = .4f;

    /// <summary>A body with its path agent, its body animator, its circle animator, its reaching animator and its points.</summary>
    public static SceneObject Build(BodyPlan plan, AnimatorGraph graph, float detail = CounterDetail)
    {
        plan = WithDetail(plan, detail);
        var model = Group("model", Group(Base, BuildHips(plan, detail))).With(new Animator(graph));
        var root = Group(plan.Name, Group(BodyPaths.ModelRoot, model).With(new Animator(CircleGraph.Graph)), BuildRagdoll(plan))
            .With(new PathAgent { TurnDegreesPerSecond = TurnDegreesPerSecond }, new IKController2(), new AICustomer_Ragdoll(), new DrawGroup());
        AddExtras(model, plan);
        AddPoints(root, plan);
        root.Get<PathAgent>()!.Radius = FootprintRadius(model);
        return root;
    }

    /// <summary>
    /// Half the wider side of the body's plan, and no more than half a place in a queue line, so that those waiting in line
    /// never push each other off their places.
    /// </summary>
    static float FootprintRadius(SceneObject model)
    {
        var parts = model.GetAllInChildren<MeshView>(includeInactive: true).Select(part => part.WorldBounds).ToList();
        var plan = parts.Aggregate(parts[0], (all, part) => all.Including(part)).Size;
        return Math.Min(MostFootprintRadius, Math.Max(plan.X, plan.Z) / 2);
    }

    static SceneObject BuildHips(BodyPlan plan, float detail) =>
        Group(Hips, Wear("torso", plan.Torso), Leg(plan, LegL, 1), Leg(plan, LegR, -1), BuildChest(plan, detail)).At(y: plan.HipHeight);

    static SceneObject BuildChest(BodyPlan plan, float detail) => Group(Chest,
            Wear("chestMesh", plan.Chest),
            Shoulder(plan, ShoulderL, HandL, 1),
            Shoulder(plan, ShoulderR, HandR, -1),
            Group(Head, [Model("headMesh", plan.Head), .. FacePicture(plan), FaceParts.Build(plan.Face, detail)]).At(y: plan.NeckHeight))
        .At(y: plan.ChestHeight);

    /// <summary><paramref name="left"/> is 1 for the left side as drawn, −1 for its mirror image.</summary>
    static SceneObject Shoulder(BodyPlan plan, string name, string hand, float left) => Group(name,
            Wear("arm" + name[^1], Mirror(plan.Arm, left)),
            Group(hand, Wear("fist" + name[^1], Mirror(plan.Hand, left)), Point(BodyPaths.HandFood)).At(y: -plan.ArmLength))
        .At(plan.Shoulder with { X = plan.Shoulder.X * left });

    static SceneObject Leg(BodyPlan plan, string name, float left) =>
        Group(name, Wear("mesh" + name, Mirror(plan.Leg, left))).At(plan.Hip with { X = plan.Hip.X * left });

    static void AddExtras(SceneObject model, BodyPlan plan)
    {
        foreach (var extra in plan.Extras)
        {
            var bone = model.FindDeep(extra.Bone) ?? throw new InvalidOperationException($"{plan.Name} has no {extra.Bone}.");
            bone.With(Model(extra.Name, extra.Shape).At(extra.At).Turned(extra.Turn.X, extra.Turn.Y, extra.Turn.Z));
            if (extra.Name[^1] != 'L') continue;

            var mirrored = Model(extra.Name[..^1] + "R", extra.Shape.Scaled(x: -1))
                .At(extra.At with { X = -extra.At.X }).Turned(extra.Turn.X, -extra.Turn.Y, -extra.Turn.Z);
            bone.With(mirrored);
        }
    }

    static SceneObject[] FacePicture(BodyPlan plan) =>
        plan.FacePicture is { } patch ? [Model(BodyPaths.FacePicture[(BodyPaths.FacePicture.LastIndexOf('/') + 1)..], patch)] : [];

    static BodyPlan WithDetail(BodyPlan plan, float detail) => detail == 1 ? plan : plan with
    {
        Torso = plan.Torso?.Detail(detail),
        Chest = plan.Chest?.Detail(detail),
        Head = plan.Head.Detail(detail),
        FacePicture = plan.FacePicture?.Detail(detail),
        Arm = plan.Arm?.Detail(detail),
        Hand = plan.Hand?.Detail(detail),
        Leg = plan.Leg?.Detail(detail),
        Extras = [.. plan.Extras.Select(extra => extra with { Shape = extra.Shape.Detail(detail) })],
    };

    static SceneObject Wear(string name, Shape? shape) => shape is null ? Group(name) : Model(name, shape);

    static Shape? Mirror(Shape? shape, float left) => left > 0 ? shape : shape?.Scaled(x: -1);
}
