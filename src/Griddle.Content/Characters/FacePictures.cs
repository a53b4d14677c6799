using Griddle.Game.Customers;
using Griddle.Game.Data;

namespace Griddle.Content.Characters;

/// <summary>
/// The face pictures of the kinds that change their skin with their mood, the orangutan and the raccoon robber: the features
/// move as every customer's do, and the picture over the face patch flushes, blushes, pales or turns green beneath them. A
/// picture multiplies the patch's own colour, so white leaves the face as it was built.
/// </summary>
public static class FacePictures
{
    /// <summary>The kinds whose body wears a face patch.</summary>
    public static readonly CustomerType[] Kinds = [CustomerType.Orangutan, CustomerType.Robber];

    const int Pixels = 64;

    /// <summary>Where the cheeks sit on a patch, in the picture's shares from its top left corner.</summary>
    static readonly Vector2 CheekL = new(.78f, .56f), CheekR = new(.22f, .56f), CheekSize = new(.2f, .14f);

    static readonly Color Flush = Color.Hex(0xFF8C80), Rosy = Color.Hex(0xFFA8B0), Pallor = Color.Hex(0xD2E0FF),
        Queasy = Color.Hex(0xB8F0A8), Ashen = Color.Hex(0xC8C2E0), Warm = Color.Hex(0xFFE8C8);

    /// <summary>A stretch of the patch that takes a colour: its strength at a point of the picture, from 0 to 1.</summary>
    delegate float Wash(Vector2 at);

    public static void AddTo(AssetCatalog catalog)
    {
        foreach (var kind in Kinds)
        {
            foreach (var expression in Enum.GetValues<ExpressionType>().Where(expression => expression != ExpressionType.None))
                catalog.Add(AIManager.ExpressionPicturePath(kind, expression), () => Paint(expression));
        }
    }

    static Texture Paint(ExpressionType expression)
    {
        var washes = WashesOf(expression);
        var pixels = new byte[Pixels * Pixels * 4];
        for (int row = 0; row < Pixels; row++)
        {
            for (int column = 0; column < Pixels; column++)
            {
                var at = new Vector2((column + .5f) / Pixels, (row + .5f) / Pixels);
                var color = washes.Aggregate(Color.White, (sofar, wash) => Color.Mix(sofar, wash.Color, Math.Clamp(wash.Where(at), 0, 1)));
                int first = (row * Pixels + column) * 4;
                (pixels[first], pixels[first + 1], pixels[first + 2], pixels[first + 3]) = (Byte(color.R), Byte(color.G), Byte(color.B), 255);
            }
        }

        return new Texture(Pixels, Pixels, pixels);
    }

    static byte Byte(float share) => (byte)MathF.Round(Math.Clamp(share, 0, 1) * 255);

    static (Color Color, Wash Where)[] WashesOf(ExpressionType expression) => expression switch
    {
        ExpressionType.angry => [(Flush, at => 1.1f - at.Y * .8f), (Flush, Cheeks)],
        ExpressionType.silent => [(Pallor, at => .9f - at.Y)],
        ExpressionType.satisfied or ExpressionType.eat => [(Rosy, Cheeks)],
        ExpressionType.exultant or ExpressionType.bright => [(Warm, _ => .6f), (Rosy, at => Cheeks(at) * 1.2f)],
        ExpressionType.vomiting => [(Queasy, at => at.Y * 1.4f - .1f)],
        ExpressionType.ashamed => [(Rosy, at => 1 - MathF.Abs(at.Y - CheekL.Y) * 5), (Flush, Cheeks)],
        ExpressionType.dead => [(Ashen, _ => .85f)],
        ExpressionType.hurt => [(Pallor, _ => .4f), (Flush, at => Blob(at, CheekL, CheekSize * 1.3f))],
        _ => [],
    };

    static float Cheeks(Vector2 at) => MathF.Max(Blob(at, CheekL, CheekSize), Blob(at, CheekR, CheekSize));

    /// <summary>Full in the middle of an ellipse, fading to nothing at its edge.</summary>
    static float Blob(Vector2 at, Vector2 centre, Vector2 size)
    {
        float distance = ((at - centre) / size).Length();
        return 1 - Scalar.SmoothStep(Scalar.Progress(.5f, 1, distance));
    }
}
