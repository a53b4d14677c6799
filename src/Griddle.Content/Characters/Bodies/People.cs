using Griddle.Game.Customers;
using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Data;
using static Griddle.Content.Characters.Anatomy;

namespace Griddle.Content.Characters.Bodies;

/// <summary>
/// The people: four looks of each, told apart by skin, hair and build, and dressed afresh by their outfit randomiser on
/// every visit from the hair, tops and legs that each look carries.
/// </summary>
static partial class People
{
    /// <summary>Skin, hair and shoes of one look.</summary>
    sealed record Look(Color Skin, Color Hair, Color Shoes, float Build = 1);

    static readonly Color[] Tops = [Palette.Tomato, Palette.Teal, Palette.Mustard, Palette.Lettuce, Palette.Sky.Darker(.15f)];
    static readonly Color[] Bottoms = [Color.Hex(0x4D6A9A), Palette.Patty, Palette.Shadow, Palette.Wood.Darker(.1f)];

    static readonly Look[] Women =
    [
        new(Color.Hex(0xF6D3B3), Color.Hex(0x8C4A26), Palette.Tomato),
        new(Color.Hex(0xC98C5E), Color.Hex(0x2E2230), Palette.Teal, 1.05f),
        new(Color.Hex(0xFBE2CC), Palette.Mustard.Darker(.05f), Palette.Shadow, .95f),
        new(Color.Hex(0x8A5A3C), Color.Hex(0x4A2A22), Palette.Mustard),
    ];

    static readonly Look[] Men =
    [
        new(Color.Hex(0xF3C9A5), Color.Hex(0x5A3421), Palette.Patty, 1.05f),
        new(Color.Hex(0xA56F48), Color.Hex(0x2A2028), Palette.Iron),
        new(Color.Hex(0xF9DCC4), Palette.Tomato.Darker(.15f), Palette.Teal, 1.12f),
        new(Color.Hex(0x6E4630), Color.Hex(0x2A2028), Palette.Wood, .96f),
    ];

    public static IEnumerable<(string Name, Func<SceneObject> Build)> All() =>
        Women.Select((look, i) => ($"QK{CustomerType.Female}{i + 1}", (Func<SceneObject>)(() => Woman(look, i))))
            .Concat(Men.Select((look, i) => ($"QK{CustomerType.Male}{i + 1}", (Func<SceneObject>)(() => Man(look, i)))));

    /// <summary>
    /// What every look of a woman tells the rules: where her fist holds a dish and a cup, where effects sit over her head,
    /// how she sits and what she leaves.
    /// </summary>
    public static BodyFit WomanFit => new()
    {
        Food = new Vector3(-.049f, .036f, -.062f),
        Cola = new Vector3(-.083f, -.046f, -.098f),
        HeadEffect = new Vector3(0, .289f, 0),
        SitHeight = .15f,
        ChairHeight = .1f,
        Loot = BodyFit.Coins,
    };

    /// <summary>The same for every look of a man.</summary>
    public static BodyFit ManFit => new()
    {
        Food = new Vector3(-.062f, .037f, -.051f),
        Cola = new Vector3(-.092f, -.042f, -.092f),
        HeadEffect = new Vector3(0, .389f, 0),
        SitHeight = .15f,
        ChairHeight = .1f,
        Loot = BodyFit.Coins,
    };

    static Face FaceOf(float blink) => new(Radius: .2f, EyeY: .13f, EyeSpacing: .078f, EyeSize: .042f)
    {
        Centre = new(0, .1f, 0),
        MouthY = -.005f,
        MouthWidth = .04f,
        BlinkSeconds = blink,
    };

    static BodyPlan PlanOf(string name, Look look, float blink, float shoulders) => new(name, FaceOf(blink))
    {
        HipHeight = .6f,
        ChestHeight = .3f,
        NeckHeight = .2f,
        Shoulder = new(-shoulders * look.Build, .04f, 0),
        ArmLength = .4f,
        Hip = new(-.085f * look.Build, 0, 0),
        HeadRadius = .22f,
        Head = Merge(
            Sphere(look.Skin, .2f, .21f, .19f).At(0, .1f, 0),
            Sphere(look.Skin, .035f, .05f, .02f).At(.195f, .09f, 0).Mirrored(),
            Sphere(look.Skin.Darker(.12f), .022f, .03f, .02f).At(0, .07f, .19f),
            Cylinder(look.Skin, .06f, .12f).At(y: -.12f)),
        Arm = Arm(look.Skin, .38f, .045f),
        Hand = Mitten(look.Skin, .05f),
    };

    /// <summary>One choice of a slot: its parts, each a shape worn by a bone.</summary>
    sealed record Option(params (string Bone, string Name, Shape Shape)[] Parts);

    /// <summary>
    /// Puts every option's parts under their bones, and a randomiser on the model that picks one of each slot. Until it
    /// has, each look wears options of its own, counted from <paramref name="look"/>.
    /// </summary>
    static SceneObject Dress(SceneObject body, int look, params Option[][] slots)
    {
        var model = body.Child(BodyPaths.Model);
        var randomiser = new OutfitRandomiser();
        foreach (var (options, slot) in slots.Select((options, slot) => (options, slot)))
        {
            int worn = (look * (slot + 1)) % options.Length;
            randomiser.Slot([.. options.Select((option, index) => option.Parts.Select(part => Wear(model, part, index == worn)).ToArray())]);
        }
        model.With(randomiser);
        return body;
    }

    /// <summary>Gives the part's path from the model.</summary>
    static string Wear(SceneObject model, (string Bone, string Name, Shape Shape) part, bool isWorn)
    {
        var bone = model.FindDeep(part.Bone) ?? throw new InvalidOperationException($"There is no {part.Bone} to wear {part.Name}.");
        var worn = Model(part.Name, part.Shape.Detail(Rig.CounterDetail));
        worn.IsActive = isWorn;
        bone.With(worn);
        return RelativePath(model, worn);
    }

    static string RelativePath(SceneObject ancestor, SceneObject part)
    {
        var names = new List<string>();
        for (var step = part; step != ancestor; step = step.Parent!) names.Insert(0, step.Name);
        return string.Join('/', names);
    }
}
