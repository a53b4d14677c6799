namespace Griddle.Game.Customers;

// What customers and the VIP share: arriving at the door in their clothes, the acts whose end they wait for, and how they
// listen for it.
public abstract partial class AIBase
{
    /// <summary>The acts whose end the actor waits for.</summary>
    protected static readonly AnimationClipName[] HeardAtTheirEnd =
    [
        AnimationClipName.ani_eat, AnimationClipName.ani_angry, AnimationClipName.ani_silent, AnimationClipName.ani_satisfied,
        AnimationClipName.ani_exultant, AnimationClipName.ani_steal, AnimationClipName.ani_stealR, AnimationClipName.ani_stealL,
        AnimationClipName.ani_paymoney, AnimationClipName.ani_vomiting, AnimationClipName.ani_drink, AnimationClipName.ani_bright,
        AnimationClipName.ani_ashamed, AnimationClipName.ani_behitL, AnimationClipName.ani_behitR, AnimationClipName.ani_fireHurt,
        AnimationClipName.ani_idleother, AnimationClipName.ani_turn, AnimationClipName.ani_fallIng, AnimationClipName.ani_fallSwing,
        AnimationClipName.ani_fallUp,
    ];

    /// <summary>Waits for the end of <paramref name="listener"/> and pulls <paramref name="trigger"/>.</summary>
    protected void Listen(string listener, string trigger)
    {
        mAniReceiver?.RegisterAniListener(listener);
        mAni!.SetTrigger(trigger);
    }

    const float BodyScale = .9f;

    /// <summary>
    /// Stands a new body of its kind at the map's creation point, at its size, facing the door, with its walking speed; a
    /// person in fresh clothes. The body's own IK controller is found, for the caller to start.
    /// </summary>
    protected void ArriveAtTheDoor(SceneObject body, CustomerType kind)
    {
        PlaceAtTheDoor(body, speed);
        mCustomerType = kind;
        if (IsPeople)
            Dress(body);
        m_IKC = body.GetInChildren<IKController2>(includeInactive: true);
    }

    void PlaceAtTheDoor(SceneObject body, float walkingSpeed)
    {
        var map = MapManager.Instance;
        if (map.GetPathNode("create") is { } create)
            body.Position = create.Position;
        body.LocalScale = Vector3.One * BodyScale;
        if (map.GetPathNode("door") is { } door)
            body.LookAt(door.Position with { Y = body.Position.Y });
        mAgent?.Speed = walkingSpeed;
    }

    /// <summary>A person's body starts still on the spot: only the acts that move it move it.</summary>
    protected void StandStill()
    {
        if (IsPeople)
            mAni!.MovesRoot = false;
        PlayAnim(AnimationClipName.ani_idle, ClipSwap.NoVariant);
    }

    /// <summary>Draws a new outfit for a person's body; the body's outfit maker, or null for an animal.</summary>
    protected static OutfitRandomiser? DrawOutfit(SceneObject body)
    {
        var maker = body.Child(BodyPaths.Model).Get<OutfitRandomiser>();
        if (maker is { IsLoaded: false })
            maker.Prepare();
        maker?.Randomise();
        return maker;
    }
}
