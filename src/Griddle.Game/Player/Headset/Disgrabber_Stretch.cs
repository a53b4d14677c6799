using Griddle.Game.Customers;

namespace Griddle.Game.Player;

/// <summary>
/// A headset hand's long arm: the thumbstick pushes the hand out from its rest point and swings it to either side, and the hand
/// can take a customer's body by a limb and throw it. (Sic: "Disgrabber" is the distance grabber.)
/// </summary>
public sealed partial class Disgrabber_Stretch : IModule
{
    const float StartSpeed = .5f, TopSpeed = 6, SpeedGainPerFrame = .05f;
    const float RestStick = 1e-10f;

    public DistanceGrabber? mDistanceGrabber;
    public SceneObject? mHandMoelT;
    public MeshView? handSkinnedMeshRenderer;
    public float stretchTimer;

    /// <summary>Metres per second of reach; it grows every frame the stick is held out.</summary>
    public float moveSpd = StartSpeed;

    public float returnSpeed = 2;

    /// <summary>Degrees per second of swing at a full sideways stick.</summary>
    public float rotateSpd = 180;

    public float maxRadius = 6;
    public float maxAngle = 30;
    public AICustomer_Ragdoll? TargetCustomerRagdoll;

    /// <summary>The limb of a customer next to the hand, looked for every frame.</summary>
    public Body? targetRb;

    /// <summary>The hand is on its way back to its rest point.</summary>
    public bool handld_backorder;

    /// <summary>The stretched hand holds a customer's body.</summary>
    public bool IsStretching { get; private set; }

    SceneObject? Hand => mDistanceGrabber?.Owner;

    bool IsLeft => mDistanceGrabber?.IsLeftHand == true;

    /// <summary>The owner is the first object, when it is a headset hand; the touch grabber's module has none.</summary>
    public void Init(object?[]? args)
    {
        if (args is not [var first, ..])
            return;
        mDistanceGrabber = first as DistanceGrabber;
    }

    public void OnUpdate()
    {
        Update_Joystick();
        Update_HandleButton();
    }

    void Update_HandleButton()
    {
        var buttons = PlayerInputManager.Instance;
        if (!IsStretching)
        {
            if (buttons.GetOneHandPressedEvent(IsLeft))
                OnPressed(targetRb);
        }
        else if (buttons.GetNoButtonPut(IsLeft) && TargetCustomerRagdoll is { } body)
        {
            body.PushTarget(HeadsetInput.Current.Of(IsLeft).Velocity);
            body.Owner.Rotation = Quaternion.Identity;
            body.Owner.Position = body.Owner.Position with { Y = 0 };
            TargetCustomerRagdoll = null;
            IsStretching = false;
        }
    }

    /// <summary>Takes the customer by the limb, unless the hand holds an item or somebody holds that customer already.</summary>
    public void OnPressed(Body? part)
    {
        if (part == null || Hand is not { } hand || mDistanceGrabber?.M_grabbedObj != null)
            return;
        if (part.Owner.GetInParents<AICustomer_Ragdoll>() is not { } body)
            return;
        DebugExtra.Log("Check_HandTarget: " + part.Owner.Name);
        if (body.IsGrabing)
            return;
        TargetCustomerRagdoll = body;
        IsStretching = true;
        body.SwitchTarget(part);
        body.Open_Grab(hand);
    }

    /// <summary>A held customer died: the hand holds nothing any more.</summary>
    public void Notify_targetDie(AICustomer_Ragdoll body)
    {
        if (!IsStretching || body != TargetCustomerRagdoll)
            return;
        IsStretching = false;
        TargetCustomerRagdoll = null;
    }
}
