/*
 * Turns an item's physics contacts and trigger overlaps into sounds, breakage, movement and
 * damage. Solid contacts enter through Began, Stayed and Ended: the first makes the noise, informs
 * the guided round and may break a plate, while the other two drive the glide of a finished dish.
 * Trigger overlaps lead to Strike or to SetBatZone. The knock count and the hit flag are shared
 * objects that run down in their own Tick methods, so sounds and repeated blows stay limited only
 * while those are ticked.
 */
using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Kitchen;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Player;

/// <summary>What an item does when it touches things: sounds, breaking plates, gliding onto a seat, and hitting customers or the cat.</summary>
public sealed class ItemContacts(DistanceGrabbable item, HitCounters counts, SeatGlide glide, HitFlag hit, GuidedItem guide)
{
    const float SlowestHit = 1, HeavyHitPower = 2, PlatePiecesSeconds = 2;
    const string Fryer = "cj_frying_pan", TableCollider = "collider", Looted = "drop", CatParent = "Map", ModelChild = "model";
    const string BatPoint = "AttackPoint";

    /// <summary>The item has rested against the floor or a wall; set on the first such contact, never cleared.</summary>
    public bool IsGround { get; private set; }

    SceneObject Owner => item.Owner;

    /// <summary>The names of what lands on a vessel without being counted as a knock.</summary>
    static readonly string[] SoftKnockers = [.. IngredientTraits.Where(row => row.KnocksSoftly).Select(id => id.ToString())];

    IngredientName Id => item.Id;

    IngredientTraits Traits => IngredientTraits.Of(Id);

    public void Began(Contact contact)
    {
        var other = contact.OtherObject;
        // A nonzero grabTime makes HomeCheck leave the item alone. The object that the map lists
        // as the original for this id is not stamped.
        if (other.Tag == Tags.Wall && MapManager.Instance.GetOriginTrans(Id.ToString()) != Owner)
            item.grabTime = Clock.Time;
        // A kinematic body is no longer moved by forces, so the item stays where it met the pan.
        if (Traits.HopsTo == HopStation.Fryer && contact.Other.Owner.Name == Fryer
            && contact.Other.Owner.Layer == Layers.Worktop)
            item.mRigidbody?.IsKinematic = true;
        SoundVesselHit(other);
        guide.ReportContact(other);
        if (Traits.BreaksOnFloor && !DistanceGrabbable.IsGuideRound && !other.Name.Contains("cj_plate") && other.Tag == Tags.Wall)
            BreakPlate();
        // Counted after the sound was chosen, so SoundVesselHit sees only earlier knocks. Names
        // must match exactly here, unlike the substring tests used for sounds.
        if (Traits.CountsKnocks && !SoftKnockers.Contains(other.Name))
            counts.Hits++;
    }

    public void Stayed(Contact contact)
    {
        var other = contact.OtherObject;
        if (other.Tag == Tags.Wall)
            IsGround = true;
        // Aims again on each contact step until the glide has arrived, and only for a finished
        // dish.
        if (contact.Other.Owner.Layer == Layers.Wall && contact.Other.Owner.Name == TableCollider && !glide.IsArrived
            && item.MAIGrabbable.IsFinish)
            glide.Aim(MapManager.Instance.GetCloseSeatPos(Owner), item.mCollider);

        if (item.IsDrawerGun() && other.Tag == Tags.Drawer)
            item.Return();
    }

    public void Ended(Contact contact)
    {
        if (contact.Other.Owner.Layer == Layers.Wall && contact.Other.Owner.Name == TableCollider && glide.IsArrived)
            glide.ResetLater();
    }

    /// <summary>A held or thrown item passes through things as a trigger, and this is how it strikes a customer or the cat.</summary>
    public void TriggerEntered(Collider other)
    {
        var volume = other.Owner;
        var direction = volume.Tag != Tags.AttackDirection ? Vector3.Zero
            : volume.Name.Contains("Left") ? Vector3.Left : Vector3.Right;
        if (item.mRigidbody == null)
            return;
        if (volume.Tag == Tags.CustomerTarget && !DistanceGrabbable.IsGuideRound)
            Strike(volume, direction);
        else if (volume.Tag == Tags.BatZone)
            SetBatZone(inside: true);
    }

    public void TriggerExited(Collider other)
    {
        if (other.Owner.Tag == Tags.BatZone)
            SetBatZone(inside: false);
    }

