namespace Griddle.Game.UILevel;

/// <summary>The guided round's pages, as far as its scripted customer opens them. The pages come with the guided round.</summary>
public static class UIGuide
{
    public static void Show_Hamburg() => Log.Info("The guide's burger page is called for.");
}
