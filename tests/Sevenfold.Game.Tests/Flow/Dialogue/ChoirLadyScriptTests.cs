/*
 * Tests that the choir lady is hidden when touched by a figure tagged "Player" and by no other tag
 * tried here. The trigger is an object apart from the lady and reaches her through toDeactive.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Flow.Dialogue;
using Sevenfold.Game.Tests.Enemies;
using Xunit;

namespace Sevenfold.Game.Tests.Flow.Dialogue;

public class ChoirLadyScriptTests
{
    [Theory]
    [InlineData("Player", false)]
    [InlineData("Enemy", true)]
    public void Only_the_player_touching_the_lady_makes_her_vanish(string tag, bool stillShown)
    {
        SceneObject lady = null!;
        SceneObject toucher = null!;
        var yard = TriggerYard.With((s, _) =>
        {
            lady = s.CreateObject("Choir Lady");
            TriggerYard.Zone(s, "Lady Trigger", new Vector3(5f, 0f, 0f), Vector2.One, new ChoirLadyScript { toDeactive = lady });
            toucher = TriggerYard.Figure(s, "Toucher", tag, TriggerYard.Away);
        });

        // Move also runs the fixed step that delivers the contact, so the result can be read at
        // once.
        yard.Move(toucher, new Vector3(5f, 0f, 0f));

        Assert.Equal(stillShown, lady.ShownSelf);
    }
}
