using Sevenfold.Game.Save;
using Sevenfold.SaveCrash;

// save-crash write DIR: saves the three slots in turn, numbered on from what is there, until killed; prints
// "saving" once every slot has a save on disk, so a kill from then on always finds three files.
// save-crash check DIR: exit 0 when every slot file there is a whole save, else 1 with the reason.
if (args.Length != 2 || args[0] is not ("write" or "check"))
{
    Console.Error.WriteLine("usage: save-crash write|check DIR");
    return 2;
}
var dir = args[1];
if (args[0] == "check")
{
    for (int slot = 1; slot <= 3; slot++)
    {
        var path = dir + NumberedSaves.FileNames[slot - 1];
        if (!File.Exists(path)) continue;
        var (_, problem) = NumberedSaves.Check(slot, path);
        if (problem == null) continue;
        Console.Error.WriteLine(problem);
        return 1;
    }
    return 0;
}

int n = 0;
for (int slot = 1; slot <= 3; slot++)
{
    var path = dir + NumberedSaves.FileNames[slot - 1];
    if (File.Exists(path)) n = Math.Max(n, NumberedSaves.Check(slot, path).Number);
}
var buffer = new MemoryStream();
for (int round = 0; ; round++)
{
    int slot = round % 3 + 1;
    SlotFile.Write(dir + NumberedSaves.FileNames[slot - 1], NumberedSaves.Root(slot, ++n), buffer);
    if (round == 2)
    {
        Console.WriteLine("saving");
        Console.Out.Flush();
    }
}
