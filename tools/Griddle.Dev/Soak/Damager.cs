using Griddle.Driver;
using Griddle.Game.Framework.UI;
using Griddle.Game.UILobby;

namespace Griddle.Dev.Soak;

/// <summary>
/// Damages a played save one piece at a time: each record of the preference store in each of several ways, then the store
/// file and its good copy. After each damage it launches the game on the save and checks that it reaches the lobby with one
/// logged warning and no exception, and that it has kept all but what was damaged.
/// </summary>
sealed partial class Damager(int seed, TextWriter progress)
{
    const int StagesPassed = 8, Coins = 3000, CustomersServed = 2, ShortValue = 60;
    const float SlideSeconds = .5f;

    static readonly DateTimeOffset At = new(2026, 6, 1, 9, 0, 0, TimeSpan.Zero);

    readonly Random dice = new(seed);
    readonly List<string> failures = [];
    int launches, startsFailed, lostBeyondDamage, warningsAmiss, leftUnread;

    public (DamageSummary Summary, IReadOnlyList<string> Failures) Run()
    {
        string root = Directory.CreateTempSubdirectory("griddle-damage-").FullName;
        string played = Path.Combine(root, "played");
        Play(played);
        var baseline = SaveLaunch.Open(played, seed, At);
        if (baseline.Failure != null || baseline.Troubles.Any())
        {
            failures.Add($"the undamaged save does not load cleanly: {baseline.Failure ?? string.Join(" | ", baseline.Troubles)}");
            return (new DamageSummary(0, 0, 1, 0, 0, 0, seed), failures);
        }

        var keys = baseline.Loaded.Keys.Order(StringComparer.Ordinal).ToList();
        foreach (string key in keys)
        {
            foreach (var damage in RecordDamages)
                Judge($"{key} {damage.Name}", baseline, played, root, folder => damage.Apply(folder, key, dice), key, mayBeUnread: damage.ThroughStore);
        }

        foreach (var damage in FileDamages)
        {
            Judge($"the store file {damage.Name}", baseline, played, root, folder => damage.Apply(Path.Combine(folder, StoreFile), dice));
            Judge($"its good copy {damage.Name}", baseline, played, root, folder => damage.Apply(Path.Combine(folder, GoodCopyFile), dice), warnings: 0);
            Judge($"the store file and its copy {damage.Name}", baseline, played, root, folder =>
            {
                damage.Apply(Path.Combine(folder, StoreFile), dice);
                damage.Apply(Path.Combine(folder, GoodCopyFile), dice);
                return true;
            }, mayLose: null);
        }

        Directory.Delete(root, recursive: true);
        return (new DamageSummary(keys.Count, launches, startsFailed, lostBeyondDamage, warningsAmiss, leftUnread, seed), failures);
    }

    /// <summary>A save with some of everything: stages passed, a round begun and left, a purchase, settings, and a clean close.</summary>
    void Play(string folder)
    {
        using var game = TestGame.InLobby(new GameSetup { Seed = seed, DataFolder = folder, StartsAt = At });
        game.Plant(StagesPassed, Coins);
        game.EnterNextStage();
        var waiter = new Waiter(new Cook(game));
        for (int served = 0; served < CustomersServed; served++)
            waiter.Serve(waiter.NextWaiting());
        game.Press(UIFormID.UIMain, "SettingBtn");
        game.Press(UIFormID.UILevelSetting, "exitBtn");
        game.PassLoading();
        game.WaitForLobbyButtons();
        game.OpenStore("KitwareStoreBtn", UIFormID.UIKitchenwareFoodLevel);
        game.Click(game.Part(UIFormID.UIKitchenwareFoodLevel, "3001").Child("UpBtn"));
        game.Press(UIFormID.UIFoodPopup, "ClickBtn");
        game.CloseStore(UIFormID.UIKitchenwareFoodLevel);
        ChangeSettings(game);
    }

