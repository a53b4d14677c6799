namespace Griddle.Game.Player;

// Every frame: the frying clock, the check that a lying item is at home, and the idle timer that blinks it and sends it home.
public partial class DistanceGrabbable
{
    const float FarIceMetres = 20, HitFlagSeconds = .1f, AtRest = 1e-10f;
    const float GuideFloorHeight = .718f, GuideOutSeconds = 2;
    const string InVessel = "trigger", Money = "money", Coins = "coins";

    static readonly IngredientName[] BoardItems =
    [
        IngredientName.twl_salt, IngredientName.twl_paprika, IngredientName.twl_salad_dressing, IngredientName.twl_tomato_dressing,
        IngredientName.cj_knife,
    ];

    string? nameRead;
    bool isMoney, isCoins;

    static bool IsGuideRound => HamburgGameManager.Instance.mGameMode == GameMode.guidemode;

    bool IsMoney
    {
        get
        {
            ReadName();
            return isMoney;
        }
    }

    bool IsCoins
    {
        get
        {
            ReadName();
            return isCoins;
        }
    }

    protected override void Tick()
    {
        if (!hasModel)
            return;
        mAiGrabbable.UpdateFry();
        Update_CheckPosition();
        Update_ObjectReset();
        if (mRigidbody is { UsesContinuousCollision: true } body && body.Velocity.LengthSquared() < AtRest)
            body.UsesContinuousCollision = false;
        if (ishit && (HitTimer += Clock.Delta) >= HitFlagSeconds)
            (ishit, HitTimer) = (false, 0);
        FollowKnifeTarget();
        FollowPlate();
        GlideOntoSeat();
    }

    protected override void LateTick()
    {
        if (Id == IngredientName.cj_skillet && triggerT != null)
            CookIngNum = triggerT.ActiveChildCount;
    }

    /// <summary>A lying item that has strayed from home, or been knocked over, is put back every few seconds.</summary>
    void Update_CheckPosition()
    {
        if (Clock.Time - poscheckTimer <= poscheckInterval)
            return;
        poscheckTimer = Clock.Time;
        if (isGrabbed || MAIGrabbable.IsFinish || Owner.Parent is not { } parent || parent.Name == InVessel || grabTime != 0
            || IsMoney || (IsGuideRound && Id != IngredientName.cj_skillet)
            || MAIGrabbable.IsDrop || (IsDrawerGun() && MapManager.Instance.IsDrawerAniOn()) || Check_BoardTrigger())
            return;
        MapManager.Instance.CheckResetOriginPos(this);
    }

    void Update_ObjectReset()
    {
        // Most items lie with no idle clock running, and only the ice starts one here, once it is far from the counter.
        if (grabTime == 0 && Id != IngredientName.twl_ice)
            return;
        var model = MAIGrabbable;
        if ((Owner.Parent?.Name == InVessel && !model.isFry) || IsMoney || IsCoins)
            return;
        if (!IsGround && (model.canbe_create || model.IsFood))
        {
            if (Id != IngredientName.twl_ice)
                return;
            StartIceClockOnceFar();
        }

        if (grabTime == 0)
            return;
        if (isGrabbed && model.canbe_back && (Owner.Tag == Tags.Tool || Owner.Name.Contains("twl") || Id == IngredientName.fire_extinguisher))
            grabTime += Clock.Delta;

        float idle = Clock.Time - grabTime;
        if (idle > model.canbe_back_shinetime && !IsGuideRound && !isGrabbed && model.canbe_back_shinetime != 0)
            Blink();
        if (idle >= model.canbe_back_shinetime + model.canbe_back_disappeartime)
            TimeOut();
        RecoverGuidedItem();
    }

    /// <summary>Money and coins are told by their names, which are searched again only once the name has changed.</summary>
    void ReadName()
    {
        var name = Owner.Name;
        if (!ReferenceEquals(name, nameRead))
            (nameRead, isMoney, isCoins) = (name, name.Contains(Money, StringComparison.Ordinal), name.Contains(Coins, StringComparison.Ordinal));
    }

    void StartIceClockOnceFar()
    {
        if (grabTime != 0 || MapManager.Instance.AudioT is not { } audio)
            return;
        float distance = Vector3.Distance(Owner.Position, audio.Position);
        if (distance <= FarIceMetres)
            return;
        grabTime = Clock.Time;
        DebugExtra.Log("check Update_ObjectReset 2  twl_ice " + distance);
    }

    void Blink()
    {
        if (Clock.Time - flashIntervalTimer <= flashInterval)
            return;
        isShine = !isShine;
        Flash(!isShine);
        flashIntervalTimer = Clock.Time;
    }

    void TimeOut()
    {
        if (Check_BoardTrigger())
        {
            grabTime = 0;
            return;
        }

        if (!Return())
            return;
        grabTime = 0;
        Flash(true);
    }

    void RecoverGuidedItem()
    {
        if (!IsGuideRound || !guideGrabble || Owner.Position.Y >= GuideFloorHeight)
            return;
        if ((guideOutTimer += Clock.Delta) >= GuideOutSeconds)
            ForceReturn();
    }

    /// <summary>Seasonings and the knife lying on the cutting board stay there.</summary>
    public bool Check_BoardTrigger() =>
        BoardItems.Contains(Id) && MapManager.Instance.boardTrigger is { } board && PublicFunction.CheckStayInCollider(board, Owner);
}
