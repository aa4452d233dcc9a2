using System.Diagnostics;

namespace Casavel.Workbench;

/// <summary>
/// Plays a new game to its end. Each <see cref="Sitting"/> is a process of its own, so that nothing but the data folder gets from
/// one to the next.
/// </summary>
public static class Campaign
{
    public static int Run(Arguments arguments)
    {
        var folder = Directory.CreateDirectory(arguments.Required("data")).FullName;
        if (arguments.Has("sitting"))
            return Sitting.Run(folder, arguments);

        if (Directory.EnumerateFileSystemEntries(folder).Any())
            throw new WorkbenchException($"A campaign needs an empty data folder, which {folder} is not.");

        var watch = Stopwatch.StartNew();
        var bookmark = Bookmark.Read(folder);
        while (!bookmark.IsTheEnd)
        {
            using var sitting = OwnProcess.Start([.. Environment.GetCommandLineArgs()[1..], "--sitting"], capturesOutput: false);
            sitting.WaitForExit();
            if (sitting.ExitCode != 0)
                return 1;
            bookmark = Bookmark.Read(folder);
        }

        Console.WriteLine($"done: {bookmark.Holdings}");
        Console.WriteLine($"{bookmark.Sittings} sittings, {bookmark.Adverts} adverts, {bookmark.Seconds / 60:0} minutes of play "
                          + $"in {watch.Elapsed.TotalSeconds:0} s");
        return 0;
    }
}
