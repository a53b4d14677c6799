namespace Griddle.Game.UILevel;

/// <summary>Goes on from a result window through the loading window.</summary>
static class LevelLoading
{
    /// <summary>Shows the loading window and runs the action when it is done; at once when there is no loading window.</summary>
    public static void Then(Action onLoaded)
    {
        if (UIManager.Instance.ShowForm(UIFormID.UILevelLoading) is ILoadingWindow loading)
            loading.OnLevelLoaded = onLoaded;
        else
            onLoaded();
    }
}
