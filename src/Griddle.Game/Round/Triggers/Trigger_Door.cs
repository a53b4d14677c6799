using Griddle.Game.Customers;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Round.Triggers;

/// <summary>The street door: open while any customer walks through it, with a ring of its bell as it opens.</summary>
public sealed class Trigger_Door : Component
{
    public readonly List<AICustomer> customers = [];
    public Animator? mAni;

    protected override void Created() => mAni = Owner.Get<Animator>();

    protected override void TriggerEntered(Collider other)
    {
        if (CustomerOf(other) is not { } customer || customers.Contains(customer))
            return;
        customers.Add(customer);
        if (customers.Count == 1)
            Speaker.PlayOnce(Assets.Load<Sound>(SoundPaths.DoorBell), AudioManager.Instance.SoundVolume);
        SetOpen(true);
    }

    protected override void TriggerExited(Collider other)
    {
        if (CustomerOf(other) is not { } customer || !customers.Remove(customer))
            return;
        if (customers.Count == 0)
            SetOpen(false);
    }

    /// <summary>A customer recycled inside the door leaves no trigger event, so the list is checked every frame.</summary>
    protected override void Tick()
    {
        if (customers.Count == 0)
            return;
        customers.RemoveAll(customer => customer.tran is not { IsActiveInScene: true });
        if (customers.Count == 0)
            SetOpen(false);
    }

    static AICustomer? CustomerOf(Collider other) =>
        other.Owner.Tag == Tags.CustomerTarget ? other.Owner.GetInParents<IKController2>()?.m_Customer : null;

    void SetOpen(bool isOpen) => mAni?.SetBool(MapPaths.IsOpenParameter, isOpen);
}
