using Sevenfold.Engine;

namespace Sevenfold.Game.World.Items;

/// <summary>
/// A member of a group that has no fight of its own to count its loss (a stand-in, a prop shot down):
/// whatever way it goes, it tells the group's counter once.
/// </summary>
public sealed class GroupMember : Behaviour
{
    public MultipleObjectDestroy counter = null!;

    protected override void OnDestroyed()
    {
        // The counter may go first when the whole scene is torn down.
        if (counter.Object.Exists) counter.CountDestroyed(1f);
    }
}
