namespace Casavel.Workbench;

/// <summary>
/// Spoils each file of the data folder in each way that fits it, and starts the game on it. Every case must boot or tell the
/// player, throw nothing and end in time. A file that the game refuses must keep its bytes, where it was or as a damaged
/// copy; one that it takes in without a word must still be there, unless it is a copy of what can be had again.
/// </summary>
public static class FileSweep
{
    public static int Run(Arguments arguments)
    {
        using var scratch = new ScratchFolder();
        var first = Directory.CreateDirectory(Path.Combine(scratch.Path, "first")).FullName;
        if (BootCheck.Start(first).Failure is { } failure)
            throw new WorkbenchException($"A first start on an empty folder fails: {failure}");

        var cases = SweptFile.All.SelectMany(file => Damage.All.Where(damage => file.IsJson || !damage.NeedsJson)
            .Select(damage => (File: file, Damage: damage))).ToList();
        var results = new Outcome?[cases.Count];
        var workers = new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 4) };
        Parallel.For(0, cases.Count, workers, index =>
        {
            var (file, damage) = cases[index];
            var folder = Path.Combine(scratch.Path, $"{index}");
            CopyFolder(first, folder);
            results[index] = Try(file, damage, folder);
            if (results[index] is { } result)
            {
                lock (results)
                    Console.WriteLine($"{file.Name,-40} {damage.Name,-13} {result}");
            }

            Directory.Delete(folder, recursive: true);
        });

        var tried = results.OfType<Outcome>().ToList();
        var failed = tried.Count(result => !result.Holds);
        Console.WriteLine(
            $"{tried.Count} cases tried: {tried.Count(result => result.Report.Booted)} booted, " +
            $"{tried.Count(result => result.Bytes == Keeping.Kept)} kept the bytes, " +
            $"{tried.Count(result => result.Report.Alerts.Length > 0)} refused with a word to the player, " +
            $"{tried.Count(result => result.Bytes == Keeping.TakenIn)} taken in, {failed} failed.");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>Null when the damage does not change what the file means, as a number damage to a file without numbers.</summary>
    private static Outcome? Try(SweptFile file, Damage damage, string folder)
    {
        var path = file.PathIn(folder);
        var sound = File.ReadAllBytes(path);
        var bytes = damage.Spoil is null ? sound : damage.Spoil(sound);
        if (bytes is null)
            return null;

        if (damage == Damage.Folder)
        {
            File.Delete(path);
            File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(path).FullName, "inside"), bytes);
        }
        else
        {
            File.WriteAllBytes(path, bytes);
        }

        BootReport report;
        using (damage == Damage.Unreadable ? File.Open(path, FileMode.Open, FileAccess.Read, FileShare.None) : null)
            report = BootCheck.Start(folder);

        return new Outcome(report, Keeps(file, damage, path, bytes, isTold: report.Alerts.Length > 0));
    }

    private static Keeping Keeps(SweptFile file, Damage damage, string path, byte[] bytes, bool isTold)
    {
        if (damage == Damage.Folder)
        {
            var inside = Path.Combine(path, "inside");
            return File.Exists(inside) && File.ReadAllBytes(inside).SequenceEqual(bytes) ? Keeping.Kept : Keeping.Lost;
        }

        var name = Path.GetFileName(path);
        string[] rotated = [path + ".old", Path.ChangeExtension(path, ".old.jsonl")];
        var places = Directory.GetFiles(Path.GetDirectoryName(path)!, name + ".damaged*").Prepend(path).Concat(rotated);
        if (places.Any(place => File.Exists(place) && Holds(File.ReadAllBytes(place), bytes, file.IsAppended)))
            return Keeping.Kept;
        if (file.IsCopy)
            return Keeping.Replaced;
        return !isTold && (File.Exists(path) || file.IsConsumed) ? Keeping.TakenIn : Keeping.Lost;
    }

    private static bool Holds(byte[] found, byte[] bytes, bool isAppended) =>
        isAppended ? found.AsSpan().StartsWith(bytes) : found.AsSpan().SequenceEqual(bytes);

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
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

    private sealed record Outcome(BootReport Report, Keeping Bytes)
    {
        public bool Holds => Report.Failure is null && (Report.Booted || Report.Alerts.Length > 0) && Bytes != Keeping.Lost;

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
            return $"{(Holds ? "ok" : "FAILED")}: {start}, {bytes}, {word}";
        }
    }
}
