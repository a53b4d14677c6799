namespace Griddle.Game.Framework.Core.Settings;

/// <summary>The "TutorialSet" settings asset: the stage phases in which an order starts a spotlight tutorial.</summary>
public sealed class TutorialSet
{
    public List<TutorialData> tutorialDataList = [];

    public List<TutorialData> GetTutorialDataList() => tutorialDataList;
}

public sealed class TutorialData
{
    public string PhaseID = "";
    public string triggerMenuFoodID = "";
    public int GuideIndex;
}
