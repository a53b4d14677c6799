using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Round.Triggers;

/// <summary>A mode selector, named after its mode: the player's body in it enters that mode. It is the way into the challenge.</summary>
public sealed class Trigger_Gamemode : Component
{
    public GameMode mGameMode;

    /// <exception cref="ArgumentException">The object is not named after a mode.</exception>
    protected override void Created() => mGameMode = Enum.Parse<GameMode>(Owner.Name);

    protected override void TriggerEntered(Collider other)
    {
        if (other.Owner.Tag != Tags.Player || !Owner.IsActiveInScene)
            return;
        HamburgGameManager.Instance.ChangeGameMode(mGameMode);
        MapManager.Instance.SwitchGameMode(_open: false, mGameMode);
    }
}
