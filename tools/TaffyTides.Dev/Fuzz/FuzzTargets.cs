/*
 * Builds the list of fuzz targets, pairing sample inputs taken from the repository's assets or
 * from headless games with a feed that runs the game on a damaged copy. A feed gives null when the
 * input was taken and a message when it was turned away; an exception that it lets out counts as a
 * crash. Stage and weight feeds go through PlayWith, where a bot plays a few moves, while table,
 * store, values, settings and time feeds go through OnMap. Stages, stored values and cloud copies
 * are also damaged beneath their packing, so that the damage reaches the inner reader.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using TaffyTides.Content.Pack;
using TaffyTides.Game;
using TaffyTides.Headless;
using TaffyTides.Hosting;

namespace TaffyTides.Dev.Fuzz;

/// <summary>Every input that the game reads from outside, each fed through the code that reads it on the headless host.</summary>
public static class FuzzTargets
{
    private const int PlayStage = MatchDefine.StageCount;
    private const int ShortPlayMoves = 2;
    private const float MapSeconds = 2;

    private static readonly Lazy<GameSettings> Settings = new(() => SettingsFile.Load());

    /// <summary>
    /// "stage" damages the text and then packs it, while "packed" damages the finished archive. The
    /// seeds of "values" are sealed stores, not the opened JSON that its feed reads, so they are
    /// not fed as they stand. Making the list already boots games for the store and cloud seeds.
    /// The feeds write below scratch, which must last until the run ends.
    /// </summary>
    public static IReadOnlyList<FuzzTarget> All(string scratch) =>
    [
        new("stage", StageSeeds(), bytes => PlayWith(DataManager.StageResource(PlayStage), Packed(bytes, Passwords.StagePasswordHex))),
        new("packed", [.. StageSeeds().Select(seed => Packed(seed, Passwords.StagePasswordHex))],
            bytes => PlayWith(DataManager.StageResource(PlayStage), bytes)),
        .. WeightTargets(),
        .. TableTargets(),
        new("store", StoreSeeds(), bytes => BootWithStoreFile(Path.Combine(scratch, "store"), bytes)),
        new("values", StoreSeeds(), BootWithValues) { Mutate = MutateValues, AreSeedsInputs = false },
        new("cloud", CloudSeeds(), LoadCloudCopy) { Mutate = MutateCloudCopy },
        new("settings", SettingsSeeds(), bytes => LoadSettings(Path.Combine(scratch, "settings"), bytes)),
        new("time", [FakeTimeServer.Reply(new FakeClock().UtcNow)], ReadTime),
    ];

    private static ArchiveSettings Passwords => Settings.Value.Archives;

    private static byte[] Packed(byte[] text, string passwordHex) => Archive.Create("text.txt", text, passwordHex);

    /// <summary>
    /// Sorted because a case picks its seed by position, so the order in which the file system
    /// lists the files must not decide which stage it gets.
    /// </summary>
    private static List<byte[]> StageSeeds() =>
        [.. Directory.EnumerateFiles(Path.Combine(Repository.Assets, "Data", "Stage", "A"), "*.txt").Order().Select(File.ReadAllBytes)];

    private static List<(string Resource, byte[] Bytes)> WeightSeeds() =>
    [
        (DataManager.MysteryResource, File.ReadAllBytes(Path.Combine(Repository.Assets, "Data", "Stage", "Item", "MysteryData.txt"))),
        (DataManager.S_TreeResource, File.ReadAllBytes(Path.Combine(Repository.Assets, "Data", "Stage", "Item", "S_TreeData.txt"))),
    ];

    /// <summary>
    /// A weight file is not a stage, so layStage has PlayWith lay one whose pieces make use of it.
    /// </summary>
    private static IEnumerable<FuzzTarget> WeightTargets() => WeightSeeds().Select(seed => new FuzzTarget(
        "weights:" + Path.GetFileName(seed.Resource), [seed.Bytes],
        bytes => PlayWith(seed.Resource, Packed(bytes, Passwords.StagePasswordHex), layStage: true)));

    private static IEnumerable<FuzzTarget> TableTargets() => Tables.All.Select(table => new FuzzTarget(
        "table:" + Path.GetFileName(table.Path),
        [File.ReadAllBytes(Path.Combine(Repository.Assets, "Table", Path.GetFileName(table.Path) + ".txt"))],
        bytes =>
        {
            var game = new HeadlessGame().WithProgress(5, coins: 100);
            // The overlay must be in place before OnMap boots the game, or the built table would
            // be read instead.
            game.Resources.Overlays[table.Path] = Packed(bytes, Passwords.TablePasswordHex);
            return OnMap(game);
        }));

    /// <summary>Starts a short game of one stage with a resource laid over the built one.</summary>
    /// <param name="layStage">Lays a stage with mystery pieces and coral as well, for a resource that is not a stage.</param>
    private static string? PlayWith(string resource, byte[] bytes, bool layStage = false)
    {
        // The stage, the bot's seed and the number of moves are fixed, so that between two cases
        // only the resource differs.
        var report = Bot.Play(PlayStage, Prepare, Policy.Chaos, seed: 1, ShortPlayMoves);
        // Only a lone violation with this opening is a clean refusal. The same message beside a
        // second violation throws, as does a stuck game, and FuzzRun records the throw as a crash.
        return report.Outcome switch
        {
            Outcome.Error when report.Violations is [var only] && only.StartsWith("InvalidDataException: The stage cannot be loaded", StringComparison.Ordinal) => only,
            Outcome.Error or Outcome.Stuck => throw new InvalidOperationException($"The game {report.Outcome}: {string.Join("; ", report.Violations)}"),
            _ => null,
        };

        void Prepare(LayeredResources resources)
        {
            if (layStage)
            {
                resources.Overlays[DataManager.StageResource(PlayStage)] = Packed(WeightStage.Value, Passwords.StagePasswordHex);
            }

            resources.Overlays[resource] = bytes;
        }
    }

    /// <summary>
    /// Takes the first stage whose text names both pieces, or the last stage if none does. It is
    /// read once and shared by the weight targets.
    /// </summary>
    private static readonly Lazy<byte[]> WeightStage = new(() => StageSeeds().FirstOrDefault(
        stage => Encoding.UTF8.GetString(stage) is var text && text.Contains("Mystery", StringComparison.Ordinal)
            && text.Contains("S_Tree", StringComparison.Ordinal)) ?? StageSeeds()[^1]);

    /// <summary>Boots to the map, opens the windows that read the store and the tables, and lets it run.</summary>
    private static string? OnMap(HeadlessGame game)
    {
        game.Boot().Run(MapSeconds);
        foreach (var window in new[] { WindowIds.shop_window, WindowIds.option_window, WindowIds.daily_reward_window })
        {
            WindowManager.Instance.CloseAll();
            WindowManager.Instance.Open<BackBaseWindow>(window);
            game.Run(1);
        }

        // Errors that the game logged without throwing make the input refused, not crashed.
        return game.Log.Errors.Count > 0 ? string.Join("; ", game.Log.Errors) : null;
    }

    /// <summary>
    /// Gives two stores, one of a new player and one with progress, a stage record and a reward
    /// date. The record and the date are written through static members, so they must come after
    /// the played game's boot and before the snapshots.
    /// </summary>
    private static List<byte[]> StoreSeeds()
    {
        var fresh = new HeadlessGame();
        fresh.Boot().Run(1);
        var played = new HeadlessGame().WithProgress(40, coins: 900);
        played.Boot().Run(1);
        GameManager.Instance.m_GameData.SSD_Save(3, new StageSaveData { BestScore = 1234, BestStartCnt = 2, TotalPlayCnt = 4 });
        SecurityPlayerPrefs.SetDate(PrefKeys.DailyReward, new DateTime(2024, 3, 5, 0, 0, 0, DateTimeKind.Utc));
        return [.. new[] { fresh, played }.Select(game => JsonSerializer.SerializeToUtf8Bytes(game.Prefs.Snapshot()))];
    }

    private static string? BootWithStoreFile(string folder, byte[] bytes)
    {
        // Cases run at once on threads of their own, so a folder for each thread keeps them off
        // each other's files. Thread ids can be used again, so the folder may still hold an
        // earlier case's files, which is why the backup is deleted below.
        folder = Path.Combine(folder, Environment.CurrentManagedThreadId.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, PrefsFile.FileName), bytes);
        File.Delete(Path.Combine(folder, PrefsFile.FileName + ".bak"));
        var log = new MemoryLog();
        Dictionary<string, string> entries;
        // The store is closed before its folder is tidied, and what it could read is copied into a
        // headless game, which then has to start with it.
        using (var store = new PrefsFile(folder, log))
        {
            entries = store.Snapshot();
        }

        foreach (var damaged in Directory.EnumerateFiles(folder, "*.damaged*"))
        {
            File.Delete(damaged);
        }

        var game = new HeadlessGame();
        entries.ToList().ForEach(entry => game.Prefs.Set(entry.Key, entry.Value));
        return OnMap(game) ?? (log.Errors.Count > 0 ? log.Errors[0] : null);
    }

    /// <summary>Opens every value of a real store, damages the values as one JSON object of key to text, and seals them again.</summary>
    private static byte[] MutateValues(Mutator mutator, Random random)
    {
        var seeds = StoreSeeds();
        var cipher = new PrefsCipher(Settings.Value.Prefs);
        // Maps each stored entry name back to its key, so that the JSON shows keys that
        // BootWithValues can turn into entry names again. ToDictionary throws on a repeat, so
        // KnownKeys must not give a key twice. A name that is not known stays as stored.
        var names = KnownKeys().ToDictionary(cipher.EntryName);
        var plain = new JsonObject();
        foreach (var (name, text) in JsonSerializer.Deserialize<Dictionary<string, string>>(seeds[random.Next(seeds.Count)])!)
        {
            plain[names.GetValueOrDefault(name, name)] = cipher.Open(text);
        }

        return mutator.Mutate(Encoding.UTF8.GetBytes(plain.ToJsonString()), [.. seeds]);
    }

    private static string? BootWithValues(byte[] bytes)
    {
        List<(string Key, string Text)> values;
        try
        {
            // A string is used as it is, another value as its JSON text and null as empty: "a", 5
            // and null give a, 5 and nothing. A root that is not an object gives an empty store.
            // The list is filled inside the try because reading the members can throw too, as on a
            // repeated key.
            values = JsonNode.Parse(bytes) is JsonObject plain
                ? [.. plain.Select(value => (value.Key, value.Value is JsonValue one && one.TryGetValue<string>(out var text) ? text : value.Value?.ToJsonString() ?? ""))]
                : [];
        }
        catch (Exception fault) when (fault is JsonException or ArgumentException or InvalidOperationException)
        {
            return "not a store";
        }

        var game = new HeadlessGame();
        var cipher = new PrefsCipher(game.Settings.Prefs);
        values.ForEach(value => game.Prefs.Set(cipher.EntryName(value.Key), cipher.Seal(value.Text)));

        return OnMap(game);
    }

    /// <summary>
    /// Reflection finds the public constants of PrefKeys, which must all be strings for the cast to
    /// hold. Keys built from a number are added by hand: boosters count from 0, stages from 1.
    /// </summary>
    private static IEnumerable<string> KnownKeys() =>
        typeof(PrefKeys).GetFields().Where(field => field.IsLiteral).Select(field => (string)field.GetRawConstantValue()!)
            .Concat(Enumerable.Range(0, GameData.BoosterCount).SelectMany(index => new[] { PrefKeys.Booster(index), PrefKeys.BoosterCover(index) }))
            .Concat(Enumerable.Range(1, MatchDefine.StageCount).Select(PrefKeys.StageRecord));

    /// <summary>
    /// The index of the text whose notice LoadCloudCopy takes as proof that the copy was restored.
    /// </summary>
    private const int RestoredText = 195;

    /// <summary>
    /// Must be the path that the headless saved-game service uses, since the seed is read from here
    /// and the damaged copy is written here.
    /// </summary>
    private const string CopyPath = "/data/saved-games/rf_sd.json";

    private static List<byte[]> CloudSeeds()
    {
        var game = new HeadlessGame().WithProgress(12, coins: 555);
        game.Boot().Run(1);
        GameManager.Instance.m_GameData.SSD_Save(3, new StageSaveData { BestStartCnt = 3 });
        Cloud(game, GPGS_Manager.SaveGameType.Save);
        return [game.Files.Read(CopyPath)];
    }

    /// <summary>Damages either the saved game's file or the player's state inside it.</summary>
    private static byte[] MutateCloudCopy(Mutator mutator, Random random)
    {
        var file = CloudSeeds()[0];
        // Next(3) gives 0, 1 or 2, so about one case in three damages the whole file. The others
        // keep the JSON and the base64 well formed and damage only the decoded bytes.
        if (random.Next(3) == 0)
        {
            return mutator.Mutate(file, [file]);
        }

        var record = JsonNode.Parse(file)!;
        var data = Convert.FromBase64String((string)record["data"]!);
        record["data"] = Convert.ToBase64String(mutator.Mutate(data, [data]));
        return Encoding.UTF8.GetBytes(record.ToJsonString());
    }

    private static string? LoadCloudCopy(byte[] bytes)
    {
        var game = new HeadlessGame().WithProgress(3, coins: 100);
        game.Boot().Run(1);
        game.Files.Write(CopyPath, bytes);
        var notice = Cloud(game, GPGS_Manager.SaveGameType.Load);
        game.Run(1);
        // The restored state must also survive a fresh start, so a throw in this second boot
        // counts as a crash.
        game.Restart().Boot().Run(1);
        return notice == Texts.Get(RestoredText) ? null : notice;
    }

    private static string? Cloud(HeadlessGame game, GPGS_Manager.SaveGameType type)
    {
        // Closing the windows first means that a notice found at the end comes from this call. Two
        // notices would make SingleOrDefault throw.
        WindowManager.Instance.CloseAll();
        GPGS_Manager.Instance.OpenSavedGame(GPGS_Manager.SavedGameName, type, true, LoadingType.Circle);
        game.Step(10);
        // Ten steps have to be enough for the request to finish; an overlay that still blocks the
        // player is thrown as a crash.
        if (Loading.Instance.m_isShow)
        {
            throw new InvalidOperationException("The loading overlay is still shown.");
        }

        return WindowManager.Instance.Stack.OfType<NoticeWindow>().SingleOrDefault()?.Message;
    }

    /// <summary>
    /// The second seed sets only a few values, and as seeds are fed undamaged too, it checks that a
    /// partial file is taken.
    /// </summary>
    private static List<byte[]> SettingsSeeds() =>
    [
        File.ReadAllBytes(SettingsFile.Find()),
        """{ "timeServer": { "host": "127.0.0.1", "port": 9 }, "prefs": { "saltHex": "0011223344556677" } }"""u8.ToArray(),
    ];

    private static string? LoadSettings(string folder, byte[] bytes)
    {
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, $"{Environment.CurrentManagedThreadId}.json");
        File.WriteAllBytes(file, bytes);
        GameSettings settings;
        try
        {
            settings = SettingsFile.Load(file);
        }
        catch (StartupException refused)
        {
            // Only StartupException is a clear refusal; another exception from the loader goes on
            // to FuzzRun as a crash.
            return refused.Message;
        }

        // Settings that were taken must start the game.
        return OnMap(new HeadlessGame(settings: settings).WithProgress(3));
    }

    /// <summary>A reply read by the time client; one in four also crosses a real socket on loopback first.</summary>
    private static string? ReadTime(byte[] reply)
    {
        // The input's own first byte chooses the path, so a kept input takes the same one again:
        // 36 crosses the socket, 37 does not, and an empty reply stays off it.
        var received = reply.Length > 0 && reply[0] % 4 == 0 ? OverLoopback(reply) : reply;
        var time = Sntp.ReadTime(received);
        var game = new HeadlessGame(adapt: platform => platform with { TimeServer = new CannedTime(received) }).WithProgress(3);
        // The answer rests on Sntp.ReadTime alone; this run is there to show whether the game
        // throws on the same reply.
        OnMap(game);
        return time is null ? "no time" : null;
    }

    private static byte[]? OverLoopback(byte[] reply)
    {
        const int LargestDatagram = 60_000;
        // A UDP datagram over IPv4 carries at most 65,507 bytes, so a longer reply is cut to stay
        // sendable: 70,000 bytes become 60,000.
        reply = reply[..Math.Min(reply.Length, LargestDatagram)];
        // Port 0 lets the system pick a free port, so cases that run at once do not collide.
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var port = ((IPEndPoint)server.Client.LocalEndPoint!).Port;
        // Exchange blocks this thread, so another one has to answer. The socket is already bound,
        // so a request that comes before Receive waits in its queue.
        var answering = Task.Run(() =>
        {
            var from = new IPEndPoint(IPAddress.Any, 0);
            server.Receive(ref from);
            server.Send(reply, reply.Length, from);
        });
        var received = new UdpTimeServer("127.0.0.1", port).Exchange(Sntp.Request(), TimeSpan.FromSeconds(3));
        // Lets the answering task finish before the socket is disposed, and rethrows its failure
        // if it had one.
        answering.Wait(TimeSpan.FromSeconds(3));
        return received;
    }

    /// <summary>
    /// Gives the same reply whatever the request or timeout; null stands for no answer.
    /// </summary>
    private sealed class CannedTime(byte[]? reply) : ITimeServer
    {
        public byte[]? Exchange(byte[] request, TimeSpan timeout) => reply;
    }
}
