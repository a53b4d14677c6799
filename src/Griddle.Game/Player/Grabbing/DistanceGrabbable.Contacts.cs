/*
 * Turns physics contacts and trigger overlaps into kitchen effects. ContactBegan plays vessel
 * sounds, reports to the guided round and breaks plates, while ContactStayed only picks a seat
 * target and leaves the movement to GlideOntoSeat. The two share hasTouchTable, isArrived and
 * fly2Table, which ContactEnded clears after a delay. A held item is a trigger, so its blows come
 * through TriggerEntered and Strike instead of through contacts.
 */
namespace Griddle.Game.Player;

// What the object does when it touches things: sounds, breaking plates, gliding onto a seat, and hitting customers or the cat.
public partial class DistanceGrabbable
{
    const float SlowestHit = 1, HeavyHitPower = 2, GlideSeconds = 1, GlideArrived = .05f, GlideResetSeconds = .5f;
    const float LowestGlideLift = .05f, HighestGlideLift = .1f, PlatePiecesSeconds = 2;
    const string Fryer = "cj_frying_pan", TableCollider = "collider", Looted = "drop", CatParent = "Map";

    /// <summary>The pieces that a plate thrown hard enough breaks into.</summary>
    public const string BrokenPlate = "cj_plate_broke_rigidbody";

    const string BatPoint = "AttackPoint";

    /// <summary>
    /// Counts recent knocks of a bowl, plate or cup so that a rattling vessel falls silent;
    /// GlideOntoSeat sets it back to zero.
    /// </summary>
    public int ColliderHitNum;
    public float ColliderHitTimer;
    public bool IsGround;
    public Vector3 fly2Table;
    public bool isArrived, hasTouchTable;
    public float fly2TableTimer;

    protected override void ContactBegan(Contact contact)
    {
        var other = contact.OtherObject;
        // Touching a wall-tagged object restarts grabTime, except for the object that the map
        // holds as the origin for this Id.
        if (other.Tag == Tags.Wall && MapManager.Instance.GetOriginTrans(Id.ToString()) != Owner)
            grabTime = Clock.Time;
        if (Id is IngredientName.jcsc_raw_potato or IngredientName.jcsc_chicken && contact.Other.Owner.Name == Fryer
            && contact.Other.Owner.Layer == Layers.Worktop)
            mRigidbody?.IsKinematic = true;
        // Runs before ColliderHitNum goes up, so the first knock is judged with a count of 0 and
        // the second with 1; both sound, and a third with 2 is silent.
        SoundVesselHit(other);
        ReportGuideContact(other);
        if (Id == IngredientName.cj_plate && !IsGuideRound && !other.Name.Contains("cj_plate") && other.Tag == Tags.Wall)
            BreakPlate();
        if (Id is IngredientName.cj_salad_bowl or IngredientName.cj_plate or IngredientName.cj_coke_cup
            && other.Name is not ("twl_ice" or "jcsc_chicken"))
            ColliderHitNum++;
    }

    protected override void ContactStayed(Contact contact)
    {
        var other = contact.OtherObject;
        if (other.Tag == Tags.Wall)
            IsGround = true;
        // Only a finished dish glides. The target is worked out anew on each contact step until
        // isArrived is set, so it follows the closest seat.
        if (contact.Other.Owner.Layer == Layers.Wall && contact.Other.Owner.Name == TableCollider && !isArrived && MAIGrabbable.IsFinish)
        {
            // Half the collider's height, kept within .05 to .1: a dish .3 high gives .15 and is
            // lifted .1, one .04 high gives .02 and is lifted .05. Without a collider the lift is
            // .05.
            float lift = Math.Clamp((mCollider?.Bounds.Size.Y ?? 0) / 2, LowestGlideLift, HighestGlideLift);
            fly2Table = MapManager.Instance.GetCloseSeatPos(Owner) + new Vector3(0, lift, 0);
            hasTouchTable = true;
        }

        if (IsDrawerGun() && other.Tag == Tags.Drawer)
            Return();
    }

