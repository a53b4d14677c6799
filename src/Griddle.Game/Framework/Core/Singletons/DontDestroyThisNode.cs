namespace Griddle.Game.Framework.Core.Singletons;

/// <summary>Keeps its object through scene loads.</summary>
public sealed class DontDestroyThisNode : Component
{
    protected override void Created() => Owner.Root.SurvivesSceneLoad = true;
}
