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

    /// <summary>Game time at which the warning turns into the strike, then at which the strike ends.</summary>
    private float strikeAt, endAt;

    private bool struck;

    // A countdown rather than a routine: a routine's iterator is made anew for every strike, and these
    // come back as reused copies many times a fight.
    protected override void Start()
    {
        strikeAt = Time.Now + windUp;
        struck = false;
    }

    protected override void Frame()
    {
        if (!struck)
        {
            if (Time.Now < strikeAt) return;
            struck = true;
            hit.Enabled = true;
            look.Sprite = strikeSprite;
            endAt = Time.Now + strikeTime;
            return;
        }
        if (Time.Now >= endAt) Destroy(Object);
    }

    /// <summary>Its trigger and picture are set again on waking and its timers at its start.</summary>
    public void ResetToBuilt(Behaviour asBuilt) { }
}
