using Sevenfold.Engine;
using Sevenfold.Game.Audio;

namespace Sevenfold.Game.World.Items;

/// <summary>
/// The Lord Below's proposal accepted: the player stepping up onto his altar. A player at the top of either line
/// (the look <c>paladino3</c> or <c>sombrio3</c>) takes the sin transformation, and the story is brought up to date
/// at once, so what the sin look closes (the altar among it) goes; anyone else gets only the Lord's warning.
/// </summary>
public sealed class SinPact : Behaviour
{
    public const string SoundKey = "GeneralLaugh";

    public StatsModifier shop = null!;
    public GameItemController story = null!;

    /// <summary>The Lord's warning, put away once the pact is sealed.</summary>
    public SceneObject warning = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        var look = story.playerPecado;
        if (!look.paladino3 && !look.sombrio3) return;
        shop.Pecados();
        story.UpdateItemsGame();
        warning.SetShown(false);
        AudioManager.PlaySound(SoundKey);
    }
}
