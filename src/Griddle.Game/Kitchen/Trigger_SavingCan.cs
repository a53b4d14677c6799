namespace Griddle.Game.Kitchen;

/// <summary>The saving can's switch: a tap on it opens the saving can's window.</summary>
public class Trigger_SavingCan : Component
{
    AISavingCan? can;

    protected override void Created()
    {
        can = Owner.GetInParents<AISavingCan>();
        Owner.Get<Trigger_MobileEvent>()?.SimTriggerEnter += OnSimTrigger;
    }

    public void OnSimTrigger(Collider other) => can?.OnSavingCanClick();
}