    /// <summary>Turns the music down and takes another pair of hands.</summary>
    static void ChangeSettings(TestGame game)
    {
        game.Press(UIFormID.UIMain, "SettingBtn");
        var settings = game.Window<UISetting>(UIFormID.UISetting);
        game.Wait(SlideSeconds);
        var music = settings.musicSlider.Owner.Rect.ScreenArea;
        game.Drag(music.Center, music.Min with { Y = music.Center.Y });
        game.Press(UIFormID.UISetting, "HandTab");
        game.Click(settings.skinContainers.First(row => row.BtnUseObj.IsActiveInScene).BtnUse.Owner);
        game.Press(UIFormID.UISetting, "ExitBtn");
    }

    /// <summary>
    /// Damages a copy of the played save and launches on it. The game must reach the lobby and log one warning, or none for
    /// a damaged key that it writes anew without reading, or for one with a sound checksum that the way to the lobby leaves
    /// untouched, which is counted apart: damage behind the store's back must always be caught as the save loads. Every key but the damaged one, or every key when the damage is to
    /// cost them all, must hold what the save held, or what the undamaged game comes to hold in the lobby. Damage to a whole
    /// file may cost the values that the game names as damaged.
    /// </summary>
    void Judge(string what, SaveLaunch baseline, string played, string root, Func<string, bool> damage, string? mayLose = "",
        int warnings = 1, bool mayBeUnread = false)
    {
        string folder = Path.Combine(root, "damaged");
        SaveLaunch.CopyFolder(played, folder);
        if (!damage(folder))
        {
            Directory.Delete(folder, recursive: true);
            return;
        }

        var launch = SaveLaunch.Open(folder, seed, At);
        Directory.Delete(folder, recursive: true);
        launches++;

        var now = launch.InLobby;
        var troubles = launch.Troubles.ToList();
        bool MayLose(string key) => mayLose == "" ? troubles.Any(trouble => trouble.Contains($"\"{key}\"", StringComparison.Ordinal))
            : key == mayLose || key == mayLose + ".unreadable";
        var lost = mayLose == null ? [] : baseline.Loaded.Keys.Union(now.Keys)
            .Where(key => !MayLose(key) && now.GetValueOrDefault(key) is var value
                && value != baseline.InLobby.GetValueOrDefault(key) && value != baseline.Loaded.GetValueOrDefault(key))
            .ToList();
        bool healed = mayLose is { Length: > 0 } && now.GetValueOrDefault(mayLose) == baseline.InLobby.GetValueOrDefault(mayLose);
        bool unread = mayBeUnread && mayLose is { Length: > 0 } && launch.Loaded.TryGetValue(mayLose, out var read) && now.GetValueOrDefault(mayLose) == read;
        if (launch.Failure != null)
        {
            startsFailed++;
            Fail($"{what}: the game does not start: {launch.Failure}");
        }
        else if (lost.Count > 0)
        {
            lostBeyondDamage++;
            Fail($"{what}: the game lost {string.Join(", ", lost.Select(key => $"{key} ({Shortly(baseline.Loaded.GetValueOrDefault(key))} became {Shortly(now.GetValueOrDefault(key))})"))} as well");
        }

        if (unread && troubles.Count == 0)
            leftUnread++;
        else if (troubles.Count != warnings && !(healed && troubles.Count == 0))
        {
            warningsAmiss++;
            Fail($"{what}: {troubles.Count} warnings instead of {warnings}{(troubles.Count > 0 ? ": " + string.Join(" | ", troubles) : "")}");
        }

        progress.WriteLine($"soak: {what}: {(launch.Failure == null ? "started" : "did not start")}, {lost.Count} other keys lost, {troubles.Count} warnings");
    }

    static string Shortly(string? value) => value == null ? "nothing" : value.Length <= ShortValue ? value : value[..ShortValue] + "...";

    void Fail(string what)
    {
        failures.Add(what);
        progress.WriteLine($"soak: {what}");
    }
}
