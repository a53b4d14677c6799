namespace Griddle.Game.Round;

// The guided round's steps as the kitchen reports them. The steps themselves come with the guided round.
public sealed partial class HamburgGameManager
{
    /// <summary>The step that the guided round waits for, such as "UpdateFry" or "put,jcsc_meat"; none outside it.</summary>
    public string? CurrentGuideStep { get; set; }

    public bool CheckGuideNext(string step) => mGameMode == GameMode.guidemode && CurrentGuideStep == step;

    /// <summary>The awaited step is done.</summary>
    public void NextGuide(string step) => CurrentGuideStep = null;
}
