namespace Griddle.Content.Scenes.Dev;

/// <summary>The developer scenes, by the names that open them; the game itself never opens one.</summary>
public static class DevSceneShelf
{
    const string Folder = "Scenes/Dev/";

    /// <summary>Each scene's name, what it is for, and how it starts in a fresh world.</summary>
    public static readonly IReadOnlyList<DevScene> All =
    [
        Alone("model", "customer kinds, faces, animation triggers and a thrown plate", ModelTestScene.Build),
        Alone("navigation", "a walker that follows a target", NavigationScene.Build),
        Alone("tongue", "a tongue that rolls out along its bones", TongueScene.Build),
        Alone("coins", "coin flights split into hundreds, tens and ones", CoinsScene.Build),
        Alone("ragdoll", "a ragdoll pinned and hung by its parts", RagdollScene.Build),
        OverGame("colliders", "the game, with the camera's hurt flash on a button", OverGamePanels.Colliders),
        OverGame("debug", "the game, with debug actions; one of them wipes the save", OverGamePanels.Debug),
    ];

    public static DevScene? Find(string name) => All.FirstOrDefault(scene => scene.Name == name);

    public static void AddTo(AssetCatalog catalog)
    {
        foreach (var scene in All)
            catalog.AddTemplate(Folder + scene.Name, scene.Build);
        catalog.AddTemplate(Game.DevScenes.CoinFlyTest.CoinTemplate, Restaurant.Coin.Build);
    }

    static DevScene Alone(string name, string about, Func<SceneObject> build) =>
        new(name, about, build, () => Scene.Load(Assets.Require<Template>(Folder + name)));

    static DevScene OverGame(string name, string about, Func<SceneObject> build) =>
        new(name, about, build, () =>
        {
            GameContent.Start();
            Scene.Spawn(Assets.Require<Template>(Folder + name).Build());
        });
}

/// <summary>A developer scene: its name on the command line, a line on what it shows, its objects and how it opens.</summary>
public sealed record DevScene(string Name, string About, Func<SceneObject> Build, Action Start);
