namespace Griddle.Game.Customers.States;

/// <summary>What every leaver does on its way out, customer or VIP: a glance back by the small farm animals, and the way it takes.</summary>
static class Leaving
{
    const int LookBackAtMostPercent = 24;

    // The diner's floor in front of the door, in metres: a leaver still on it goes out by the door, one beyond it straight away.
    const float FloorMinX = -3.5f, FloorHalfDepth = 3.5f;

    /// <summary>A pig, a chicken or a sheep now and then looks back at the player; anyone else looks where it goes.</summary>
    public static void LookBackOrNot(AIBase leaver)
    {
        bool looksBack = Rng.Range(0, 100) <= LookBackAtMostPercent
            && leaver.mCustomerType is CustomerType.Pig or CustomerType.Chicken or CustomerType.Sheep;
        if (looksBack)
            leaver.m_IKC?.LookAtSp(CameraManager.Instance.CenterEyeAnchor);
        else
            leaver.m_IKC?.LookAt(null);
    }

    public static bool IsOnTheFloor(Vector3 at) => at.X >= FloorMinX && at.Z is >= -FloorHalfDepth and <= FloorHalfDepth;
}
