/*
 * Stages close-ups of customers' heads, one for each pairing of body and expression, followed by a
 * few moments of a blink on one body. Cells only builds labels and closures; CloseUp does the work
 * once the cell's world exists, posing the face first, then the blink if asked for, and aiming the
 * camera last.
 */
using Griddle.Content.Characters;
using Griddle.Game.Customers;
using Griddle.Game.Customers.SceneContract;

namespace Griddle.Dev.Gallery.Sheets;

/// <summary>Every face on every kind's head, close up but at the size a player sees it from across the counter.</summary>
sealed class CustomerFacesSheet : Sheet
{
    /// <summary>
    /// With the sideways and upward offsets the camera is about 1.35 m from the head, where 24
    /// degrees take in roughly .58 m.
    /// </summary>
    const float CloseUpMetres = 1.3f;

    public override (int Width, int Height) CellSize => (220, 220);

    /// <summary>Moments of a blink, in seconds before the end of the blinking loop.</summary>
    static readonly float[] Blinking = [.2f, .12f, .08f, .04f];

    /// <summary>
    /// Of the bodies whose names start with QK, only those ending in 1 are kept. None is skipped
    /// because it is no face to show.
    /// </summary>
    public override IEnumerable<Cell> Cells() =>
        (from body in CharacterShelf.Bodies.Where(body => !body.Name.StartsWith("QK") || body.Name.EndsWith('1'))
         from expression in Enum.GetValues<ExpressionType>().Where(expression => expression != ExpressionType.None)
         select new Cell($"{body.Name} {expression}", () => CloseUp(body.Build, expression)))
        .Concat(Blinking.Select(before => new Cell(FormattableString.Invariant($"Pig blink −{before} s"),
            () => CloseUp(CharacterShelf.Bodies[1].Build, ExpressionType.basic, blinkingBefore: before))));

    static void CloseUp(Func<SceneObject> build, ExpressionType expression, float? blinkingBefore = null)
    {
        var model = Studio.Prop(build());
        Clip.Still("face", Expressions.Of(expression)).Pose(model, 0);
        if (blinkingBefore is { } before)
        {
            var face = model.Child(BodyPaths.Head).Child("face");
            var blink = face.Require<Animator>().Graph.Clips.Single();
            // Counted back from the end of the loop: .2 poses the clip at its length less .2 s.
            // Single throws if the face's graph ever holds more or fewer than one clip.
            blink.Pose(face, blink.Length - before);
        }
        var head = model.Child(BodyPaths.SatisfiedPoint).Position + new Vector3(0, .05f, 0);
        Studio.Look(head + new Vector3(.35f, .15f, CloseUpMetres), head, fieldOfView: 24).Background = Color.Hex(0xCFE6EA);
    }
}
