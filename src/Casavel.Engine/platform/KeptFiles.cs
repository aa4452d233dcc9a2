using System.Text.RegularExpressions;

namespace Casavel.Engine;

/// <summary>
/// The damaged files kept beside the data, and which of them the player has heard of. A game killed after it set a file aside,
/// but before its banner was read, would otherwise begin afresh at the next start without a word: so each start tells of every
/// kept file that no start has told of. A file is known by its name and its time, so one that takes the name of a deleted one
/// is told of anew. What has been told is a preference, written only when a banner has been read.
/// </summary>
public static partial class KeptFiles
{
    private const string ToldKey = "told_kept_files";

    /// <summary>Where files are set aside: the data folder, and the built-in service's storage.</summary>
    private static readonly string[] Folders = ["", "server"];

    /// <summary>Looks before this start sets anything aside, so that only what earlier starts kept is told of again.</summary>
    internal static void Look(string dataFolder)
    {
        var record = Runtime.Module<Record>();
        foreach (var folder in Folders.Select(folder => Path.Combine(dataFolder, folder)).Where(Directory.Exists))
        {
            try
            {
                record.Found.AddRange(Directory.EnumerateFiles(folder).Where(path => KeptName().IsMatch(Path.GetFileName(path))));
            }
            catch (Exception error) when (SafeFile.IsAccessError(error))
            {
                Log.Warning($"The damaged files in {folder} cannot be listed: {error.Message}");
            }
        }
    }

    /// <summary>The player has read of a kept file. Safe on any thread.</summary>
    internal static void Told(string kept) => Runtime.Module<Record>().Add(kept);

    [GeneratedRegex(@"^(?<name>.+)\.damaged[0-9]*$")]
    private static partial Regex KeptName();

    private static string Identity(string path) =>
        $"{Path.GetRelativePath(App.DataFolder, path)}|{File.GetLastWriteTimeUtc(path).Ticks}";

    private sealed class Record : Module
    {
        private readonly Lock _gate = new();
        private readonly List<string> _told = [];

        /// <summary>Read without the lock, so that a frame with nothing to write costs nothing.</summary>
        private volatile bool _hasTold;

        public List<string> Found { get; } = [];

        public void Add(string kept)
        {
            lock (_gate)
                _told.Add(kept);
            _hasTold = true;
        }

        /// <summary>At the first frame, when the host is ready to show a banner.</summary>
        protected internal override void BeginFrame()
        {
            if (Found.Count > 0)
                TellUntold();
        }

        private void TellUntold()
        {
            var told = ToldBefore();
            foreach (var kept in Found.Where(path => File.Exists(path) && !told.Contains(Identity(path))))
            {
                var original = KeptName().Match(Path.GetFileName(kept)).Groups["name"].Value;
                Alerts.Raise(new Alert($"{original} was damaged", $"What it held is kept as {Path.GetFileName(kept)}.", kept)
                {
                    Kept = kept,
                });
            }

            Found.Clear();
        }

        protected internal override void EndFrame() => Write();

        protected internal override void ShutDown() => Write();

        private static HashSet<string> ToldBefore() =>
            [.. Preferences.GetText(ToldKey).Split('\n', StringSplitOptions.RemoveEmptyEntries)];

        /// <summary>Also forgets the files that are gone, so that the record stays as short as the list of kept files.</summary>
        private void Write()
        {
            if (!_hasTold)
                return;

            var told = ToldBefore();
            lock (_gate)
            {
                _hasTold = false;
                told.UnionWith(_told.Where(File.Exists).Select(Identity));
                _told.Clear();
            }

            told.RemoveWhere(entry => !File.Exists(Path.Combine(App.DataFolder, entry[..entry.LastIndexOf('|')])));
            Preferences.SetText(ToldKey, string.Join('\n', told.Order(StringComparer.Ordinal)));
            Preferences.Save();
        }
    }
}
