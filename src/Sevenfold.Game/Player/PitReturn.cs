using Sevenfold.Engine;

namespace Sevenfold.Game.Player;

/// <summary>
/// A pit: it carries a damage tier's tag, so the player's hurt trigger takes the tier's health as he falls in
/// (nothing with the pit assist on), and then it stands him again on the last ground he stood firm on.
/// </summary>
public class PitReturn : Behaviour
{
    public SafeGround safeGround = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player) safeGround.Return();
    }
}
