namespace Griddle.Content;

/// <summary>Everything that the game loads by path, and the way to start it.</summary>
public static class GameContent
{
    public static AssetCatalog Catalog { get; } = BuildCatalog();

    /// <summary>Opens the start scene in the current world.</summary>
    public static void Start() => Scene.Load(Assets.Require<Template>(Scenes.StartScene.Path));

    /// <summary>
    /// Starts making, on other cores, what the first screen is slowest to make: for a host to call before it opens its window,
    /// and to wait for once the window is open.
    /// </summary>
    public static Task PrepareFirstScreen() => Windows.Startup.Grumbler.PrepareMeshes();

    static AssetCatalog BuildCatalog()
    {
        var catalog = new AssetCatalog();
        catalog.AddSource(path => path.StartsWith("TableJson/") ? ContentFiles.ReadBytes(path + ".bytes") : null);
        Sounds.SoundShelf.AddTo(catalog);
        Effects.EffectShelf.AddTo(catalog);
        catalog.AddSource(Sprite.FromContent);
        Scenes.StartScene.AddTo(catalog);
        Scenes.Dev.DevSceneShelf.AddTo(catalog);
        Windows.Startup.StartupShelf.AddTo(catalog);
        Windows.Round.RoundShelf.AddTo(catalog);
        Windows.Lobby.LobbyShelf.AddTo(catalog);
        Windows.Stores.StoreShelf.AddTo(catalog);
        Windows.Rewards.RewardShelf.AddTo(catalog);
        Windows.Tutorial.TutorialShelf.AddTo(catalog);
        Settings.SettingsFiles.AddTo(catalog);
        Settings.LanguagePacks.AddTo(catalog);
        Restaurant.RestaurantShelf.AddTo(catalog);
        Rig.RigShelf.AddTo(catalog);
        Items.ItemShelf.AddTo(catalog);
        Items.PropShelf.AddTo(catalog);
        Characters.Hands.Hands.AddTo(catalog);
        Characters.CharacterShelf.AddTo(catalog);
        return catalog;
    }
}
