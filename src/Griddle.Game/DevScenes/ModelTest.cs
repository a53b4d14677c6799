using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Round;

namespace Griddle.Game.DevScenes;

/// <summary>
/// The model test scene: a developer switches between customer kinds, sets their faces, fires every animation trigger by a
/// button of the same name and throws a plate at a target moved by keys.
/// </summary>
public sealed partial class ModelTest : Component
{
    const float TargetStep = .1f;

    public static ModelTest? inst
    {
        get => World.Shared<Latest>().Made;
        private set => World.Shared<Latest>().Made = value;
    }

    public SceneObject? BornPoint, PlayerPoint;
    public AICustomer? currentCustomer;
    public CustomerType currentCustomerType = CustomerType.Pig;
    public readonly Dictionary<CustomerType, AICustomer> customerDic = [];

    /// <summary>Whether the customers' look-at and reach markers are drawn.</summary>
    public bool IsOpenTargetMesh;

    /// <summary>The animator that key J triggers.</summary>
    public Animator? test;

    public SceneObject? ThrowTarget, ThrowObj;

    /// <summary>Metres per second of a thrown plate.</summary>
    public float Power = 6;

    public List<Clip> TestAnimations = [];
    public float CustomerHp = 100, PunchPower = 1, PunchCallbackTime = 1;

    public static ModelTest? Inst => inst;

    protected override void Created()
    {
        inst = this;
        Owner.Add(new SceneObjectManager()).Init();
        GetCustomer(CustomerType.Pig);
        currentCustomerType = CustomerType.Pig;
        Owner.Add(new AudioManager()).Init();
    }

    protected override void Started() => WireButtons();

    protected override void Tick()
    {
        foreach (var customer in customerDic.Values)
            customer.Update();
        Update_TargetPos();
        if (DevButtons.Pressed(Key.J))
            test?.SetTrigger(nameof(AnimationClipName.ani_attack));
    }

    /// <summary>A, D, W and S move the throw target a tenth of a metre along the world's x and y.</summary>
    public void Update_TargetPos()
    {
        if (ThrowTarget == null)
            return;
        var move = Vector3.Zero;
        if (DevButtons.Pressed(Key.A))
            move.X += TargetStep;
        if (DevButtons.Pressed(Key.D))
            move.X -= TargetStep;
        if (DevButtons.Pressed(Key.W))
            move.Y += TargetStep;
        if (DevButtons.Pressed(Key.S))
            move.Y -= TargetStep;
        ThrowTarget.Position += move;
    }

    /// <summary>Each game's own scene.</summary>
    sealed class Latest
    {
        public ModelTest? Made;
    }
}
