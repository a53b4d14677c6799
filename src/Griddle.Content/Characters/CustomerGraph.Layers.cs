using Griddle.Game.Customers;
using Griddle.Game.Customers.SceneContract;
using static Griddle.Game.Customers.AnimationClipName;

namespace Griddle.Content.Characters;

// The layers over the base: upper-body poses for people, and the faces that animals hold and everybody talks with.
public static partial class CustomerGraph
{
    public const int UpperBodyLayer = BodyLayers.UpperBody, SipLayer = BodyLayers.Sip, AngryLayer = BodyLayers.Angry;

    /// <summary>The layer of each face, by the act that shows it, as the rules look it up.</summary>
    public static IReadOnlyDictionary<AnimationClipName, int> FaceLayers => BodyLayers.Faces;

    public const int LayerCount = BodyLayers.Count;

    static IEnumerable<AnimatorLayer> FaceAndUpperLayers()
    {
        for (int index = 1; index < LayerCount; index++)
        {
            var (name, clip) = LayerContent(index);
            var layer = new AnimatorLayer(name).State(name, index is UpperBodyLayer or SipLayer ? null : clip);
            // A person's cup comes up for one drink only, and the layer rests empty once it is down again.
            yield return index is UpperBodyLayer or SipLayer ? layer.OneShot(nameof(ani_drink), clip!, then: name) : layer;
        }
    }

    static (string Name, Clip? Clip) LayerContent(int index) => index switch
    {
        UpperBodyLayer => ("upperBody", Clips.CupToMouth),
        SipLayer => ("sip", Clips.HeadBack),
        AngryLayer => ("angry", Clips.Holding(ExpressionType.angry)),
        7 => ("satisfied", Clips.Holding(ExpressionType.satisfied)),
        8 => ("silent", Clips.Holding(ExpressionType.silent)),
        9 => ("exultant", Clips.Holding(ExpressionType.exultant)),
        10 => ("snicker", Clips.Holding(ExpressionType.snicker)),
        11 => ("bright", Clips.Holding(ExpressionType.bright)),
        12 => ("talksilent", Clips.Talking(ExpressionType.silent)),
        13 => ("talksatisfied", Clips.Talking(ExpressionType.satisfied)),
        14 => ("talkexultant", Clips.Talking(ExpressionType.exultant)),
        15 => ("talkidle", Clips.Talking(ExpressionType.basic)),
        16 => ("talkangry", Clips.Talking(ExpressionType.angry)),
        _ => ("free" + index, null),
    };

    /// <summary>The robber's threats, each a one-shot that its trigger starts.</summary>
    static void AddRobberActs(AnimatorLayer layer)
    {
        foreach (var (trigger, clip) in new[]
                 {
                     (BodyAnimation.RobberThreat, RobberClips.Threat), (BodyAnimation.RobberGrenadeThreat, RobberClips.Juggle),
                     (BodyAnimation.RobberShootUpA, RobberClips.ShootUpA), (BodyAnimation.RobberShootUpB, RobberClips.ShootUpB),
                     (BodyAnimation.RobberWaveGun, RobberClips.WaveGun),
                 })
            Back(layer.OneShot(trigger, clip, then: null), trigger);
    }

    /// <summary>
    /// The model test scene has a button for each of these; each starts the act it is named after, whatever the kind.
    /// </summary>
    static string[] TestTriggers =>
    [
        "ani_angry1", "ani_angry2", "ani_angry3", "ani_ashamed1", "ani_ashamed2", "ani_attack1", "ani_bright1", "ani_bright2",
        "ani_cat_angry1", "ani_cat_angry2", "ani_cat_dance1", "ani_cat_dance2", "ani_cat_dance3", "ani_cat_dance4",
        "ani_cat_satisfied1", "ani_cat_satisfied2", "ani_dead1", "ani_dead2", "ani_dead3", "ani_drink", "ani_eat1", "ani_eat2",
        "ani_eat3", "ani_exultant1", "ani_exultant2", "ani_idle1", "ani_idle2", "ani_idle3", "ani_paymoney1", "ani_paymoney2",
        "ani_run1", "ani_run2", "ani_satisfied1", "ani_satisfied2", "ani_satisfied3", "ani_silent1", "ani_silent2",
        "ani_silent3", "ani_steal", "ani_turn", "ani_vomiting1", "ani_vomiting2", "ani_walk1", "ani_walk2", "ani_walk3",
        "ani_walk4", "ani_walk5",
    ];

    static void AddTestTriggers(AnimatorLayer layer)
    {
        // Those named after an act already start it.
        foreach (string trigger in TestTriggers.Where(trigger => TestedState(trigger) != trigger))
            layer.FromAny(TestedState(trigger), When.Triggered(trigger));
    }

    static string TestedState(string trigger)
    {
        string act = trigger.TrimEnd('1', '2', '3', '4', '5');
        return act switch
        {
            "ani_cat_angry" => nameof(ani_angry),
            "ani_cat_satisfied" => nameof(ani_satisfied),
            "ani_cat_dance" => nameof(ani_exultant),
            "ani_dead" => nameof(ani_die),
            "ani_idle" => nameof(ani_idleother),
            "ani_run" => Run,
            "ani_walk" => Walk,
            _ => act,
        };
    }
}
