namespace Griddle.Game.Player;

// Stroking the cat: the hand faces the player and rubs the head in small circles.
public sealed partial class HandAnimManager
{
    const float StrokeSeconds = 5.5f, Strokes = 5, StrokeRoll = 10, StrokeFollow = .8f;

    /// <summary>The head of the cat being petted, which the stroking follows.</summary>
    public SceneObject? PetHead { get; set; }

    IEnumerator<Wait> Stroke()
    {
        var hand = WorkingHand;
        var toCamera = (CameraManager.Instance.CenterEyeAnchor.Position - finalLerpOutPoint).Flat;
        hand.Rotation = Quaternion.Facing(-toCamera, Vector3.Up);
        var start = hand.LocalAngles;
        for (float left = StrokeSeconds; left > 0; left -= Clock.Delta)
        {
            float angle = left / StrokeSeconds * MathF.Tau * Strokes, s = MathF.Sin(angle);
            hand.LocalAngles = start with { Z = start.Z - StrokeRoll + StrokeRoll * MathF.Sin(angle + MathF.PI) };
            if (PetHead is { } head)
            {
                var rub = head.Position + .03f * head.Up - .05f * (s + 1) * head.Right - .04f * (s + 1) * head.Up
                    - .02f * (s + 1) * head.Forward;
                hand.Position = Vector3.Lerp(hand.Position, rub, StrokeFollow);
            }

            yield return Wait.NextFrame;
        }
    }
}
