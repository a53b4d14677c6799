using static Griddle.Content.Characters.Rig;
using static Griddle.Engine.Animation.Postures;

namespace Griddle.Content.Characters;

/// <summary>
/// The postures that the clips are made of, on the shared rig. Turning a shoulder by x −90 holds the arm straight out in
/// front; by z −90 (left) it lifts sideways. Turning the base by x −90 lays the figure on its back.
/// </summary>
static class Moves
{
    /// <summary>The whole figure squashed from the floor up: below 1 squats, above 1 springs.</summary>
    public static Posture Squash(float height) => Stretch(Base, height);

    public static Posture ArmsUp(float degrees = 150) => Turn(ShoulderL, z: -degrees).BothSides();

    public static Posture ArmsOut(float degrees = 70) => Turn(ShoulderL, z: -degrees).BothSides();

    public static Posture ArmsForward(float degrees = 80) => Turn(ShoulderL, x: -degrees).BothSides();

    /// <summary>Both hands brought together at the mouth or the chin.</summary>
    public static Posture HandsToFace => Turn(ShoulderL, x: -115, z: 32).BothSides();

    public static Posture RightHandToMouth => Turn(ShoulderR, x: -120, z: -40);

    public static Posture LeftHandToMouth => RightHandToMouth.Mirrored();

    /// <summary>
    /// The right hand up before the mouth, bent back at the wrist against the arm's raise so that the fist stays level: what it
    /// holds sits on the same side of it at the bite as when it was taken, in front of the face rather than in the head.
    /// </summary>
    public static Posture FoodToMouth => Turn(ShoulderR, x: -100, z: -25) + Turn(HandR, x: 95, z: 25);

    /// <summary>One hand out over the counter.</summary>
    public static Posture ReachRight => Turn(ShoulderR, x: -85, z: -10) + Turn(Chest, x: 18, y: -8);

    public static Posture ThrowBack => Turn(ShoulderR, x: 60, z: 35) + Turn(Chest, x: -12, y: 25) + Turn(Head, x: -8);

    public static Posture ThrowThrough => Turn(ShoulderR, x: -120, z: -10) + Turn(Chest, x: 22, y: -20) + Turn(Head, x: 8);

    public static Posture Lean(float forward) => Turn(Chest, x: forward) + Turn(Head, x: forward * .4f);

    public static Posture Look(float right, float down = 0) => Turn(Head, x: down, y: right);

    public static Posture Stride(float degrees) => Turn(LegL, x: -degrees) + Turn(LegR, x: degrees)
        + Turn(ShoulderL, x: degrees * .8f) + Turn(ShoulderR, x: -degrees * .8f);

    public static Posture EarsBack(float degrees = 30) => Turn(EarL, x: -degrees).BothSides();

    public static Posture EarsDroop(float degrees = 50) => Turn(EarL, z: degrees).BothSides();

    public static Posture TailWag(float degrees = 30) => Turn(Tail, y: degrees);

    /// <summary>Flat on its back on the floor, limbs splayed.</summary>
    public static Posture Lying => Turn(Base, x: -86).Move(Base, y: .13f, z: -.05f) + Turn(Head, x: -10)
        + ArmsOut(75) + Turn(LegL, z: -14).BothSides() + Turn(LegL, x: -20).BothSides();

    /// <summary>Knocked sideways by a blow from the figure's left.</summary>
    public static Posture KnockedRight => Turn(Base, z: -14) + Turn(Chest, z: -12) + Turn(Head, z: -14, y: 20)
        + Turn(ShoulderL, z: -40) + Turn(ShoulderR, z: 60) + Move(Base, x: .06f);
}
