
/*
 * Chooses what the process runs and returns its exit code. A first word of "save" or "world" goes
 * to its own command with the remaining words; otherwise the parsed options lead to the help text,
 * a headless replay or the windowed game. Bad options or an unusable recording target give 2, and
 * a display problem gives 1.
 */
namespace Sevenfold.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "save") return SaveFiles.SaveCommand.Run(args[1..], Console.Out, Console.Error);
        if (args.Length > 0 && args[0] == "world") return WorldCheck.WorldCommand.Run(args[1..], Console.Out, Console.Error);
        var clock = new StartupClock();
        var parsed = CommandLineParser.Parse(args);
        if (!parsed.Ok)
        {
            Console.Error.WriteLine($"sevenfold: {parsed.Error}");
            Console.Error.WriteLine(CommandLineParser.Usage);
            return 2;
        }
        var options = parsed.Options!;
        if (options.Help)
        {
            Console.WriteLine(CommandLineParser.Usage);
            return 0;
        }
        if (options.RecordPath != null && RecordingSave.TargetProblem(Path.GetFullPath(options.RecordPath)) is { } badRecord)
        {
            Console.Error.WriteLine($"sevenfold: {badRecord}");
            return 2;
        }
        // Must stay ahead of the display check, so that a headless replay can run where there is
        // no display.
        if (options.Headless) return HeadlessReplay.Run(options.ReplayPath!, options.RecordPath, Console.Out, Console.Error);
        if (DisplayCheck.Problem() is { } noDisplay)
        {
            Console.Error.WriteLine($"sevenfold: {noDisplay}.");
            return 1;
        }
        return new DesktopGame(options, clock).Run();
    }
}
