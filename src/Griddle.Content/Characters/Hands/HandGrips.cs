using Griddle.Game.Round.SceneContract;
using static Griddle.Engine.Animation.Postures;

namespace Griddle.Content.Characters.Hands;

/// <summary>The finger poses that the integer "HandState" chooses: idle, holding, pointing, fist.</summary>
static class HandGrips
{
    public static readonly string[] States = ["Idle", "Hold", "Point", "Fist"];

    /// <summary>Curls for the four fingers and the thumb, in degrees at each of the two joints.</summary>
    static readonly (float[] Fingers, float Thumb)[] Curls =
    [
        ([12, 16, 20, 24], 10),
        ([58, 62, 64, 66], 40),
        ([0, 88, 92, 95], 45),
        ([95, 98, 98, 100], 60),
    ];

    public static AnimatorGraph Graph { get; } = BuildGraph();

    static AnimatorGraph BuildGraph()
    {
        var layer = new AnimatorLayer();
        for (int state = 0; state < States.Length; state++)
            layer.State(States[state], Clip.Still($"{States[state]}_Fingers", Grip(state)));
        for (int state = 0; state < States.Length; state++)
            layer.FromAny(States[state], .12f, When.Is(HandPaths.StateParameter, state));
        return new(layer);
    }

    /// <summary>One grip for every skin at once, since only the shown skin is seen.</summary>
    static Posture Grip(int state)
    {
        var (fingers, thumb) = Curls[state];
        var grip = Rest;
        foreach (var skin in HandSkin.All)
        {
            for (int i = 0; i < HandModel.Fingers.Length; i++)
            {
                string finger = $"{skin.Name}/{HandModel.Fingers[i]}";
                grip = grip.Turn(finger, x: fingers[i]).Turn($"{finger}/{HandModel.Fingers[i]}2", x: fingers[i] * 1.1f);
            }
            grip = grip.Turn($"{skin.Name}/{HandModel.Thumb}", x: thumb * .6f)
                .Turn($"{skin.Name}/{HandModel.Thumb}/{HandModel.Thumb}2", x: thumb);
        }
        return grip;
    }
}
