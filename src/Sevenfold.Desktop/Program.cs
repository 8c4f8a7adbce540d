
namespace Sevenfold.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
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
        if (!DisplayCheck.HasDisplay())
        {
            Console.Error.WriteLine("sevenfold: no display to open a window on (neither DISPLAY nor WAYLAND_DISPLAY is set).");
            Console.Error.WriteLine("Run it inside a desktop session, or under a virtual one: xvfb-run -a dotnet Sevenfold.Desktop.dll");
            return 1;
        }
        return new DesktopGame(options, clock).Run();
    }
}
