using Griddle.Game.Data;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Player;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Customers;

/// <summary>
/// Carries a thrown thing or the robber's bullet to its target. A tool in the player's hand blocks it; the player is hurt by it;
/// a grenade goes off whatever it meets. It leaves its object when the object is put away.
/// </summary>
public sealed class AIStone : Component
{
    const float stoneflyspeed = 8;

    /// <summary>Throws from farther than this fly faster, by half a step for each further metre.</summary>
    const float EasyThrowMetres = 4;

    const float LiftDegrees = -10;

    bool isbullet;
    bool _isstart;
    AICustomer? mCustomer;

    // The arc of a scripted flight, which nothing in play starts: from where the throw began to its target.
    Vector3 startPos, endPos;
    readonly float height = .1f, duration = 2;
    float timeElapsed;

    /// <summary>Sends the object at the target, a little lifted, faster the farther it is.</summary>
    public void Init(SceneObject thrown, Vector3 target, AICustomer? thrower, bool bullet)
    {
        var toTarget = Quaternion.Around(Vector3.Right, LiftDegrees) * (target - thrown.Position);
        if (thrown.Get<Body>() is { } body)
            body.Velocity = toTarget.Normalized * SpeedFactor(toTarget.Length()) * stoneflyspeed;
        if (thrown.Get<Collider>() is { } collider)
        {
            collider.IsTrigger = true;
            collider.IsEnabled = true;
            // Else the robber's grenade would touch the robber as it is let go, and burst in its hand instead of at the player.
            IgnoreThrower(collider, thrower);
        }

        (mCustomer, isbullet, _isstart) = (thrower, bullet, true);
        (startPos, endPos, timeElapsed) = (thrown.Position, target, 0);
    }

    /// <summary>One frame along a low arc to the target, ending there. Nothing calls it: throws fly as bodies.</summary>
    public void ParobolicMotion()
    {
        timeElapsed += Clock.Delta;
        float t = timeElapsed / duration;
        float along = Scalar.Clamp01(t);
        Owner.Position = Vector3.Lerp(startPos, endPos, along) + Vector3.UnitY * ((along - along * along) * 4 * height);
        if (t < 1)
            return;
        Owner.Position = endPos;
        _isstart = false;
    }

    /// <summary>Puts the thrown thing away. Nothing calls it.</summary>
    public void Exit() => Owner.IsActive = false;

    /// <summary>The speed factor of a throw from this far.</summary>
    public static float SpeedFactor(float metres) => (MathF.Floor(Math.Max(0, metres - EasyThrowMetres)) + 1) * .5f + 1;

    protected override void TriggerEntered(Collider other)
    {
        if (other.Owner.Tag.Contains(Tags.Tool, StringComparison.Ordinal) && IsHeld(other.Owner))
        {
            Owner.IsActive = false;
            AudioManager.Instance.PlaySound(AudioConfig.AudioType.成功格挡顾客攻击);
        }
        else if (other.Owner.Tag == Tags.Player)
        {
            Owner.IsActive = false;
            CameraManager.Instance.ShowCameraHurtHood();
            CameraManager.Instance.ShowCameraShake();
            HandManager.Instance.SetControllerVibration(VibrationType.Short);
            AudioManager.Instance.PlaySound(AudioConfig.AudioType.玩家被打);
            DebugExtra.Log($"{Owner.Name} hit the player");
        }

        if (Owner.Name == nameof(IngredientName.grenade))
            AIManager.Instance.PlayPrenade(null, Owner, AudioConfig.AudioType.手雷爆炸, isRobber: true);
    }

    /// <summary>A pooled object comes back without its flight.</summary>
    protected override void Disabled()
    {
        (isbullet, _isstart, mCustomer) = (false, false, null);
        Owner.Get<EffectRecycle>()?.Remove();
        Remove();
    }

    /// <summary>What a customer throws leaves its hand without striking its own body.</summary>
    static void IgnoreThrower(Collider thrown, AICustomer? thrower)
    {
        foreach (var own in thrower?.tran?.GetAllInChildren<Collider>() ?? [])
            thrown.Ignore(own);
    }

    static bool IsHeld(SceneObject tool)
    {
        for (var part = tool; part != null; part = part.Parent)
        {
            if (part.Get<DistanceGrabbable>() is { } grab)
                return grab.isGrabbed;
        }

        return false;
    }
}
