using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Kitchen;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Player;

/// <summary>The hit volume of one on-screen fist: open while a punch plays, it punches the first customer it meets once.</summary>
public sealed class Trigger_Fist : Component, IAttacker
{
    const float PunchPower = 2;

    /// <summary>This fist has punched a customer since its volume last opened.</summary>
    public bool ishit;

    public Vector3 attackPos;
    public SceneObject? victimTrans;
    public BoxCollider? boxCol;

    public Vector3 AttackPos { get => attackPos; set => attackPos = value; }

    public SceneObject? VictimTrans { get => victimTrans; set => victimTrans = value; }

    public void ResetHit()
    {
        boxCol?.IsEnabled = true;
        ishit = false;
    }

    public void CloseHit() => boxCol?.IsEnabled = false;

    protected override void Created()
    {
        boxCol = Owner.Get<BoxCollider>();
        CloseHit();
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.Owner.Tag != Tags.CustomerTarget || HamburgGameManager.Instance.mGameMode == GameMode.guidemode)
            return;

        var struck = other.Owner;
        var customerRoot = UtilTools.FindPreviousInParentWithCondition(struck, parent => parent.Name == MapPaths.Customers);
        if (customerRoot?.GetInChildren<IKController2>() is { IsEnabled: true, m_Customer: { IsDie: false } customer } controller
            && !ishit)
        {
            controller.Punch(struck, Vector3.Zero, PunchPower, IngredientName.none);
            (victimTrans, attackPos) = (struck, Owner.Position);
            customer.Harmed(this);
            ishit = true;
        }

        if (CatOf(struck) is { } cat)
        {
            victimTrans = struck;
            cat.Harmed(this);
        }
    }

    /// <summary>The pet cat that the struck volume belongs to: it sits on a table of its own.</summary>
    static AICat? CatOf(SceneObject struck) =>
        UtilTools.FindPreviousInParentWithCondition(struck, parent => parent.Name == MapPaths.CatTableName)?.GetInChildren<AICat>();
}
