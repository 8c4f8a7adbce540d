/*
 * Opens scenes and walks their behaviours to find wiring mistakes that still compile: public
 * fields without a value, and picture names the sprite library does not hold. UnsetReferences does
 * the field walk by reflection, and the last test runs it on a small fixture, so that an empty
 * result for a real scene means something. Problems are gathered into a list before the assert, so
 * one failure shows them together.
 */
using System.Reflection;
using Sevenfold.Engine;
using Sevenfold.Game.Flow;
using Xunit;

namespace Sevenfold.Content.Tests;

public class WiringTests
{
    /// <summary>"Behaviour.field" for every public reference field left empty (or holding an empty slot) in the scene.</summary>
    private static List<string> UnsetReferences(Scene scene)
    {
        var unset = new List<string>();
        foreach (var behaviour in scene.Behaviours)
        {
            var type = behaviour.GetType();
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                // A value type cannot be left null, so numbers and flags are passed over; strings
                // are reference types and are checked.
                if (field.FieldType.IsValueType || field.IsDefined(typeof(OptionalAttribute))) continue;
                var value = field.GetValue(behaviour);
                // An array with one null element counts as empty, but an array of length zero
                // passes. Elements of other collections are not looked at.
                bool empty = value == null || (value is Array array && array.Cast<object?>().Any(e => e == null));
                if (empty) unset.Add($"{behaviour.Object.Name}: {type.Name}.{field.Name}");
            }
        }
        return unset;
    }

    [Theory]
    [MemberData(nameof(ContentGame.Scenes), MemberType = typeof(ContentGame))]
    public void Every_reference_field_of_every_behaviour_is_set(int buildIndex)
    {
        var runner = ContentGame.OpenedOn(buildIndex);

        Assert.Empty(UnsetReferences(runner.Scene));
    }

    [Theory]
    [MemberData(nameof(ContentGame.Scenes), MemberType = typeof(ContentGame))]
    public void Every_picture_a_scene_draws_is_in_the_sprite_library(int buildIndex)
    {
        var runner = ContentGame.OpenedOn(buildIndex);
        var sprites = runner.Runtime.Sprites;
        var missing = new List<string>();
        foreach (var b in runner.Scene.Behaviours)
        {
            string? name = b switch
            {
                UiImage image => image.Sprite,
                SpriteRenderer renderer => renderer.Sprite,
                _ => null,
            };
            // A picture left null is not reported here, only a name that the library lacks.
            if (name != null && !sprites.Contains(name)) missing.Add($"{b.Object.Name}: {name}");
            if (b is TileLayer tiles)
                foreach (var kind in tiles.Grid.Kinds)
                    if (kind?.Sprite is { } tile && !sprites.Contains(tile)) missing.Add($"{b.Object.Name}: {tile}");
        }

        Assert.Empty(missing);
    }

    /// <summary>A fixture showing that the walk catches a forgotten wire and honours the opt-out.</summary>
    private sealed class Wired : Behaviour
    {
        /// <summary>
        /// The null! quiets the compiler only; the field is still null at run time, which is what
        /// the walk must report.
        /// </summary>
        public SceneObject required = null!;

        [Optional]
        public SceneObject? optional = null;

        public SceneObject?[] several = [null];
    }

    [Fact]
    public void The_walk_reports_an_unset_field_and_an_empty_slot_but_not_an_optional_field()
    {
        var runner = Sevenfold.Engine.Headless.HeadlessRunner.With(s => s.CreateObject("Wired").Add<Wired>());

        Assert.Equal(["Wired: Wired.required", "Wired: Wired.several"], UnsetReferences(runner.Scene));
    }
}
