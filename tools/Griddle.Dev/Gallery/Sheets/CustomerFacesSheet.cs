using Griddle.Content.Characters;

namespace Griddle.Dev.Gallery.Sheets;

/// <summary>Every face on every kind's head, close up but at the size a player sees it from across the counter.</summary>
sealed class CustomerFacesSheet : Sheet
{
    const float CloseUpMetres = 1.3f;

    public override (int Width, int Height) CellSize => (220, 220);

    public override IEnumerable<Cell> Cells() =>
        from body in CharacterShelf.Bodies.Where(body => !body.Name.StartsWith("QK") || body.Name.EndsWith('1'))
        from expression in Enum.GetValues<ExpressionType>().Where(expression => expression != ExpressionType.None)
        select new Cell($"{body.Name} {expression}", () => CloseUp(body.Build, expression));

    static void CloseUp(Func<SceneObject> build, ExpressionType expression)
    {
        var model = Studio.Prop(build());
        Clip.Still("face", Expressions.Of(expression)).Pose(model, 0);
        var head = model.Child(BodyPaths.SatisfiedPoint).Position + new Vector3(0, .05f, 0);
        Studio.Look(head + new Vector3(.35f, .15f, CloseUpMetres), head, fieldOfView: 24).Background = Color.Hex(0xCFE6EA);
    }
}
