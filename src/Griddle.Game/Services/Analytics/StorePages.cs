namespace Griddle.Game.Services.Analytics;

/// <summary>Opens the game's page on the store's web site.</summary>
public static class IOSReviewRequester
{
    public static void ShowReviewPrompt() => UtilTools.OpenUrl(Config.StorePageUrl);
}

public static class InApplicationReviewUtil
{
    /// <summary>Only notes the request: no desktop system has a review prompt of its own.</summary>
    public static void RequestInAppReview() => EngineLog.Exception("RequestInAppReview");

    /// <summary>Opens the game's page in the store's application.</summary>
    public static void RequestGooglePlayReview() => UtilTools.OpenUrl(Config.StoreAppUrl);
}
