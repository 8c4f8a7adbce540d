/*
 * Tests the show and check commands for save files by their exit code and by what they print.
 * Slot2File writes a real slot 2 save into a temporary folder, a test may then damage it, and Run
 * calls SaveCommand in this process with string writers in place of the console.
 */
using System.Text.Json;
using Sevenfold.Desktop.SaveFiles;
using Sevenfold.Game.Save;
using Xunit;

namespace Sevenfold.Desktop.Tests.SaveFiles;

public sealed class SaveCommandTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("sevenfold-save-command-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Fact]
    public void Show_prints_the_slot_and_every_member_with_its_value()
    {
        var path = Slot2File("GameDataSecond.dat", cash: 1234);

        var (code, output, _) = Run("show", path);

        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(0, code);
        Assert.Equal("slot 2: SaveData2 holding PlayerData2", lines[0]);
        // One heading line and 201 member lines. The heading takes index 0, so lines[n] is the
        // member numbered n.
        Assert.Equal(1 + 201, lines.Length);
        Assert.Matches(@"^140  MainCash +Int32 +1234$", lines[140]);
        Assert.Matches(@"^201  MainXovurXamaPoint +Boolean +true$", lines[201]);
    }

    [Fact]
    public void Show_as_json_gives_each_member_its_value_and_each_float_its_bits()
    {
        var path = Slot2File("GameDataSecond.dat", cash: 1234);

        var (code, output, _) = Run("show", "--json", path);

        using var json = JsonDocument.Parse(output);
        var members = json.RootElement.GetProperty("members");
        Assert.Equal(0, code);
        Assert.Equal(2, json.RootElement.GetProperty("slot").GetInt32());
        Assert.Equal(201, members.GetArrayLength());
        // The JSON array counts from zero, so members[139] is the member that the text form
        // numbers 140.
        Assert.Equal(1234, members[139].GetProperty("value").GetInt32());
        // JSON has no number for NaN, so the value is a string, and only the bits show that the
        // payload 0x1234 survived.
        Assert.Equal("NaN", members[0].GetProperty("value").GetString());
        Assert.Equal("7FC01234", members[0].GetProperty("bits").GetString());
    }

    [Theory]
    [InlineData("whole", 0, "a whole save of slot 2")]
    [InlineData("cut short", 1, "malformed")]
    [InlineData("under slot 3's name", 1, "a save of slot 2 under the name of slot 3's file")]
    [InlineData("missing", 1, "no such file")]
    [InlineData("too long", 1, "larger than")]
    public void Check_exits_0_for_a_whole_save_of_its_slot_and_1_with_the_reason(string kind, int expected, string told)
    {
        // The content is a slot 2 save in every case; only the file name claims slot 3.
        var path = Slot2File(kind == "under slot 3's name" ? "GameDataThird.dat" : "GameDataSecond.dat", cash: 5);
        if (kind == "cut short") File.WriteAllBytes(path, File.ReadAllBytes(path)[..^3]);
        if (kind == "missing") File.Delete(path);
        // One byte over the limit. The expected reason is the size, not the malformed content.
        if (kind == "too long") File.WriteAllBytes(path, new byte[SaveFormat.MaxLength + 1]);

        var (code, output, error) = Run("check", path);

        Assert.Equal(expected, code);
        Assert.Contains(told, expected == 0 ? output : error);
    }

    /// <summary>
    /// The first row passes no arguments. FILE is never created: code 2 instead of 1 shows that the
    /// arguments themselves were refused.
    /// </summary>
    [Theory]
    [InlineData]
    [InlineData("show")]
    [InlineData("list", "FILE")]
    [InlineData("check", "--json", "FILE")]
    public void A_wrong_command_line_exits_2_with_the_usage(params string[] args)
    {
        var (code, _, error) = Run(args);

        Assert.Equal(2, code);
        Assert.Contains(SaveCommand.Usage, error);
    }

    private static (int Code, string Output, string Error) Run(params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        int code = SaveCommand.Run(args, output, error);
        return (code, output.ToString(), error.ToString());
    }

    /// <summary>A slot 2 save whose first member is a NaN with a payload and whose flags are all set.</summary>
    private string Slot2File(string name, int cash)
    {
        // The explicit object type boxes each arm as its own type (float, int or bool), which the
        // constructor call by reflection needs.
        var values = PlayerRecordMembers.All.Select<SaveMember, object>(m => m.Type switch
        {
            SavePrimitive.Single => BitConverter.UInt32BitsToSingle(0x7FC0_1234),
            SavePrimitive.Int32 => m.Name == nameof(PlayerRecord.MainCash) ? cash : 3,
            _ => true,
        }).ToList();
        // The constructor takes one Vector2 where the member list has PositionX and the entry
        // after it, so the vector replaces the first and the second is removed.
        int x = PlayerRecordMembers.All.ToList().FindIndex(m => m.Name == nameof(PlayerRecord.PositionX));
        values[x] = new System.Numerics.Vector2(1f, 2f);
        values.RemoveAt(x + 1);
        // Invoke matches arguments by position, so the values must stay in the order of the
        // constructor's parameters. Single throws if there is more than one public constructor.
        var record = (PlayerData2)typeof(PlayerData2).GetConstructors().Single().Invoke(values.ToArray());
        var path = Path.Combine(dir, name);
        // Closed when the method returns, so the caller can cut, overwrite or delete the file.
        using var file = File.Create(path);
        SaveFormat.Write(file, new SaveData2 { MyPlayerData2 = record });
        return path;
    }
}
