using Sevenfold.Content.Text;
using Sevenfold.Content.World;
using Xunit;

namespace Sevenfold.Content.Tests.Dialogue;

public class WorldTalkerTests
{
    /// <summary>Every figure that talks in the world, by room: its name, and the speaker its box is said by.</summary>
    public static TheoryData<string, string, string> Talkers()
    {
        var talkers = new TheoryData<string, string, string>();
        foreach (var (file, text) in WorldFiles.All())
        {
            var room = RoomParser.Parse(file, text);
            foreach (var thing in room.Things.Where(t => t.Kind == "talker"))
                talkers.Add(room.Name, thing.Properties.TryGetValue("name", out var name) ? name : thing.Id, LineBook.Game[thing.Properties["box"]].Speaker?.Name ?? "");
        }
        return talkers;
    }

    /// <summary>A figure speaks as itself: every word of its name is in the name its box shows ("Guard Brannoc", "Brannoc of the Guard").</summary>
    [Theory]
    [MemberData(nameof(Talkers))]
    public void Each_figure_of_the_world_speaks_as_itself(string room, string figure, string speaker)
    {
        var words = speaker.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Assert.All(figure.Split(' '), word => Assert.True(words.Contains(word, StringComparer.OrdinalIgnoreCase), $"{room}: '{figure}' speaks as '{speaker}'"));
    }
}