    protected override void ContactEnded(Contact contact)
    {
        // Waits half a second after an arrived dish leaves the table collider before it may glide
        // again.
        if (contact.Other.Owner.Layer == Layers.Wall && contact.Other.Owner.Name == TableCollider && isArrived)
            After(Wait.Seconds(GlideResetSeconds), () => (isArrived, hasTouchTable, fly2Table) = (false, false, Vector3.Zero));
    }

    /// <summary>
    /// Ages the three hit counters, then moves the dish towards fly2Table. It adds Clock.Delta to
    /// its timers, so it has to run once per frame.
    /// </summary>
    void GlideOntoSeat()
    {
        // The timer runs only while a hit is counted, and after one second both return to zero,
        // which lets the vessel sound again.
        if (ColliderHitNum >= 1 && (ColliderHitTimer += Clock.Delta) >= 1)
            (ColliderHitNum, ColliderHitTimer) = (0, 0);
        if (boardHitNum >= 1 && (boardHitTimer += Clock.Delta) >= 1)
            (boardHitNum, boardHitTimer) = (0, 0);
        if (tableHitNum >= 1 && (tableHitTimer += Clock.Delta) >= 1)
            (tableHitNum, tableHitTimer) = (0, 0);
        if (!hasTouchTable || isArrived || mRigidbody is not { } body)
            return;
        fly2TableTimer += Clock.Delta;
        // The step is Clock.Delta / 1, so the dish covers one unit per second whatever the frame
        // rate.
        Owner.Position = Vector3.MoveTowards(Owner.Position, fly2Table, Clock.Delta / GlideSeconds);
        // Closer than .05 counts as arrived. The time limit ends a glide that can't get there, and
        // the dish is then set on the target from wherever it is.
        if (Vector3.Distance(Owner.Position, fly2Table) < GlideArrived || fly2TableTimer > GlideSeconds)
        {
            Owner.Position = fly2Table;
            // Speed gathered on the way is cleared, or it would carry the dish off its seat.
            body.Velocity = body.AngularVelocity = Vector3.Zero;
            isArrived = true;
        }
    }

    void SoundVesselHit(SceneObject other)
    {
        // Each case leaves out the vessel's own kind by name, so stacked bowls, cups or plates
        // don't clink; no match gives null and no sound.
        var sound = Id switch
        {
            IngredientName.cj_salad_bowl when !other.Name.Contains("cj_salad_bowl") && !other.Name.Contains("Cube") && ColliderHitNum <= 1 =>
                AudioConfig.AudioType.沙拉碗碰撞,
            IngredientName.cj_coke_cup when !other.Name.Contains("coke") && ColliderHitNum < 2 => AudioConfig.AudioType.可乐杯碰撞,
            IngredientName.cj_plate when !IsGuideRound && !other.Name.Contains("cj_plate") && ColliderHitNum < 2 =>
                AudioConfig.AudioType.餐盘碰撞,
            _ => (AudioConfig.AudioType?)null,
        };
        if (sound is { } hit)
            AudioManager.Instance.PlaySound(hit);
    }

    /// <summary>A plate thrown or dropped onto the floor breaks, unless it carries a finished dish.</summary>
    void BreakPlate()
    {
        // The brief mark lasts until two seconds after release, so a plate nobody has handled
        // lately stays whole. The pool is asked last, so no pieces are taken for a plate that
        // won't break.
        if (!HasbeengrabbedBrief || MAIGrabbable.IsFinish
            || SceneObjectManager.Instance.GetPoolObject(BrokenPlate, PoolEnum.ThrowObjs) is not { } pieces)
            return;
        pieces.SetParent(MapManager.Instance.reCreateObjsT);
        pieces.Position = Owner.Position;
        // Pooled pieces come back with the recycler they were given before, so it is added only
        // once.
        if (pieces.Get<EffectRecycle>() == null)
            pieces.Add(new EffectRecycle()).ResetTime(PlatePiecesSeconds);
        // Pieces may still lie scattered from an earlier break, so each is stopped and put back in
        // its place before the set is shown. The loop ends with the shorter of the two lists.
        for (int piece = 0; piece < pieces.Children.Count && piece < SceneObjectManager.PlatePiecesPos.Count; piece++)
        {
            var part = pieces.Children[piece];
            part.Get<Body>()?.Stop();
            (part.LocalPosition, part.LocalRotation) = (SceneObjectManager.PlatePiecesPos[piece], Quaternion.Identity);
        }

        pieces.IsActive = true;
        Exit();
        AudioManager.Instance.PlaySound(AudioConfig.AudioType.餐盘破碎);
    }

