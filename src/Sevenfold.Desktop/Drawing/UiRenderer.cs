using System.Numerics;
using Raylib_cs;
using Sevenfold.Engine;
using Sevenfold.Game.World.Map;

namespace Sevenfold.Desktop;

/// <summary>
/// Draws the shown UI of a scene over the world, in canvas order, mapped into the window by the same
/// letterboxed mapping the pointer uses: images (with their fill), sliders, then labels.
/// </summary>
public sealed class UiRenderer : IDisposable
{
    /// <summary>How much a button that cannot be pressed is darkened and faded.</summary>
    public const float DisabledShade = 0.55f;
    public const float DisabledAlpha = 0.6f;

    /// <summary>How much a button held down is darkened.</summary>
    public const float PressedShade = 0.8f;

    private static readonly Color SliderTrack = new(20, 20, 28, 200);
    private static readonly Color SliderFill = new(235, 200, 80, 255);

    private readonly SpriteTextures textures;
    private readonly WorldRenderer world;
    private readonly PixelText text;
    private readonly List<UiRect> order = new();
    private readonly MapRenderer map;

    public UiRenderer(SpriteTextures textures, WorldRenderer world)
    {
        this.textures = textures;
        this.world = world;
        text = new PixelText(textures);
        map = new MapRenderer(text);
    }

    /// <summary>Writes the player's keys into the labels that name them.</summary>
    public PromptText Prompts { get; } = new();

    public void Draw(Scene scene, CanvasMapping mapping)
    {
        if (!mapping.IsValid) return;
        UiDrawOrder.Collect(scene, order);
        bool keysInUse = scene.Runtime.Input.KeyboardInUse;
        for (int i = 0; i < order.Count; i++)
        {
            var rect = order[i];
            // Touch controls stay out of the play field while keys or a pad drive the game; a click brings them back.
            if (keysInUse && rect.Canvas is { IsTouchControls: true }) continue;
            var screen = mapping.CanvasToScreen(rect.CanvasBounds);
            var button = rect.Object.Get<UiButton>();
            var image = rect.Object.Get<UiImage>();
            if (image is { IsActive: true }) DrawImage(image, button, screen, mapping.WindowSize);
            var slider = rect.Object.Get<UiSlider>();
            if (slider is { IsActive: true }) DrawSlider(slider, screen);
            var label = rect.Object.Get<UiLabel>();
            if (label is { IsActive: true }) DrawLabel(label, screen, mapping.Scale);
        }
    }

    private void DrawImage(UiImage image, UiButton? button, RectF screen, Vector2 windowSize)
    {
        var color = Colors.ToRaylib(image.Color);
        if (button is { IsActive: true })
        {
            if (!button.Interactable) color = Colors.Scale(color, DisabledShade, DisabledAlpha);
            else if (button.IsPressed) color = Colors.Scale(color, PressedShade, 1f);
        }
        float fill = image.FillAmount;
        if (fill > 0f)
        {
            var dest = new Rectangle(screen.X, screen.Y, screen.Width * fill, screen.Height);
            if (textures.TryGet(image.Sprite, out var texture))
            {
                TextureSwitches.Use(texture.Page);
                Raylib.DrawTexturePro(texture.Page, texture.Drawn(fill: fill), dest, Vector2.Zero, 0f, color);
            }
            else if (image.Sprite == null)
            {
                DrawPlain(dest, color);
            }
        }
        var cameras = world.PanelCameras;
        for (int i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].TargetImage != image) continue;
            if (cameras[i].Object.Get<WorldMap>() is { } worldMap) map.Draw(worldMap, cameras[i], cameras[i].PixelRect(windowSize));
            else world.DrawView(cameras[i], cameras[i].PixelRect(windowSize));
        }
    }

    /// <summary>A plain rectangle, drawn with the pages' white patch so it stays in the pictures' batch.</summary>
    private void DrawPlain(Rectangle dest, Color color)
    {
        var plain = textures.Plain;
        TextureSwitches.Use(plain.Page);
        Raylib.DrawTexturePro(plain.Page, plain.Source, dest, Vector2.Zero, 0f, color);
    }

    private void DrawSlider(UiSlider slider, RectF screen)
    {
        var track = new Rectangle(screen.X, screen.Y, screen.Width, screen.Height);
        DrawPlain(track, SliderTrack);
        float inset = MathF.Max(1f, MathF.Floor(screen.Height * 0.15f));
        var fill = new Rectangle(screen.X + inset, screen.Y + inset,
            MathF.Max(0f, (screen.Width - 2f * inset) * slider.Normalized), MathF.Max(0f, screen.Height - 2f * inset));
        DrawPlain(fill, SliderFill);
    }

    private void DrawLabel(UiLabel label, RectF screen, float scale)
    {
        if (string.IsNullOrEmpty(label.Text)) return;
        float letter = label.FontSize * scale;
        if (letter <= 0f) return;
        text.Draw(Prompts.Resolve(label.Text), screen, PixelText.PixelScale(letter), label.Alignment, Colors.ToRaylib(label.Color));
    }

    public void Dispose()
    {
        map.Dispose();
        text.Dispose();
    }
}
