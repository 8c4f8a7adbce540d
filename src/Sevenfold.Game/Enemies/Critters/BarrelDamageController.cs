using Sevenfold.Engine;
using Sevenfold.Game.Audio;
using Sevenfold.Game.World.Items;

namespace Sevenfold.Game.Enemies.Critters;

/// <summary>
/// A barrel that takes three player shots. Each shot takes one life: down to 2 it cracks ("Barril1"), down to 1
/// it splits ("Barril2"). The damaged look shows on a frame that finds exactly 2 lives left, so two shots in
/// one step go straight from 3 to 1 and it never shows. At none left it bursts ("Barril3"): it counts 1 into its
/// group, leaves one of <see cref="drops"/> chosen at random (each as likely as the others) at
/// <see cref="spawPosition"/>, and its burst, and its root <see cref="destroyThis"/> is gone.
/// </summary>
public class BarrelDamageController : Behaviour
{
    /// <summary>Shots a barrel takes.</summary>
    private const float FullLife = 3f;

    public SceneObject barrelNew = null!;

    public SceneObject barrelDamaged = null!;

    /// <summary>The burst.</summary>
    public Template barrenAnimation = null!;

    private float barrelLife;

    /// <summary>The barrel's root, containing this component.</summary>
    public SceneObject destroyThis = null!;

    /// <summary>What a burst barrel may leave; at least one.</summary>
    public List<Template> drops = new();

    public SceneObject spawPosition = null!;

    public MultipleObjectDestroy countDelete = null!;

    /// <summary>Shots left.</summary>
    public float BarrelLife => barrelLife;

    protected override void Start()
    {
        barrelDamaged.SetShown(false);
        barrelLife = FullLife;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.BulletShot) return;
        barrelLife -= 1f;
        if (barrelLife == 2f) AudioManager.PlaySound("Barril1");
        if (barrelLife == 1f) AudioManager.PlaySound("Barril2");
    }

    protected override void Frame()
    {
        if (barrelLife == 2f)
        {
            barrelNew.SetShown(false);
            barrelDamaged.SetShown(true);
        }
        if (barrelLife > 0f) return;
        AudioManager.PlaySound("Barril3");
        countDelete.CountDestroyed(1f);
        Spawn(drops[Random.Range(0, drops.Count)], spawPosition.Position, spawPosition.Euler);
        barrelNew.SetShown(false);
        barrelDamaged.SetShown(false);
        Spawn(barrenAnimation, Object.Position, Object.Euler);
        Destroy(destroyThis);
    }
}
