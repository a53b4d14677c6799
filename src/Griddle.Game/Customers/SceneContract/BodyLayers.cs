using static Griddle.Game.Customers.AnimationClipName;

namespace Griddle.Game.Customers.SceneContract;

/// <summary>The layers of the body animator over its base: the people's upper-body poses and the faces.</summary>
public static class BodyLayers
{
    /// <summary>Layer 1 holds a cup to the mouth, layer 4 tips the head back; layer 3 is the angry face.</summary>
    public const int UpperBody = 1, Angry = 3, Sip = 4;

    /// <summary>Every layer from the base up to the last face.</summary>
    public const int Count = 17;

    /// <summary>The layer of each face, by the act that shows it; layers not named here are kept free.</summary>
    public static readonly IReadOnlyDictionary<AnimationClipName, int> Faces = new Dictionary<AnimationClipName, int>
    {
        [ani_angry] = Angry,
        [ani_satisfied] = 7,
        [ani_silent] = 8,
        [ani_exultant] = 9,
        [ani_snickerR] = 10,
        [ani_snickerL] = 10,
        [ani_bright] = 11,
        [ani_talksilent] = 12,
        [ani_talksatisfied] = 13,
        [ani_talkexultant] = 14,
        [ani_talkidle] = 15,
        [ani_talkangry] = 16,
    };
}
