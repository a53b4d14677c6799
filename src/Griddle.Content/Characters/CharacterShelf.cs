using Griddle.Content.Characters.Bodies;
using Griddle.Game.Customers;
using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Data;

namespace Griddle.Content.Characters;

/// <summary>The customers' bodies, the clips a kind may swap in, and what they throw, by the paths the rules load them from.</summary>
public static class CharacterShelf
{
    public static readonly (string Name, Func<SceneObject> Build)[] Bodies =
    [
        Animal(Cattle.Plan), Animal(Pig.Plan), Animal(Chicken.Plan), Animal(Sheep.Plan), Animal(Potato.Plan),
        Animal(Orangutan.Plan), Animal(Rabbit.Plan), Animal(CatCustomer.Plan),
        (nameof(CustomerType.Robber), RobberBody),
        .. People.All(),
    ];

    /// <summary>What each kind's body tells the rules about its shape, by kind: the people of every look share one.</summary>
    public static readonly (CustomerType Kind, BodyFit Fit)[] Fits =
    [
        (CustomerType.Cattle, Cattle.Fit), (CustomerType.Pig, Pig.Fit), (CustomerType.Chicken, Chicken.Fit),
        (CustomerType.Sheep, Sheep.Fit), (CustomerType.Potato, Potato.Fit), (CustomerType.Orangutan, Orangutan.Fit),
        (CustomerType.Rabbit, Rabbit.Fit), (CustomerType.CatCustomer, CatCustomer.Fit), (CustomerType.Robber, Robber.Fit),
        (CustomerType.Female, People.WomanFit), (CustomerType.Male, People.ManFit),
    ];

    /// <summary>Clips that replace a slot's own, by their folder under the clip root.</summary>
    public static readonly (string Folder, Clip Clip)[] Variants =
    [
        (ResPath.AniClip_Common, Clips.Coughing), (ResPath.AniClip_Common, Clips.Dozing), (ResPath.AniClip_Common, Clips.Sneezing),
        (ResPath.AniClip_Common, Clips.Shouting), (ResPath.AniClip_Common, Clips.ModelPose),
        (ResPath.AniClip_Female, Clips.Yawning),
    ];

    /// <summary>The body animator's graph that every kind but the robber runs.</summary>
    public const string SharedGraphPath = "Animator/Animator";

    public static readonly (string Name, Func<SceneObject> Build)[] Throwables =
    [
        ("stone", Thrown.Stone), ("bullet_gun2", Thrown.Bullet),
        ("coins", Thrown.Coins), ("drop", Thrown.Drop),
    ];

    public static void AddTo(AssetCatalog catalog)
    {
        foreach (var (name, build) in Bodies) catalog.AddTemplate(BodyPaths.Folder + name, build);
        foreach (var (kind, fit) in Fits) catalog.Add(BodyFit.PathOf(kind), () => fit);
        foreach (var (folder, clip) in Variants) catalog.Add(folder + "/" + clip.Name, () => clip);
        catalog.Add(SharedGraphPath, () => CustomerGraph.Customer);
        catalog.Add(BodyPaths.IKTargetGraph, () => ReachGraph.Graph);
        FacePictures.AddTo(catalog);

        foreach (var (name, build) in Throwables)
            catalog.AddTemplate(ResPath.GetPoolTemplatePath(PoolEnum.ThrowObjs, name), build);
    }

    static (string, Func<SceneObject>) Animal(BodyPlan plan) => (plan.Name, () => Rig.Build(plan, CustomerGraph.Customer));

    static SceneObject RobberBody()
    {
        var body = Rig.Build(Robber.Plan, CustomerGraph.Robber);
        body.Child(BodyPaths.HandR).With(Robber.Gun());
        return body.With(new AICustomer_Robber());
    }
}
