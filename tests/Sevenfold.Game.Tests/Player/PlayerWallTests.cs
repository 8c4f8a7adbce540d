using System.Numerics;
using Sevenfold.Engine;
using Xunit;

namespace Sevenfold.Game.Tests.Player;

/// <summary>A player jumping against a wall while holding into it, on the floor of <see cref="PlayerWorld"/>.</summary>
public class PlayerWallTests
{
    /// <summary>The game's own push: against a wall it presses hard enough for the wall's friction to hold the player up.</summary>
    private const float GamePush = 60f;

    /// <summary>How far from the player's centre the wall's face stands.</summary>
    private const float WallDistance = 1.5f;

    private const float WallHeight = 8f;

    /// <summary>Taller than a jump reaches, so the player cannot land on top of it.</summary>
    private const float CrateHeight = 5f;

    /// <summary>The ramp climbs one unit in two, up to a shelf this high.</summary>
    private const float RampTop = 2f;

    private static readonly TileKind Rock = new("rock", Solid: true);

    public enum Wall
    {
        /// <summary>A column of solid tiles, one block.</summary>
        TileColumn,

        /// <summary>A column of tiles whose face is flush but made of three blocks (rock leans on its back in the middle rows).</summary>
        SeamedTiles,

        /// <summary>A solid box on the ground layer without a body, as a door is.</summary>
        StaticBox,

        /// <summary>A heavy crate with a body of its own standing on the floor.</summary>
        HeavyCrate,
    }

    public static TheoryData<Wall, int> Walls()
    {
        var data = new TheoryData<Wall, int>();
        foreach (var wall in Enum.GetValues<Wall>())
            foreach (int side in new[] { -1, 1 }) data.Add(wall, side);
        return data;
    }

    [Theory]
    [MemberData(nameof(Walls))]
    public void Jumping_against_a_wall_while_holding_into_it_slides_down_it_and_lands(Wall wall, int side)
    {
        var world = PlayerWorld.OnFloor((scene, _) => Build(scene, wall, side));
        world.Controller.moveSpeed = GamePush;
        world.Runner.Hold("Horizontal", side).Run(0.2f);
        world.Controller.ButtonJump();

        float highest = 0f;
        for (int frame = 0; frame < 150; frame++)
        {
            world.Runner.Step(1f / 60f);
            highest = MathF.Max(highest, world.Controller.Object.Position.Y);
        }

        var at = world.Controller.Object.Position;
        Assert.True(highest > 1.5f, $"the jump rose only to {highest}");
        Assert.True(world.Controller.onGround, $"still in the air at {at}");
        Assert.Equal(PlayerWorld.PlayerSize.Y / 2f, at.Y, 1);
        // He stands at the wall, pressed to it, not through it.
        Assert.Equal(side * (WallDistance - PlayerWorld.PlayerSize.X / 2f), at.X, 1);
    }

    public static TheoryData<string, float> Grounds() => new()
    {
        // what the floor ahead is, the height the feet end at
        { "seam", 0f },
        { "ramp", RampTop },
    };

    [Theory]
    [MemberData(nameof(Grounds))]
    public void A_walk_goes_on_over_a_seam_between_floor_blocks_and_up_a_slope(string ground, float feet)
    {
        var world = PlayerWorld.OnFloor((scene, _) =>
        {
            var ahead = scene.CreateObject("Ground ahead");
            ahead.Layer = PlayerWorld.GroundLayer;
            // A second floor block meeting the first one's top at x = 2, or a ramp from there up to a shelf.
            if (ground == "seam") ahead.Add(new BoxCollider { Size = new Vector2(20f, 1f), Offset = new Vector2(12f, -0.5f) });
            else ahead.Add(new EdgeCollider { Points = [new(2f, 0f), new(2f + RampTop * 2f, RampTop), new(30f, RampTop)] });
        });
        world.Controller.moveSpeed = GamePush;

        world.Runner.Hold("Horizontal", 1f).Run(2f);

        var at = world.Controller.Object.Position;
        Assert.True(at.X > 8f, $"the walk stopped at {at}");
        Assert.True(world.Controller.onGround);
        Assert.Equal(feet, at.Y - PlayerWorld.PlayerSize.Y / 2f, 1);
    }

    private static void Build(Scene scene, Wall wall, int side)
    {
        // The wall's near face stands at side × WallDistance; its lower-left corner follows from that.
        float nearFace = side * WallDistance;
        switch (wall)
        {
            case Wall.TileColumn:
                Tiles(scene, new Vector2(side > 0 ? nearFace : nearFace - 1f, 0f), 1, (_, _) => true);
                break;
            case Wall.SeamedTiles:
                // Two columns: the face column is whole, the one behind it only in rows 2 and 3.
                Tiles(scene, new Vector2(side > 0 ? nearFace : nearFace - 2f, 0f), 2,
                    (column, row) => column == (side > 0 ? 0 : 1) || row is 2 or 3);
                break;
            case Wall.StaticBox:
                PlayerWorld.AddBox(scene, "Door", new Vector3(nearFace + side * 0.5f, WallHeight / 2f, 0f), new Vector2(1f, WallHeight),
                    trigger: false, layer: PlayerWorld.GroundLayer);
                break;
            case Wall.HeavyCrate:
                var crate = PlayerWorld.AddBox(scene, "Crate", new Vector3(nearFace + side * 0.5f, CrateHeight / 2f, 0f), new Vector2(1f, CrateHeight),
                    trigger: false, layer: PlayerWorld.GroundLayer);
                crate.Add(new Body { Mass = 200f });
                break;
        }
    }

    private static void Tiles(Scene scene, Vector2 lowerLeft, int width, Func<int, int, bool> solid)
    {
        var grid = new TileGrid(width, (int)WallHeight, [null, Rock]);
        for (int row = 0; row < grid.Height; row++)
            for (int column = 0; column < width; column++)
                if (solid(column, row)) grid[column, row] = 1;
        TileLayers.Create(scene, "Wall", lowerLeft, grid, order: 0, layer: PlayerWorld.GroundLayer);
    }
}
