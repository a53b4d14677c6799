/*
 * Finds the burger's moving parts by name once, then poses them afresh each frame from the real
 * time and IsHappy alone, without adding to the last pose.
 */
namespace Griddle.Content.Windows.Startup;

/// <summary>
/// The mascot huffs, glances about and blinks; or, cheered up, bounces. All of it follows the real clock, so two copies keep
/// in step.
/// </summary>
sealed class GrumblerActing : Component
{
    const float BlinkEverySeconds = 2.7f, BlinkSeconds = .12f;

    SceneObject body = null!, head = null!, pupils = null!, grumpy = null!, happy = null!;
    Vector3 pupilsAtRest;

    public bool IsHappy { get; set; }

    protected override void Created()
    {
        (body, head) = (Owner.Child("body"), Owner.Child("body/head"));
        (pupils, grumpy, happy) = (head.Child("pupils"), head.Child("grumpy"), head.Child("happy"));
        // Glances are offsets from this position, so they cannot drift.
        pupilsAtRest = pupils.LocalPosition;
    }

    protected override void LateTick()
    {
        float time = Clock.RealTime;
        float stretch = 1 + (IsHappy ? .07f * MathF.Sin(time * 13) : .025f * MathF.Sin(time * 3.4f));
        // Narrowing both widths by the root of the stretch keeps the volume: 1.07 high goes with
        // about .967 wide.
        body.LocalScale = new Vector3(1 / MathF.Sqrt(stretch), stretch, 1 / MathF.Sqrt(stretch));
        head.LocalAngles = new Vector3(0, 7 * MathF.Sin(time * 1.1f), (IsHappy ? 5 : 1.5f) * MathF.Sin(time * 6.5f));

        // Tripling and clamping the sine makes the eyes rest at each side.
        float glance = IsHappy ? 0 : Math.Clamp(3 * MathF.Sin(time * 1.1f), -1, 1);
        pupils.LocalPosition = pupilsAtRest + new Vector3(.045f * glance, 0, 0);
        // The added second puts the first blink at 1.7 seconds.
        pupils.LocalScale = Vector3.One with { Y = (time + 1) % BlinkEverySeconds < BlinkSeconds ? .2f : 1 };
        (grumpy.IsActive, happy.IsActive) = (!IsHappy, IsHappy);
    }
}
