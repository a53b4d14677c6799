using Griddle.Game.Kitchen;

namespace Griddle.Game.Customers;

// A bullet that strikes the pet cat hurts the cat, which takes at most one blow a second.
public sealed partial class AIBullet
{
    bool StrikeCat(SceneObject struck)
    {
        if (struck.GetInParents<AICat>() is not { } cat)
            return false;
        HandleAttack(struck);
        cat.Harmed(this);
        return true;
    }
}
