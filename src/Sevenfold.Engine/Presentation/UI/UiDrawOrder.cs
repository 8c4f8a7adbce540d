namespace Sevenfold.Engine;

/// <summary>
/// The shown UI rectangles of a scene in drawing order: canvas by canvas (by order, then creation), and
/// within a canvas in creation order. The host draws in this order; the pointer hits in reverse.
/// </summary>
public static class UiDrawOrder
{
    /// <summary>Fills <paramref name="into"/> (cleared first) without allocating once it has grown.</summary>
    public static void Collect(Scene scene, List<UiRect> into)
    {
        into.Clear();
        // The scene keeps its active rectangles as they show and hide: a drawn frame walks only those.
        var active = scene.ActiveUiRects;
        for (int i = 0; i < active.Count; i++)
            if (active[i].IsShown) into.Add(active[i]);

        // Insertion sort: stable, so creation order survives inside each canvas.
        for (int i = 1; i < into.Count; i++)
        {
            var item = into[i];
            var key = item.Canvas!;
            int j = i - 1;
            while (j >= 0 && Before(key, into[j].Canvas!))
            {
                into[j + 1] = into[j];
                j--;
            }
            into[j + 1] = item;
        }
    }

    private static bool Before(UiCanvas a, UiCanvas b) =>
        a.Order != b.Order ? a.Order < b.Order : a.Sequence < b.Sequence;
}
