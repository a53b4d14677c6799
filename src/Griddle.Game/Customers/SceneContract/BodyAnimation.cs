namespace Griddle.Game.Customers.SceneContract;

/// <summary>
/// The names by which the rules drive a body's animators and hear their clips, besides the triggers and tags that
/// <see cref="AnimationClipName"/> names.
/// </summary>
public static class BodyAnimation
{
    /// <summary>The body animator's resting state, which a fallen customer is sent back to.</summary>
    public const string IdleState = "Idle";

    /// <summary>1 while walking or running, 0 standing.</summary>
    public const string WalkState = "WalkState";

    /// <summary>Above a half, walking becomes running.</summary>
    public const string Speed = "speed";

    /// <summary>The circle animator's flag: while it is on the figure sways dizzily.</summary>
    public const string IsHit = "ishit";

    /// <summary>The circle animator's trigger that ends a throw's wind-up.</summary>
    public const string CircleOver = "over";

    public const string RobberThreat = "ani_threat";
    public const string RobberGrenadeThreat = "ani_leiWeixie_robber";
    public const string RobberShootUpA = "ani_shootUpA";
    public const string RobberShootUpB = "ani_shootUpB";
    public const string RobberWaveGun = "ani_sayFront_robber";

    // The reaching animator's triggers.
    public const string CheckSteal = "checksteal";
    public const string CheckStealTrue = "checkstealTrue";
    public const string Steal = "steal";
    public const string StealLeft = "steal_left";
    public const string CheckStealRight = "checksteal_right";
    public const string StealEnd = "stealend";

    /// <summary>The clip events, each named after the operation of the body's listener that it calls.</summary>
    public static class Events
    {
        /// <summary>The moment a throw lets go. Only the throwing clips carry it, once.</summary>
        public const string Release = "OnAnimationEvent";

        /// <summary>Each bite of an eating clip, as the mouth closes on the food.</summary>
        public const string Bite = "AniEvent_sp_Bite";

        /// <summary>The last bite or sip of an eating or drinking clip.</summary>
        public const string EatFoodOver = "AniEvent_sp_EatFoodOver";

        public const string StealSuccess = "AniEvent_Sp_StealSuccess";
        public const string StealOver = "AniEvent_Sp_StealOver";

        /// <summary>The moment a dazed customer freezes until its circle has run down.</summary>
        public const string HitCircleCheck = "AniEvent_HitCircleCheck";

        // The reaching animator's events.
        public const string ReachCheck = "Callback_CheckSteal";
        public const string ReachSuccess = "Callback_StealSuccese";
        public const string ReachOver = "Callback_StealOver";
    }
}