    /// <summary>A held or thrown item passes through things as a trigger, and this is how it strikes a customer or the cat.</summary>
    protected override void TriggerEntered(Collider other)
    {
        var volume = other.Owner;
        var direction = volume.Tag != Tags.AttackDirection ? Vector3.Zero
            : volume.Name.Contains("Left") ? Vector3.Left : Vector3.Right;
        // An item whose body was taken away, such as one resting in a vessel, strikes nothing.
        if (mRigidbody == null)
            return;
        if (volume.Tag == Tags.CustomerTarget && !IsGuideRound)
            Strike(volume, direction);
        else if (volume.Tag == Tags.BatZone)
            SetBatZone(inside: true);
    }

    protected override void TriggerExited(Collider other)
    {
        if (other.Owner.Tag == Tags.BatZone)
            SetBatZone(inside: false);
    }

    /// <summary>
    /// Decides whether a touch counts as a blow, and whether a customer or the cat receives it.
    /// </summary>
    void Strike(SceneObject volume, Vector3 direction)
    {
        float speed = mRigidbody!.Speed;
        // A held item strikes at any speed; a loose one needs a speed of at least 1.
        if (!isGrabbed && speed < SlowestHit)
            return;
        var customerRoot = UtilTools.FindPreviousInParentWithCondition(volume, parent => parent.Name == MapPaths.Customers);
        var mapObject = UtilTools.FindPreviousInParentWithCondition(volume, parent => parent.Name == CatParent);
        // Nothing is struck by an item still flying into the hand or lying under the "drop"
        // parent.
        if ((customerRoot == null && mapObject == null) || ismove || Owner.Parent?.Name == Looted)
            return;
        AttackPos = Id == IngredientName.cj_baseball_bat && Owner.Find(BatPoint) is { } point ? point.Position : Owner.Position;
        // A finished dish being carried to a customer must not hurt him, so it strikes only when
        // thrown.
        if (MAIGrabbable.IsFinish && (isGrabbed || speed < SlowestHit))
            return;

        // A loose item spares a customer whose ragdoll has IsGrabing set, while a held one does
        // not. Once ishit is set, this item harms no further customer until it is cleared.
        if (customerRoot?.GetInChildren<IKController2>() is { IsEnabled: true, m_Customer: { IsDie: false } customer } controller
            && !ishit && (isGrabbed || customer.mRagdoll is not { IsGrabing: true }))
        {
            // A plate or bat hits with 2 however fast it moves; anything else hits with its speed,
            // so a cup thrown at 4 has power 4.
            float power = Id is IngredientName.cj_plate or IngredientName.cj_baseball_bat ? HeavyHitPower : speed;
            controller.Punch(volume, direction, power, Id);
            (VictimTrans, AttackPos) = (volume, Owner.Position);
            customer.Harmed(this);
            ishit = true;
        }
        else if (mapObject?.GetInChildren<AICat>() is { } cat)
        {
            VictimTrans = volume;
            cat.Harmed(this);
        }
    }

    /// <summary>
    /// The bat works the other way round from everything else: it turns solid inside the zone and
    /// passes through things outside it. The skillet's model has colliders of its own, which must
    /// switch along with the main one.
    /// </summary>
    void SetBatZone(bool inside)
    {
        bool isBat = Id == IngredientName.cj_baseball_bat;
        mCollider?.IsTrigger = isBat ? !inside : inside;
        if (Id == IngredientName.cj_skillet)
            foreach (var part in Owner.Find(ModelChild)?.GetAllInChildren<Collider>() ?? [])
                part.IsTrigger = inside;
    }
}
