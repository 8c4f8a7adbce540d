using Sevenfold.Engine;
using Sevenfold.Game.World.Weapon;

namespace Sevenfold.Game.Enemies.Casters;

/// <summary>
/// A flame grenade: it falls as its body lets it and bursts into <see cref="boomEffect"/> when its fuse
/// <see cref="lifeTime"/> has burnt down (a fuse of 0 bursts in the first frame) or at once when it touches the
/// player. It bursts once, even when the touch and the end of the fuse come in the same frame.
/// </summary>
public class Tiro_FlamesGranade : Behaviour, IResettable, IKeepsNothingTouched
{
    public Template boomEffect = null!;

    /// <summary>Seconds of fuse left.</summary>
    public float lifeTime;

    private bool burst;

    protected override void Frame()
    {
        if (lifeTime <= 0f) Burst();
        else lifeTime -= Time.FrameTime;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player) Burst();
    }

    private void Burst()
    {
        if (burst) return;
        burst = true;
        ProjectileEnd.WithEffect(this, boomEffect);
    }

    public void ResetToBuilt(Behaviour asBuilt)
    {
        lifeTime = ((Tiro_FlamesGranade)asBuilt).lifeTime;
        burst = false;
    }
}