    /// <summary>
    /// Contact with its own kind is silent. Since Hits holds the earlier knocks, counts of 0 and 1
    /// sound and a count of 2 is silent until HitCounters clears it.
    /// </summary>
    void SoundVesselHit(SceneObject other)
    {
        var sound = Id switch
        {
            IngredientName.cj_salad_bowl when !other.Name.Contains("cj_salad_bowl") && !other.Name.Contains("Cube") && counts.Hits <= 1 =>
                AudioConfig.AudioType.沙拉碗碰撞,
            IngredientName.cj_coke_cup when !other.Name.Contains("coke") && counts.Hits < 2 => AudioConfig.AudioType.可乐杯碰撞,
            IngredientName.cj_plate when !DistanceGrabbable.IsGuideRound && !other.Name.Contains("cj_plate") && counts.Hits < 2 =>
                AudioConfig.AudioType.餐盘碰撞,
            _ => (AudioConfig.AudioType?)null,
        };
        if (sound is { } knock)
            AudioManager.Instance.PlaySound(knock);
    }

    /// <summary>A plate thrown or dropped onto the floor breaks, unless it carries a finished dish.</summary>
    void BreakPlate()
    {
        // Leaving here when the pool yields no pieces keeps the plate whole, because Exit has not
        // run yet.
        if (!item.HasbeengrabbedBrief || item.MAIGrabbable.IsFinish
            || SceneObjectManager.Instance.GetPoolObject(DistanceGrabbable.BrokenPlate, PoolEnum.ThrowObjs) is not { } pieces)
            return;
        pieces.SetParent(MapManager.Instance.reCreateObjsT);
        pieces.Position = Owner.Position;
        if (pieces.Get<EffectRecycle>() == null)
            pieces.Add(new EffectRecycle()).ResetTime(PlatePiecesSeconds);
        // Stops at the shorter of the two lists. Each piece is halted and put in its place before
        // the group is activated, so a reused set does not start scattered or moving.
        for (int piece = 0; piece < pieces.Children.Count && piece < SceneObjectManager.PlatePiecesPos.Count; piece++)
        {
            var part = pieces.Children[piece];
            part.Get<Body>()?.Stop();
            (part.LocalPosition, part.LocalRotation) = (SceneObjectManager.PlatePiecesPos[piece], Quaternion.Identity);
        }

        pieces.IsActive = true;
        item.Exit();
        AudioManager.Instance.PlaySound(AudioConfig.AudioType.餐盘破碎);
    }

    /// <summary>
    /// Relies on TriggerEntered having checked that the body exists. A held item may strike at any
    /// speed, a loose one only from a speed of 1.
    /// </summary>
    void Strike(SceneObject volume, Vector3 direction)
    {
        float speed = item.mRigidbody!.Speed;
        if (!item.isGrabbed && speed < SlowestHit)
            return;
        // The struck volume must lie under the customers' root or the map. An item still flying
        // into the hand strikes nothing.
        var customerRoot = UtilTools.FindPreviousInParentWithCondition(volume, parent => parent.Name == MapPaths.Customers);
        var mapObject = UtilTools.FindPreviousInParentWithCondition(volume, parent => parent.Name == CatParent);
        if ((customerRoot == null && mapObject == null) || item.ismove || Owner.Parent?.Name == Looted)
            return;
        item.AttackPos = Id == IngredientName.cj_baseball_bat && Owner.Find(BatPoint) is { } point ? point.Position : Owner.Position;
        // A finished dish therefore strikes only when it is loose and fast, never from the hand.
        if (item.MAIGrabbable.IsFinish && (item.isGrabbed || speed < SlowestHit))
            return;

        // A customer whose ragdoll is being grabbed can be struck only by a held item. When any of
        // these conditions fails, the cat is tried instead.
        if (customerRoot?.GetInChildren<IKController2>() is { IsEnabled: true, m_Customer: { IsDie: false } customer } controller
            && !hit.IsSet && (item.isGrabbed || customer.mRagdoll is not { IsGrabing: true }))
        {
            // A hard striker gives 2 whatever its speed; anything else gives its speed, so a
            // thrown item at 4 gives 4.
            float power = Traits.StrikesHard ? HeavyHitPower : speed;
            controller.Punch(volume, direction, power, Id);
            (item.VictimTrans, item.AttackPos) = (volume, Owner.Position);
            customer.Harmed(item);
            // Blocks further customer hits until HitFlag.Tick clears it; the cat's branch neither
            // reads nor sets it.
            hit.IsSet = true;
        }
        else if (mapObject?.GetInChildren<AICat>() is { } cat)
        {
            item.VictimTrans = volume;
            cat.Harmed(item);
        }
    }

    /// <summary>
    /// The bat is solid inside the zone and a trigger outside it; other items are the reverse. The
    /// skillet's colliders under its model child must switch too, or they would stay solid inside.
    /// </summary>
    void SetBatZone(bool inside)
    {
        bool isBat = Id == IngredientName.cj_baseball_bat;
        item.mCollider?.IsTrigger = isBat ? !inside : inside;
        if (Id == IngredientName.cj_skillet)
            foreach (var part in Owner.Find(ModelChild)?.GetAllInChildren<Collider>() ?? [])
                part.IsTrigger = inside;
    }
}
