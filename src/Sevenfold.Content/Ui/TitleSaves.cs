using Sevenfold.Engine;
using Sevenfold.Game.Save;

namespace Sevenfold.Content.Ui;

/// <summary>
/// The title's saves: CONTINUE and LOAD show only while a slot holds a save, CONTINUE loads the one saved last, and the
/// load panel's rows tell each slot's progress, their LOAD buttons usable only for a slot that holds one.
/// </summary>
public sealed class TitleSaves : Behaviour
{
    /// <summary>The slots' record types, slot 1 first: a file of another type is told as damaged.</summary>
    private static readonly Type[] Roots = [typeof(SaveData), typeof(SaveData2), typeof(SaveData3)];

    public SceneObject continueButton = null!;
    public SceneObject loadButton = null!;

    /// <summary>Per slot, slot 1 first.</summary>
    public UiLabel[] summaries = [];
    public UiButton[] loads = [];

    /// <summary>The slot CONTINUE loads, 1 to 3, or 0 while none holds a save.</summary>
    public int Newest { get; private set; }

    protected override void Start()
    {
        Newest = 0;
        var newest = DateTime.MinValue;
        for (int i = 0; i < SlotFile.FileNames.Count; i++)
        {
            string? path = string.IsNullOrEmpty(Runtime.PersistentDataPath) ? null : Runtime.PersistentDataPath + SlotFile.FileNames[i];
            bool filled = path != null && File.Exists(path);
            loads[i].Interactable = filled;
            summaries[i].Text = path == null ? $"SLOT {i + 1}  EMPTY" : SlotFile.Summary(i + 1, path, Roots[i]);
            if (!filled) continue;
            var saved = File.GetLastWriteTimeUtc(path!);
            if (saved > newest) (Newest, newest) = (i + 1, saved);
        }
        continueButton.SetShown(Newest > 0);
        loadButton.SetShown(Newest > 0);
    }
}
