using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Round.Triggers;

/// <summary>The counter bell: the player's body in its volume switches the bell, once until it leaves.</summary>
public sealed class Trigger_Bell : Component
{
    /// <summary>Not used.</summary>
    public GameMode mGameMode;

    /// <summary>The player is inside, so the bell does not ring again until they leave.</summary>
    public bool isOn;

    protected override void TriggerEntered(Collider other)
    {
        if (other.Owner.Tag != Tags.Player || isOn)
            return;
        var round = HamburgGameManager.Instance;
        round.SwitchBell(!round.IsBellOn);
        isOn = true;
    }

    protected override void TriggerExited(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
            isOn = false;
    }
}
