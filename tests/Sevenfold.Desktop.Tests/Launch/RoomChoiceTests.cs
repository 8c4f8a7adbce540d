/*
 * Checks how the --room option is read and which rooms can start in which scene. The parser judges
 * the words alone: whether a value is there and whether the other options go with it.
 * RoomChoice.Problem judges the name, against a list of rooms or against a scene, and returns null
 * for a good room or else the message to show.
 */
using Sevenfold.Desktop;
using Xunit;

namespace Sevenfold.Desktop.Tests;

public class RoomChoiceTests
{
    /// <summary>
    /// The refusals below quote these names in this order, so changing the array changes the
    /// expected texts.
    /// </summary>
    private static readonly string[] Rooms = ["StaffBossArena", "SinBossArena"];

    [Theory]
    [InlineData(new[] { "--room", "SinBossArena" }, "SinBossArena", null)]
    [InlineData(new[] { "--room=StaffBossArena", "--scene", "Game 1" }, "StaffBossArena", null)]
    [InlineData(new[] { "--room", "SinBossArena", "--scene", "Proving Ground" }, "SinBossArena", null)]
    [InlineData(new[] { "--room", "SinBossArena", "--scene", "Menu" }, null, "--room starts \"Game 1\" or the proving ground and cannot go with --scene \"Menu\"")]
    [InlineData(new[] { "--replay", "run.replay", "--room", "SinBossArena" }, null, "a replay starts in its own scene with its own seed, and in its own room: drop --scene, --seed and --room")]
    [InlineData(new[] { "--room" }, null, "--room needs a value")]
    [InlineData(new[] { "--room=" }, null, "--room needs a value")]
    public void The_room_option_is_read_and_goes_only_with_the_scenes_built_from_rooms(string[] args, string? room, string? error)
    {
        var parsed = CommandLineParser.Parse(args);

        // The whole message is compared, and null stands for no error. After an error there are no
        // options, so the room is null too.
        Assert.Equal(error, parsed.Error);
        Assert.Equal(room, parsed.Options?.Room);
    }

    /// <summary>
    /// Names must match in case as well: "sinbossarena" is refused although "SinBossArena" is in
    /// the list.
    /// </summary>
    [Theory]
    [InlineData("SinBossArena", null)]
    [InlineData("sinbossarena", "there is no room \"sinbossarena\" to start at; the rooms are \"StaffBossArena\", \"SinBossArena\".")]
    [InlineData("Nowhere", "there is no room \"Nowhere\" to start at; the rooms are \"StaffBossArena\", \"SinBossArena\".")]
    public void An_unknown_room_is_named_with_the_rooms_there_are(string room, string? problem)
    {
        Assert.Equal(problem, RoomChoice.Problem(room, Rooms));
    }

    /// <summary>
    /// The same room can be right or wrong depending on the scene. GeneralsPit is refused in "Game
    /// 1" with a message that spells out the options to use, and accepted in "Proving Ground".
    /// </summary>
    [Theory]
    [InlineData("GeneralsPit", "Game 1", "the room \"GeneralsPit\" is in the training world: start it with --scene \"Proving Ground\" --room GeneralsPit.")]
    [InlineData("EnemyYard", "Game 1", "the room \"EnemyYard\" is in the training world: start it with --scene \"Proving Ground\" --room EnemyYard.")]
    [InlineData("GeneralsPit", "Proving Ground", null)]
    [InlineData("EnemyYard", "Proving Ground", null)]
    [InlineData("SinBossArena", "Game 1", null)]
    public void The_yard_and_the_generals_pit_start_in_the_training_world_and_the_world_points_there(string room, string scene, string? problem)
    {
        Assert.Equal(problem, RoomChoice.Problem(room, scene));
    }
}
