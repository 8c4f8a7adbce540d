using Sevenfold.Engine;
using Sevenfold.Game.Player;

namespace Sevenfold.Game.World.Items;

/// <summary>
/// One kind of story item as the player picks it up: the tags of its items in order, the flag each sets,
/// the kind's counter, the notice an item shows, and the progress it adds (the last item of a kind adds
/// more, so a kind of seven sums to its share whatever the order).
/// </summary>
public sealed class ItemPickup
{
    public const int ItemsPerKind = 7;

    /// <summary>The boss ending's share of the progress, which brings the whole game to 100.</summary>
    public const int BossEndingProgress = 8;

    public ItemPickup(
        string tagPrefix,
        int itemCount,
        FieldRef<GameItemController, bool>[] flags,
        FieldRef<GameItemController, int> counter,
        Func<GameItemController, int, SceneObject> notice,
        int progress,
        int lastItemProgress)
    {
        var tags = new string[itemCount];
        for (int i = 0; i < itemCount; i++) tags[i] = itemCount == 1 ? tagPrefix : tagPrefix + (i + 1);
        Tags = tags;
        Flags = flags;
        Counter = counter;
        Notice = notice;
        Progress = progress;
        LastItemProgress = lastItemProgress;
    }

    /// <summary>"HolyFire1".."HolyFire7"; a kind of one item carries its bare tag ("Cavaleiros").</summary>
    public IReadOnlyList<string> Tags { get; }

    public FieldRef<GameItemController, bool>[] Flags { get; }

    public FieldRef<GameItemController, int> Counter { get; }

    /// <summary>The notice item n (from 0) shows: the kind's own, or its village's.</summary>
    public Func<GameItemController, int, SceneObject> Notice { get; }

    /// <summary>Progress of every item but the last of the kind.</summary>
    public int Progress { get; }

    public int LastItemProgress { get; }

    /// <summary>Which item (from 0) a tag names, or -1.</summary>
    public int ItemOf(string tag)
    {
        for (int i = 0; i < Tags.Count; i++)
            if (tag == Tags[i]) return i;
        return -1;
    }

    public int ProgressOf(int item) => item == Tags.Count - 1 ? LastItemProgress : Progress;

    /// <summary>What the whole kind adds once every item is collected.</summary>
    public int Share => Progress * (Tags.Count - 1) + LastItemProgress;
}
