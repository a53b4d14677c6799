namespace Griddle.Game.Customers;

/// <summary>
/// The VIP who visits the lobby's restaurant: it walks in with a glow about its head, waits for the player's answer and leaves
/// with the face the answer earned. Its walking and waiting come with the VIP's states.
/// </summary>
public sealed partial class AIVIPCustomer : AIBase
{
    const float BodyScale = .9f;
    const float speed = 2;

    AIStateEnum state;
    SceneObject? _effectglow;

    public CustomerType mCustomerType { get; private set; }

    public string curCustomerID { get; private set; } = "";

    public IKController2? m_IKC { get; private set; }

    /// <summary>The face it shows on its way out, once the player has answered.</summary>
    public ExpressionType LeavingFace { get; private set; }

    /// <summary>Of the VIP, every kind above the orangutan counts as a person.</summary>
    public bool IsPeople => mCustomerType > CustomerType.Orangutan;

    public override AIStateEnum MAIState => state;

    /// <summary>Stands at the restaurant's way in, facing the door, dressed afresh, glowing, and starts walking in.</summary>
    public void Init(SceneObject body, CustomerType type, float speedFactor, string customerId)
    {
        base.Init(body);
        curCustomerID = customerId;
        mCustomerType = type;
        var map = MapManager.Instance;
        if (map.GetPathNode("create") is { } create)
            body.Position = create.Position;
        if (map.GetPathNode("door") is { } door)
            body.Forward = (door.Position - body.Position).Flat;
        body.LocalScale = Vector3.One * BodyScale;
        if (IsPeople)
            body.Find(SceneContract.BodyPaths.Model)?.Get<OutfitRandomiser>()?.Randomise();

        m_IKC = body.Get<IKController2>();
        m_IKC?.Init(null);
        body.Get<AICustomer_Ragdoll>()?.Init(null);
        Glow(body);
        NextState(AIStateEnum.Enter);
    }

    /// <summary>The face of the player's answer; the VIP's states see it and walk it out.</summary>
    public void PlayExpression(ExpressionType expression) => LeavingFace = expression;

    public void ResetExpressionAnim() { }

    public override void NextState(AIStateEnum next) => state = next;

    /// <summary>The glow goes back to its pool.</summary>
    public void OnRecycle() => _effectglow?.IsActive = false;

    public override void Exit() => mObject?.IsActive = false;

    void Glow(SceneObject body)
    {
        _effectglow ??= SceneObjectManager.Instance.GetPoolObject(nameof(EffectName.effects_vipglow), PoolEnum.Effect);
        if (_effectglow == null || body.Find(SceneContract.BodyPaths.Head) is not { } head)
            return;
        _effectglow.IsActive = true;
        _effectglow.SetParent(head, keepWorldPose: false);
        (_effectglow.LocalScale, _effectglow.LocalPosition, _effectglow.LocalRotation) = (Vector3.One, Vector3.Zero, Quaternion.Identity);
    }
}
