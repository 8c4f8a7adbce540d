/*
 * Kills a child process at varying moments while it saves, then checks that each of the three slot
 * files still holds a whole save. The same directory serves all the rounds, so each child starts
 * from the files the last one left, and the save numbers found may never go down.
 */
using System.Diagnostics;
using Sevenfold.SaveCrash;
using Xunit;

namespace Sevenfold.Game.Tests.Save;

public sealed class SaveCrashTests : IDisposable
{
    private const int Kills = 30;

    private readonly string dir = Directory.CreateTempSubdirectory("sevenfold-crash-").FullName;

    [Fact]
    public void A_game_killed_while_saving_leaves_every_slot_file_the_previous_or_the_new_whole_save()
    {
        var child = Path.Combine(AppContext.BaseDirectory, "Sevenfold.SaveCrash.dll");
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        // The fixed seed repeats the same delays in each run, though where a kill lands still
        // depends on timing.
        var random = new Random(15);
        var seen = new int[3];
        for (int kill = 0; kill < Kills; kill++)
        {
            using var saving = Process.Start(new ProcessStartInfo(dotnet, [child, "write", dir]) { RedirectStandardOutput = true })!;
            // Waiting for this line keeps the kill from landing during the child's startup.
            Assert.Equal("saving", saving.StandardOutput.ReadLine());
            Thread.Sleep(random.Next(0, 15));
            saving.Kill();
            // Kill does not wait for the process to end, so the files are read only after it has
            // exited.
            saving.WaitForExit();

            for (int slot = 1; slot <= 3; slot++)
            {
                // The path is joined as plain text, so any separator must come from FileNames.
                var (number, problem) = NumberedSaves.Check(slot, dir + NumberedSaves.FileNames[slot - 1]);
                Assert.Null(problem);
                // After save 12 was seen, 12 or 13 passes and 11 fails.
                Assert.True(number >= seen[slot - 1], $"slot {slot} went back from save {seen[slot - 1]} to {number}");
                seen[slot - 1] = number;
            }
        }
    }

    public void Dispose() => Directory.Delete(dir, recursive: true);
}
