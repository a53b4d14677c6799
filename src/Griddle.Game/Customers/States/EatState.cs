using Griddle.Game.Data;
using Griddle.Game.Round;

namespace Griddle.Game.Customers.States;

/// <summary>
/// Eats or drinks. It has no timer: only the ends of the eating and face clips move the customer on, and the round's closing
/// leaves it to finish.
/// </summary>
public sealed class EatState(AIStateMachine machine) : AICustomerState(machine, AIStateEnum.Eat)
{
    public override void OnEnter()
    {
        var customer = curCustomer;
        bool isCola = customer.mGetFood?.mDishFoodType == FoodType.cpsc_coke;
        customer.PlayAnim(isCola ? AnimationClipName.ani_drink : AnimationClipName.ani_eat);
        if (HamburgGameManager.Instance.mGameMode == GameMode.guidemode)
            HamburgGameManager.Instance.NextGuide("");
        customer.SwitchTexture(ExpressionType.eat);
    }

    public override void OnUpdate() { }

    public override void OnExit() { }
}
