using Sevenfold.Engine;

namespace Sevenfold.Game.World.Travel;

/// <summary>A map zone: while the player is inside, the map shows this zone's selection.</summary>
public sealed class AreaOpenAndClose_Maps : Behaviour, IKeepsNothingTouched
{
    public SceneObject MapSelect = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player) MapSelect.SetShown(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tags.Player) MapSelect.SetShown(false);
    }
}
