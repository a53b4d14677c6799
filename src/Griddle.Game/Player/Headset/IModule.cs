namespace Griddle.Game.Player;

/// <summary>A piece of a hand's behaviour that its owner sets up once and runs every frame.</summary>
public interface IModule
{
    void Init(object?[]? args);

    void OnUpdate();
}
