/*
 * Picks a tool by the first argument and passes it the rest; other input goes whole to
 * BenchmarkDotNet's switcher. The game run alone supplies its own exit code, the others end in 0.
 */
using BenchmarkDotNet.Running;

namespace Sevenfold.Bench;

public static class Program
{
    public static int Main(string[] args)
    {
        switch (args)
        {
            case ["sound-report", ..]: SoundReport.Run(args.Length > 1 ? args[1] : null); break;
            case ["window-memory", ..]: WindowMemory.Run(args[1..]); break;
            case ["window-memory-bare", ..]: WindowMemory.Bare(args[1..]); break;
            case ["window-memory-game", ..]: return WindowMemory.Game(args[1..]);
            default: BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args); break;
        }
        return 0;
    }
}
