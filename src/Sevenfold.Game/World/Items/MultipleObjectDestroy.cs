using Sevenfold.Engine;

namespace Sevenfold.Game.World.Items;

/// <summary>
/// Removes a group's object once enough of its members are gone. The members' own components count their
/// losses here through <see cref="CountDestroyed"/>.
/// </summary>
public class MultipleObjectDestroy : Behaviour
{
    /// <summary>Members destroyed so far.</summary>
    public float countDestroy;

    /// <summary>How many are needed.</summary>
    public float limiteNumber;

    /// <summary>The group object to remove.</summary>
    public SceneObject objectFolder = null!;

    public void CountDestroyed(float members) => countDestroy += members;

    protected override void Frame()
    {
        if (countDestroy >= limiteNumber && objectFolder.Exists) Destroy(objectFolder);
    }
}
