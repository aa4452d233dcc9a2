using System.Collections.Concurrent;
using System.Text.Json.Nodes;

namespace Casavel.Workbench;

/// <summary>
/// Spoils each file of the data folder in each way that fits it, and starts the game on it. Every case must boot or tell the
/// player, throw nothing, end in time and within the memory budget, and leave no secret in a log. A file that the game
/// refuses must keep its bytes, where it was or as a damaged copy; one that it takes in without a word must still be there,
/// unless it is a copy of what can be had again. Members that were whole must still read as they did.
/// </summary>
public static class FileSweep
{
    private static readonly TimeSpan LongestCase = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan LongestLevel = TimeSpan.FromSeconds(60);

    public static int Run(Arguments arguments)
    {
        using var scratch = new ScratchFolder();
        var sound = SoundFolder.Make(Path.Combine(scratch.Path, "sound"));

        var cases = arguments.Has("quick") ? QuickCases() : [.. Damage.All.SelectMany(damage => SweptFile.All.Where(damage.Fits)
            .Select(file => (damage, (IReadOnlyList<SweptFile>)[file])))];
        var results = new Outcome?[cases.Count];
        var workers = new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 6) };

        // One case at a time to each worker, so that a case that hangs holds up no others.
        var queue = Partitioner.Create(Enumerable.Range(0, cases.Count), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(queue, workers, index =>
        {
            var (damage, files) = cases[index];
            var folder = Path.Combine(scratch.Path, $"{index}");
            foreach (var file in files)
            {
                sound.CopyTo(folder);
                var result = results[index] = new SweptCase(file, damage, folder, sound).Try();
                if (result is not null)
                {
                    lock (results)
                        Console.WriteLine($"{file.Name,-30} {damage.Name,-17} {result}");
                }

                Directory.Delete(folder, recursive: true);
                if (result is not null)
                    break;
            }
        });

        var tried = results.OfType<Outcome>().ToList();
        var failed = tried.Count(result => !result.Holds);
        var peak = tried.MaxBy(result => result.Report.PeakBytes);
        Console.WriteLine(
            $"{tried.Count} cases tried: {tried.Count(result => result.Report.Booted)} booted, " +
            $"{tried.Count(result => result.Bytes == Keeping.Kept)} kept the bytes, " +
            $"{tried.Count(result => result.Report.Alerts.Length > 0)} told the player, " +
            $"{tried.Count(result => result.Bytes == Keeping.TakenIn)} taken in, {failed} failed; " +
            $"peak memory {WatchedRun.Megabytes(peak?.Report.PeakBytes ?? 0)} ({peak?.Name}), " +
            $"budget {WatchedRun.Megabytes(WatchedRun.MemoryBudget)}.");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>
    /// Each damage once, on the files that it names, or else on a file chosen in turn, so that the files share the damages
    /// between them. Where that file has nothing to spoil, the next one is tried.
    /// </summary>
    private static List<(Damage Damage, IReadOnlyList<SweptFile> Files)> QuickCases() =>
    [
        .. Damage.All.SelectMany((damage, index) =>
        {
            var fitting = SweptFile.All.Where(damage.Fits).ToList();
            return damage.Quick is { } named
                ? named.Select(name => (damage, (IReadOnlyList<SweptFile>)[SweptFile.All.Single(file => file.Name == name)]))
                : [(damage, [.. fitting.Skip(index % fitting.Count), .. fitting])];
        }),
    ];

    /// <summary>One file, one damage, one data folder made from the sound one.</summary>
    private sealed class SweptCase(SweptFile file, Damage damage, string folder, SoundFolder sound)
    {
        private readonly string _path = file.PathIn(folder);

        /// <summary>Null when the damage does not change what the file means, as a number damage to a file without numbers.</summary>
        public Outcome? Try()
        {
            var bytes = File.ReadAllBytes(_path);
            var spoilt = damage.Spoil is null ? new Spoilt(bytes, []) : damage.Spoil(bytes);
            if (spoilt is null)
                return null;

            Plant(spoilt.Bytes);
            BootReport report;
            using (var hindrance = Hindering.Of(damage.Hindrance, _path))
            {
                if (hindrance is null)
                {
                    Console.WriteLine($"{file.Name,-30} {damage.Name,-17} not tried: no folder can be made read-only here");
                    return null;
                }

                using (damage.Form == Form.Unreadable ? File.Open(_path, FileMode.Open, FileAccess.Read, FileShare.None) : null)
                    report = BootCheck.Start(folder, LongestCase);
            }

            var fault = report.Booted && damage.PlaysALevel ? Level() : null;
            var keeping = Keeps(spoilt.Bytes, isTold: report.Alerts.Length > 0);
            fault ??= LostMember(bytes, spoilt.Kept) ?? Leak();
            return new Outcome($"{file.Name} {damage.Name}", report, keeping, fault);
        }

        private void Plant(byte[] bytes)
        {
            switch (damage.Form)
            {
                case Form.Folder:
                    File.Delete(_path);
                    File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(_path).FullName, "inside"), bytes);
                    break;
                case Form.Pipe:
                    File.Delete(_path);
                    SpecialFiles.MakePipe(_path);
                    break;
                case Form.Device:
                    File.Delete(_path);
                    File.CreateSymbolicLink(_path, SpecialFiles.EndlessDevice);
                    break;
                case Form.Sparse:
                    using (var handle = File.OpenHandle(_path, FileMode.Open, FileAccess.ReadWrite))
                        RandomAccess.SetLength(handle, Damage.SparseBytes);
                    break;
                case Form.Bytes:
                    File.WriteAllBytes(_path, bytes);
                    break;
            }
        }

        /// <summary>The level that the save leads to must start and let a pair be made.</summary>
        private string? Level()
        {
            var run = WatchedRun.Of(["drive", "-", "--data", folder, "--scene", "Game"], LongestLevel, "until States\npair 1\n");
            if (run.Failure is null)
                return null;
            var reason = run.Errors.Split('\n').FirstOrDefault(line => line.Contains("level", StringComparison.OrdinalIgnoreCase))
                         ?? run.Failure;
            return $"no level to play: {reason.Trim()}";
        }

        /// <summary>Where the bytes went: the file's place, its damaged copies, or the older file of a log.</summary>
        private Keeping Keeps(byte[] bytes, bool isTold)
        {
            var name = Path.GetFileName(_path);
            var places = Directory.GetFileSystemEntries(Path.GetDirectoryName(_path)!, name + ".damaged*").Prepend(_path)
                .Concat([_path + ".old", Path.ChangeExtension(_path, ".old.jsonl")]);
            var isKept = damage.Form switch
            {
                Form.Folder => File.Exists(Path.Combine(_path, "inside"))
                               && File.ReadAllBytes(Path.Combine(_path, "inside")).SequenceEqual(bytes),
                Form.Pipe => places.Any(DataFile.IsPipe),
                Form.Device => places.Any(SpecialFiles.IsEndlessDevice),
                Form.Sparse => places.Any(place => File.Exists(place) && Begins(place, bytes, Damage.SparseBytes)),
                _ => places.Any(place => File.Exists(place) && Holds(File.ReadAllBytes(place), bytes)),
            };
            if (isKept)
                return Keeping.Kept;
            if (file.IsCopy)
                return Keeping.Replaced;
            return !isTold && (File.Exists(_path) || file.IsConsumed) ? Keeping.TakenIn : Keeping.Lost;
        }

        private bool Holds(byte[] found, byte[] bytes) =>
            file.IsAppended ? found.AsSpan().StartsWith(bytes) : found.AsSpan().SequenceEqual(bytes);

        /// <summary>The file is as long as it was made, or longer for a log, and begins with the sound bytes.</summary>
        private bool Begins(string place, byte[] head, long length)
        {
            var size = new FileInfo(place).Length;
            if (file.IsAppended ? size < length : size != length)
                return false;
            using var stream = File.OpenRead(place);
            var found = new byte[head.Length];
            stream.ReadExactly(found);
            return found.AsSpan().SequenceEqual(head);
        }

        /// <summary>The first member that was whole and no longer reads as it did, unless a start changes it anyway.</summary>
        private string? LostMember(byte[] soundBytes, IReadOnlyList<string> kept)
        {
            // A file that the game takes in and deletes keeps nothing of its own to look at.
            if (kept.Count == 0 || file.IsConsumed)
                return null;
            var now = JsonDamage.Members(_path);
            var before = JsonDamage.Members(soundBytes) ?? [];
            var lost = kept.FirstOrDefault(member => !sound.ChangesAtStart(file.Name, member)
                                                     && !(now is not null && before.TryGetValue(member, out var value)
                                                          && now.TryGetValue(member, out var found)
                                                          && JsonNode.DeepEquals(value, found)));
            return lost is null ? null : $"[{lost}] does not read as it did";
        }

        private string? Leak()
        {
            var secrets = sound.Secrets();
            secrets.Learn(Path.Combine(folder, "preferences.json"));
            return secrets.Leak(Secrets.Logs(folder));
        }
    }

    private enum Keeping
    {
        Kept,

        /// <summary>Used as sound, without a word, and so changed as the game went on.</summary>
        TakenIn,

        /// <summary>A copy of what the host or the device has, fetched or made again.</summary>
        Replaced,
        Lost,
    }

    private sealed record Outcome(string Name, BootReport Report, Keeping Bytes, string? Fault)
    {
        public bool Holds =>
            Report.Failure is null && (Report.Booted || Report.Alerts.Length > 0) && Bytes != Keeping.Lost && Fault is null;

        public override string ToString()
        {
            var start = Report.Failure ?? (Report.Booted ? "booted" : "no screen to play");
            var bytes = Bytes switch
            {
                Keeping.Kept => "bytes kept",
                Keeping.TakenIn => "taken in",
                Keeping.Replaced => "replaced",
                _ => "BYTES LOST",
            };
            var word = Report.Alerts is [] ? "no word" : $"told: {string.Join("; ", Report.Alerts)}";
            var fault = Fault is null ? "" : $", {Fault}";
            return $"{(Holds ? "ok" : "FAILED")}: {start}, {bytes}{fault}, {word}, {WatchedRun.Megabytes(Report.PeakBytes)}";
        }
    }
}
