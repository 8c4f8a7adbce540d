/*
 * Builds the canvases, rects and buttons that UI tests put in their scenes. Rect and Button hang
 * their object under a given parent, so a test starts with Canvas and nests from there.
 */
using System.Numerics;
using Sevenfold.Engine;

namespace Sevenfold.Engine.Tests.Presentation;

/// <summary>Small builders for UI test scenes.</summary>
internal static class UiScene
{
    public static SceneObject Canvas(Scene scene, string name = "canvas", int order = 0)
    {
        var obj = scene.CreateObject(name);
        obj.Add<UiCanvas>().Order = order;
        return obj;
    }

    /// <summary>
    /// Under a canvas the centre is a canvas point; under another rect it is an offset from that
    /// rect's centre.
    /// </summary>
    public static UiRect Rect(SceneObject parent, string name, Vector2 center, Vector2 size)
    {
        var obj = parent.Scene.CreateObject(name, parent);
        var rect = obj.Add<UiRect>();
        rect.Center = center;
        rect.Size = size;
        return rect;
    }

    /// <summary>A button with an image, counting its clicks.</summary>
    public static UiButton Button(SceneObject parent, string name, Vector2 center, List<string> clicks)
    {
        var rect = Rect(parent, name, center, new Vector2(200, 100));
        rect.Object.Add<UiImage>();
        var button = rect.Object.Add<UiButton>();
        // Adds the name, so buttons sharing one list show which was clicked and in what order.
        button.AddClick(() => clicks.Add(name));
        return button;
    }
}
