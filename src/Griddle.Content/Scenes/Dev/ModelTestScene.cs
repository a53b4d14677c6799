using Griddle.Content.Characters;
using Griddle.Content.Characters.Bodies;
using Griddle.Game.Customers.SceneContract;
using Griddle.Game.DevScenes;

namespace Griddle.Content.Scenes.Dev;

/// <summary>
/// The model test: a customer stands in the middle, with buttons for its kind, its face and every animation trigger, a plate
/// to throw at a target that the keys move, and a cow aside that J makes attack.
/// </summary>
static class ModelTestScene
{
    const float TriggerWidth = 170;

    public static SceneObject Build()
    {
        var target = Model("ThrowTarget", Sphere(Palette.Tomato, .08f)).At(-.8f, 1, -1);
        var dummy = Characters.Rig.Build(Cattle.Plan, CustomerGraph.Customer).Named("AttackDummy").At(1.6f, 0, -.5f).Turned(y: -30);
        var test = new ModelTest
        {
            BornPoint = Point("BornPoint"),
            PlayerPoint = Point("PlayerPoint", 0, 1.2f, 3),
            ThrowTarget = target,
            test = dummy.Child(BodyPaths.Model).Get<Animator>(),
        };
        return DevStage.Stage("ModelTest", new Vector3(0, 1.5f, 4.2f), new Vector3(0, .8f, 0),
            test.BornPoint, test.PlayerPoint, target, dummy,
            Group("Tester").With(test, new PhotoGraphyManager()),
            DevStage.Buttons(KindsAndFaces().Pivoted(Align.TopLeft).Pin(Align.TopLeft, 20, -70), Triggers().Pivoted(Align.TopRight).Pin(Align.TopRight, -20, -70)));
    }

    static SceneObject KindsAndFaces() => DevStage.Panel("Kinds", "Customers", "A D W S: move the target   J: the cow attacks", 2,
    [
        .. ModelTest.KindButtons.Select(kind => DevStage.Small(kind.Name, tone: Tone.Teal)),
        .. ModelTest.FaceButtons.Select(face => DevStage.Small(face.ToString(), tone: Tone.Mustard)),
        DevStage.Small(ModelTest.ThrowButton, tone: Tone.Tomato),
    ]);

    static SceneObject Triggers() => DevStage.Panel("Triggers", "Animations", "", 4,
        [.. ModelTest.TriggerButtons.Select(trigger => DevStage.Small(trigger, width: TriggerWidth))], TriggerWidth);
}
