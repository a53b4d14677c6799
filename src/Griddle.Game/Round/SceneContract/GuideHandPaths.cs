namespace Griddle.Game.Round.SceneContract;

/// <summary>The hand controller that the guided round shows beside what to take, and its parts, as the rules load them.</summary>
public static class GuideHandPaths
{
    public const string Template = "HandShank/RightControllerPf";
    public const string NormalMaterial = "HandShank/Normal";
    public const string HighlightMaterial = "HandShank/Highlight";

    /// <summary>The model shown for the controller of hand type 3.</summary>
    public const string Model5 = "Model5";

    /// <summary>The model shown for every other controller.</summary>
    public const string Model1 = "Model1";

    /// <summary>The button that lights up when a step names none, or one that the controller lacks.</summary>
    public const string Trigger = "Trigger";

    /// <summary>The parts of each model that a step can light up.</summary>
    public static readonly string[] Buttons = [Trigger, "ButtonA", "ButtonB", "Body", "Menu", "Grip"];
}
