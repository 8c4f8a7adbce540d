using Sevenfold.Engine;

namespace Sevenfold.Game.Enemies.Chase;

/// <summary>
/// An enemy's attack or trap that warns before it hurts: for <see cref="windUp"/> seconds it shows its warning
/// picture with its trigger off, then it strikes (trigger on, strike picture) for <see cref="strikeTime"/>
/// seconds and is gone. The hurt itself comes from the object's damage tag, read by the player.
/// </summary>
public class TelegraphedHit : Behaviour, IResettable
{
    public float windUp;

    public float strikeTime;

    public string warningSprite = null!;

    public string strikeSprite = null!;

    private Collider hit = null!;
    private SpriteRenderer look = null!;

    protected override void Awake()
    {
        hit = Object.Require<Collider>();
        look = Object.Require<SpriteRenderer>();
        hit.Enabled = false;
        look.Sprite = warningSprite;
    }

    protected override void Start() => StartRoutine(Strike());

    private IEnumerable<Wait> Strike()
    {
        yield return Wait.Seconds(windUp);
        hit.Enabled = true;
        look.Sprite = strikeSprite;
        yield return Wait.Seconds(strikeTime);
        Destroy(Object);
    }

    /// <summary>Nothing but its own trigger and picture, found again on waking, changes during a life.</summary>
    public void ResetToBuilt(Behaviour asBuilt) { }
}
