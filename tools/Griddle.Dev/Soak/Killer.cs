using System.Collections.Concurrent;
using System.Diagnostics;
using Griddle.Driver;
using Griddle.Game.Data.Save.Records;

namespace Griddle.Dev.Soak;

/// <summary>
/// Kills the game at random moments of play and shopping, each life a process of its own on a save folder that the lives share.
/// After each kill it launches the game on the folder again and checks that the save loads, that it is a state the game was
/// in, and that its coins agree with what was bought. Several folders are played side by side.
/// </summary>
sealed partial class Killer(int seed, TextWriter progress)
{
    const int Chains = 4, StartingCoins = 60_000, LivesPerSave = 10;

    /// <summary>The stages of a planted save: from the first that opens the kitchen store to the last.</summary>
    const int FewestStagesPassed = 3, StageCount = 30;
    const double LaunchingShare = .1, LaunchSeconds = 6, LongestPlaySeconds = 25, LobbyPatienceSeconds = 240;
    const int TroublesTold = 3, CauseLines = 12;

    readonly ConcurrentQueue<string> failures = new();
    int kills, loadsFailed, disagreements, purchases;

    /// <summary>What the player last said it was doing, before it said anything at all: still launching.</summary>
    static readonly string[] Moments = ["", PlayUntilKilled.RoundLine, PlayUntilKilled.ShopLine, PlayUntilKilled.InLobbyLine];

    readonly int[] killedWhile = new int[Moments.Length];

    public (KillSummary Summary, IReadOnlyList<string> Failures) Run(int killCount)
    {
        var dice = new Random(seed);
        string root = Directory.CreateTempSubdirectory("griddle-kills-").FullName;
        var chains = Enumerable.Range(0, Math.Min(Chains, killCount))
            .Select(chain => new Chain(this, Path.Combine(root, $"save{chain}"), dice.Next(), killCount / Chains + (chain < killCount % Chains ? 1 : 0)))
            .ToList();
        var threads = chains.Select(chain => new Thread(chain.Run)).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        if (failures.IsEmpty)
            Directory.Delete(root, recursive: true);
        else
            Tell($"the saves are kept in {root}");
        var summary = new KillSummary(kills, loadsFailed, disagreements, purchases, killedWhile[0], killedWhile[1], killedWhile[2], killedWhile[3], seed);
        return (summary, [.. failures]);
    }

    void Fail(string what)
    {
        failures.Enqueue(what);
        Tell(what);
    }

    void Tell(string what) => progress.WriteLine($"soak: {what}");

    /// <summary>One save folder, killed again and again.</summary>
    sealed partial class Chain(Killer killer, string folder, int seed, int killCount)
    {
        readonly Random dice = new(seed);
        readonly string journal = PlayUntilKilled.JournalOf(folder);
        Dictionary<string, string?> onDisk = [];

        string Name => Path.GetFileName(folder);

        /// <summary>Runs on a thread of its own, so whatever stops it is told as a failure of the run.</summary>
        public void Run()
        {
            try
            {
                StartOver();
                for (int kill = 1; kill <= killCount; kill++)
                {
                    KillOnce(kill);
                    if (IsDeleted || kill % LivesPerSave == 0)
                        StartOver();
                    int done = Interlocked.Increment(ref killer.kills);
                    if (done % 10 == 0)
                        killer.Tell($"{done} kills, {killer.loadsFailed} loads failed, {killer.disagreements} disagreements, {killer.purchases} purchases checked");
                }
            }
            catch (Exception exception)
            {
                killer.Fail($"{Name}: the kills stopped: {exception}");
            }
        }

        /// <summary>The player can delete the save in the settings, and a new player has nothing to shop for.</summary>
        bool IsDeleted => onDisk.GetValueOrDefault("PlayerLevelData") is not { } stages
            || JsonUtil.Parse<PlayerStageLevelDataV1>(stages).getLevelIndex() == 0;

        /// <summary>
        /// A new save some stages in, with coins enough to shop for a long while, found as a launch finds it. The stores' first
        /// cards are soon bought up, so every few lives the chain starts over at another stage.
        /// </summary>
        void StartOver()
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
            File.Delete(journal);
            var startsAt = PlayUntilKilled.StartOfLife(0);
            using (var game = TestGame.InLobby(new GameSetup { Seed = seed, DataFolder = folder, StartsAt = startsAt }))
                game.Plant(dice.Next(FewestStagesPassed, StageCount), StartingCoins);
            onDisk = Saved(SaveLaunch.Open(folder, seed, startsAt).Loaded);
        }

        void KillOnce(int kill)
        {
            int journaled = SaveJournal.Read(journal).Count;
            string doing = Kill(kill);
            Interlocked.Increment(ref killer.killedWhile[Math.Max(Array.IndexOf(Moments, doing), 0)]);
            Check($"{Name} kill {kill}", SaveJournal.Read(journal)[journaled..]);
        }

        /// <summary>
        /// Launches the player and kills it with -9 a while after the launch or after it reached the lobby; tells what it was
        /// doing then, as the last line it wrote says.
        /// </summary>
        string Kill(int kill)
        {
            var troubles = new ConcurrentQueue<string>();
            string doing = "";
            using var inLobby = new ManualResetEventSlim();
            using var player = StartPlayer(dice.Next(), line =>
            {
                doing = line;
                inLobby.Set();
            }, troubles);
            if (dice.NextDouble() < LaunchingShare)
                Thread.Sleep(TimeSpan.FromSeconds(dice.NextDouble() * LaunchSeconds));
            else if (inLobby.Wait(TimeSpan.FromSeconds(LobbyPatienceSeconds)))
                Thread.Sleep(TimeSpan.FromSeconds(dice.NextDouble() * LongestPlaySeconds));
            else
                killer.Fail($"{Name} kill {kill}: the game never reached the lobby");

            if (player.HasExited)
                killer.Fail($"{Name} kill {kill}: the game ended by itself with code {player.ExitCode}: {Cause(troubles)}");
            player.Kill(entireProcessTree: true);
            player.WaitForExit();
            return Volatile.Read(ref doing);
        }

        /// <summary>The exception that ended a player, with the top of its trace, or else its last words.</summary>
        static string Cause(ConcurrentQueue<string> troubles)
        {
            var lines = troubles.SkipWhile(line => !line.StartsWith("Unhandled exception", StringComparison.Ordinal)).Take(CauseLines).ToList();
            return string.Join(" | ", lines.Count > 0 ? lines : troubles.TakeLast(TroublesTold));
        }

        Process StartPlayer(int playerSeed, Action<string> told, ConcurrentQueue<string> troubles)
        {
            var start = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true };
            string tools = typeof(Killer).Assembly.Location;
            if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) is "dotnet")
                start.ArgumentList.Add(tools);
            start.FileName = Environment.ProcessPath ?? "dotnet";
            foreach (string argument in (string[])["soak", "--until-killed", folder, "--seed", $"{playerSeed}"])
                start.ArgumentList.Add(argument);

            var player = new Process { StartInfo = start };
            player.OutputDataReceived += (_, line) =>
            {
                if (line.Data is { } text)
                    told(text);
            };
            player.ErrorDataReceived += (_, line) =>
            {
                if (line.Data is { } text)
                    troubles.Enqueue(text);
            };
            player.Start();
            player.BeginOutputReadLine();
            player.BeginErrorReadLine();
            return player;
        }

        static Dictionary<string, string?> Saved(Dictionary<string, string> save) => save.ToDictionary(entry => entry.Key, entry => (string?)entry.Value);
    }

}
