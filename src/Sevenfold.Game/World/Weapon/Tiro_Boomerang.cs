using System.Numerics;
using Sevenfold.Engine;

namespace Sevenfold.Game.World.Weapon;

/// <summary>
/// The returning projectile: turns a half turn about the vertical axis every <see cref="directionChange"/>
/// seconds (its first flight goes against the way it was spawned facing), and ends with its impact effect at
/// the player, at a shield, or in the first frame its counted turns equal <see cref="lifeTime"/> exactly.
/// The turn made at spawning is not counted.
/// </summary>
public class Tiro_Boomerang : Behaviour, IKeepsNothingTouched
{
    /// <summary>Flight speed in world units a second.</summary>
    public float speed;

    /// <summary>Seconds between two turns.</summary>
    public float directionChange;

    public Body rb = null!;
    public Template? impactEffect;

    /// <summary>Counted turns after which the projectile ends; a value never reached (2.5) never ends it.</summary>
    public float lifeTime;

    private float countIn;

    protected override void Start()
    {
        StartRoutine(Movement());
        countIn = 0f;
    }

    public IEnumerable<Wait> Movement()
    {
        var body = Object.Get<Body>();
        while (true)
        {
            Object.Euler = new Vector3(0f, Object.Euler.Y + 180f, 0f);
            var right = Object.Right;
            if (body != null) body.Velocity = new Vector2(right.X, right.Y) * speed;
            countIn += 1f;
            yield return Wait.Seconds(directionChange);
        }
    }

    protected override void Frame()
    {
        if (lifeTime == countIn) ProjectileEnd.WithEffect(this, impactEffect);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player || other.Tag == Tags.Shield) ProjectileEnd.WithEffect(this, impactEffect);
    }
}
