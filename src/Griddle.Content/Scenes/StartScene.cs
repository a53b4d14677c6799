using Griddle.Game.Framework.Localisation;
using Griddle.Game.Services.Ads;
using Griddle.Game.Services.Analytics;
using Griddle.Game.Startup;

namespace Griddle.Content.Scenes;

/// <summary>The scene that the game opens in.</summary>
static class StartScene
{
    public const string Path = "Scenes/Start";

    public static void AddTo(AssetCatalog catalog)
    {
        catalog.AddTemplate(Path, Build);
        catalog.AddTemplate(ResPath.GetSceneObjectResPath(SceneObjectType.CubeTest)!, () => Model(Box(Palette.Mustard, 1, 1, 1)));
    }

    // The services are here from the start, so that they are ready by the time the login or a video button needs them.
    static SceneObject Build() => Group("Start",
        Group("Texts").With(new MultinationalTextManager()),
        Group("Launch").With(new GameLaunch()),
        Group("Analytics").With(new AnalyticsServiceManager()),
        Group("Reviews").With(new ReviewGuideManager()),
        Group("Advertising").With(new AdNetworkManager(), new AdStrategyManager()));
}
