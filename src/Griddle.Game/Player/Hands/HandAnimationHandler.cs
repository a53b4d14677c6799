namespace Griddle.Game.Player;

/// <summary>Passes a hand clip's start on to whoever listens; nothing in the game listens.</summary>
public sealed class HandAnimationHandler : Component
{
    public Action<bool, string>? OnAnimationStartAct;
    public bool isLeftHand;

    public void OnAnimationStart(string animationName) => OnAnimationStartAct?.Invoke(isLeftHand, animationName);
}
