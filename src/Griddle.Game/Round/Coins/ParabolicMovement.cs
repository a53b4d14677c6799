using Griddle.Game.Round.Triggers;

namespace Griddle.Game.Round.Coins;

/// <summary>
/// A paid coin: it flies from the customer into the money can, drops onto the desk and lies there until a hand takes it as a tip.
/// </summary>
public sealed partial class ParabolicMovement : Component
{
    const string ModelPath = "Core/Model";
    const string GoldModel = "coin100";
    const float LandingSpreadX = .15f, LandingLift = .1f, LandingSpreadZ = .1f, ControlHeight = .5f;
    const float HeaviestMass = 10;
    const float SecondsPerWeightStep = 1;

    public Vector3 startPoint, endPoint, controlPoint;

    /// <summary>Seconds that the curve flight takes.</summary>
    public float duration = 1;

    /// <summary>The spinning part.</summary>
    public SceneObject? runCore;

    /// <summary>The parent of the coin's models.</summary>
    public SceneObject? Model;

    /// <summary>The tap relay of the coin, through which a tap sends the hand to it.</summary>
    public Trigger_MobileEvent? mobileEvent;

    /// <summary>The curve flight runs while this is set; nothing sets it.</summary>
    public bool isCanRun;

    public float timeElapsed;
    public Collider? collider;

    /// <summary>Coins that this object is worth.</summary>
    public int Value;

    /// <summary>Set by a payer: the coin is collected as soon as it lands from a hop.</summary>
    public bool AutoRemoveCollider;

    /// <summary>The map's money point that the coin belongs to.</summary>
    public int moneyPoint;

    /// <summary>Shows the gold model and flies to the money can.</summary>
    public bool m_ForceGold;

    public Trail? trail;
    public ParticleEmitter? getParticle;
    public float firstJumpHeight = 1;
    public float secondJumpHeight = .05f;
    public float jumpDuration = .3f;

    /// <summary>Seconds since the coin last grew heavier.</summary>
    public float lastCheckMass;

    /// <summary>Degrees per second.</summary>
    public float rotationSpeed = 300;

    void FindParts()
    {
        Model ??= Owner.Find(ModelPath);
        runCore ??= Model?.Parent;
        trail ??= Owner.GetInChildren<Trail>(includeInactive: true);
        getParticle ??= Owner.GetInChildren<ParticleEmitter>(includeInactive: true);
    }

    public ParabolicMovement Init(Vector3 startPos, Vector3 endPos, int value, int moneyPoint, bool forceGold)
    {
        (Value, this.moneyPoint, m_ForceGold) = (value, moneyPoint, forceGold);
        trail?.IsEnabled = true;
        collider = Owner.Get<Collider>();
        collider?.IsEnabled = false;
        Owner.Position = startPoint = startPos;
        var spread = new Vector3(Rng.Range(-LandingSpreadX, LandingSpreadX), LandingLift, Rng.Range(-LandingSpreadZ, LandingSpreadZ));
        endPoint = endPos + spread;
        Owner.LocalScale = Vector3.One;
        controlPoint = endPoint + new Vector3(0, ControlHeight, 0);
        ShowModel(forceGold ? GoldModel : $"coin{Value}");
        return this;
    }

    /// <summary>Lays the coin on the desk and starts its flight.</summary>
    public void StartRun()
    {
        MapManager.Instance.AddCoinsOnDesk(Owner);
        StartRoutine(m_ForceGold ? FlyToCan() : Hop());
    }

    public void EndRun() => isCanRun = false;

    public void RemoveCollider()
    {
        AutoRemoveCollider = false;
        Owner.Get<Body>()?.RemoveNow();
        collider?.IsEnabled = false;
    }

    protected override void Tick()
    {
        if (isCanRun)
            RunCurve();
        GrowHeavier();
    }

    /// <summary>
    /// A coin that has landed grows heavier, a step a second, so that a pile of them settles. The wait counts from the last
    /// step taken, so a coin that has waited long enough takes its first step as soon as it has a body.
    /// </summary>
    void GrowHeavier()
    {
        lastCheckMass += Clock.Delta;
        if (lastCheckMass <= SecondsPerWeightStep || Owner.Get<Body>() is not { Mass: < HeaviestMass } body)
            return;
        lastCheckMass = 0;
        body.Mass += 1;
    }

    void RunCurve()
    {
        timeElapsed += Clock.Delta;
        float t = Math.Min(1, timeElapsed / duration);
        Owner.Position = Vector3.Lerp(Vector3.Lerp(startPoint, controlPoint, t), Vector3.Lerp(controlPoint, endPoint, t), t);
        if (t >= 1)
            EndRun();
    }

    /// <summary>Turns the spinning part about the world's right when <paramref name="dir"/> is 0, and about the up axis otherwise.</summary>
    void RunRotate(int dir, float speed)
    {
        if (Model == null || runCore == null)
            return;
        Model.LocalAngles = Vector3.Zero;
        var axis = runCore.DirectionToLocal(dir == 0 ? Vector3.UnitX : Vector3.UnitY);
        runCore.LocalRotation *= Quaternion.Around(axis, speed * Clock.Delta);
    }

    void ShowModel(string shown)
    {
        if (Model == null)
            return;
        Model.IsActive = true;
        foreach (var child in Model.Children)
            child.IsActive = child.Name == shown;
    }
}
