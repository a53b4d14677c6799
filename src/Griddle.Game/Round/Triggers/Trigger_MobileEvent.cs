namespace Griddle.Game.Round.Triggers;

/// <summary>Passes a tap on its object on to whoever listens: the touch grabber reaches world switches through it.</summary>
public sealed class Trigger_MobileEvent : Component
{
    public event Action<Collider>? SimTriggerEnter;

    public void OnSimTriggerEnter(Collider other) => SimTriggerEnter?.Invoke(other);
}
