using BenchmarkDotNet.Running;

namespace Sevenfold.Bench;

public static class Program
{
    public static void Main(string[] args)
    {
        if (args is ["sound-report", ..]) SoundReport.Run(args.Length > 1 ? args[1] : null);
        else BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
