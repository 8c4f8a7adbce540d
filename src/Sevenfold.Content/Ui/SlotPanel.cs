using Sevenfold.Engine;

namespace Sevenfold.Content.Ui;

/// <summary>A panel of save slots: every time it opens, the slots check their files, so the rows tell what is there now.</summary>
public sealed class SlotPanel : Behaviour
{
    public Action[] checks = [];

    protected override void OnShown()
    {
        foreach (var check in checks) check();
    }
}
