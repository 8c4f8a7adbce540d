using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Content.Rigs;
using Sevenfold.Content.Ui;
using Sevenfold.Engine;
using Sevenfold.Game.Save;

namespace Sevenfold.Content.World.Things;

/// <summary>
/// A village's save booth, standing on the thing's position: at it, a "SAVE" prompt shows over the player, and
/// clicking it or pressing the use key opens the pause panel's three-slot save screen. The save screen is
/// built after the world, so <see cref="Wire"/> hands the booths its button once it is there.
/// </summary>
public static class SaveThings
{
    /// <summary>The input action that uses a booth: the talk key.</summary>
    public const string UseAction = "Talk";

    public const string PromptCanvasName = "Save Booth Prompt Canvas";
    public const string PromptSuffix = " Prompt";

    /// <summary>Under the game's own canvas buttons, like the shop's prompt.</summary>
    private const int PromptOrder = 1;

    private static readonly Vector2 PromptAt = new(960, 600);
    private static readonly Vector2 PromptSize = new(UiArt.ButtonWidth * 6, UiArt.ButtonHeight * 6);

    /// <summary>The booth's picture is 28 × 40 pixels at sixteen a unit; the player uses it from a step either side.</summary>
    private static readonly Vector2 BoothSize = new(28f / 16f, 40f / 16f), ZoneSize = new(4f, 3f);

    public static SceneObject SavePoint(ThingContext c)
    {
        var booth = PlacementThings.Point(c);
        booth.Add(new SpriteRenderer { Sprite = HouseArt.SaveBooth, Size = BoothSize, Pivot = PlacementThings.StandingPivot, Order = PlacementThings.PropOrder });
        booth.Add(new BoxCollider { Size = ZoneSize, Offset = new Vector2(0f, ZoneSize.Y / 2f), IsTrigger = true });
        var use = booth.Add(new SaveBooth
        {
            pauseButton = c.Scene.Find(Game1Ui.PauseButtonName)?.Get<UiButton>() ?? throw c.Fail("a save booth needs the game's pause button"),
        });
        var canvas = c.Scene.Find(PromptCanvasName) ?? UiKit.Canvas(c.Scene, PromptCanvasName, PromptOrder);
        var prompt = UiKit.Button(canvas, c.Name + PromptSuffix, $"SAVE [{KeyPrompt.Of(UseAction)}]", PromptAt, PromptSize, UiArt.Button, Silent, use.Use);
        prompt.Shortcut = UseAction;
        prompt.Object.Require<UiLabel>().FontSize = UiKit.TextSize;
        prompt.Object.SetShown(false);
        use.prompt = prompt.Object;
        return booth;
    }

    /// <summary>Gives every booth of the world the pause panel's SAVE/LOAD button; call once the save slots are built.</summary>
    public static void Wire(Scene scene, LoadedWorld world)
    {
        UiButton? saveLoad = null;
        foreach (var thing in world.Things)
        {
            if (thing.Thing.Kind != "savePoint") continue;
            saveLoad ??= scene.Find(SaveSlots.SaveLoadButtonName)?.Get<UiButton>() ?? throw new InvalidOperationException("The save booths need the pause panel's save button.");
            thing.Object.Require<SaveBooth>().saveLoadButton = saveLoad;
        }
    }

    private static void Silent() { }
}
