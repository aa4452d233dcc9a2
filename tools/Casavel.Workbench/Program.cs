/*
 * Runs one workbench command, chosen by the words before the first option, and returns that
 * command's result as the exit code. Expected failures, wrong usage among them, end as a bare
 * message on the error stream and code 1; any other exception escapes with its stack trace.
 */
using Casavel.Desktop;
using Casavel.Workbench;

const string usage = """
    usage: ./dev check
           ./dev drive SCRIPT --data DIR [--window] [--seed N] [--scene NAME] [--language de]
           ./dev monkey --data DIR --seed N --minutes M [--window] [--plant FAULT]
           ./dev kills --data DIR --times N [--seed N]
           ./dev open SCENE
           ./dev sheet toys|poses|art|rooms DIR
           ./dev campaign --data DIR [--seed N] [--rooms N] [--pace SECONDS] [--window]
           ./dev bench [play|headless|start|trips] [--room KEY]
           ./dev loudness
           ./dev sweep [files] [hosts] [--quick] [--only TEXT]
    """;

ProcessSetup.Apply();
try
{
    var arguments = new Arguments(args);
    // The count of words matters too: "drive" without a script falls through to the usage text,
    // while "bench play trips" hands both parts on.
    return arguments.Words switch
    {
        ["check"] => ContentCheck.Run(),
        ["drive", var script] => Driver.Run(script, arguments),
        ["monkey"] => MonkeyRun.Run(arguments),
        ["kills"] => KillRun.Run(arguments),
        ["open", var scene] => SceneViewer.Run(scene),
        ["sheet", var subject, var folder] => Sheets.Write(subject, folder),
        ["campaign"] => Campaign.Run(arguments),
        ["bench", .. var parts] => Bench.Run(parts, arguments),
        ["loudness"] => LoudnessReport.Run(),
        ["sweep", .. var halves] => Sweep.Run(halves, arguments),
        _ => throw new WorkbenchException(usage),
    };
}
catch (Exception exception) when (exception is WorkbenchException or DisplayException or ContentException or IOException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
