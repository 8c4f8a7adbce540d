/*
 * Puts together the player's HUD and on-screen controls in a single call to Build, on two canvases
 * that the player's controller holds separately. The private helpers make the widgets, and Build
 * ties them to the player: labels, button objects and the joystick go into fields of the stats,
 * wallet and controller, while bars and cool-downs are behaviours that hold a reference to the
 * stats. Nothing here runs after Build, and the class keeps only constants and layout values. The
 * player's parts must therefore exist before the call, including the weapon in the stats'
 * boolShot, because the fire cool-down is attached to its object.
 */
using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Content.Ui;
using Sevenfold.Engine;
using Sevenfold.Game.Player;
using Sevenfold.Game.World.Weapon;

namespace Sevenfold.Content.Scenes.Game1;

/// <summary>
/// The player's HUD (life and power bars, the five numbers, the purse) and, on a canvas of their own, the
/// on-screen controls: joystick, jump, the two potions and the fire button, each with its keyboard action.
/// </summary>
public static class PlayerHud
{
    /// <summary>
    /// These names go unchanged into each button's Shortcut, so a rename must also reach wherever
    /// the action is bound to a key.
    /// </summary>
    public const string JumpAction = "Jump";
    public const string FireAction = "Fire";
    public const string HealthPotionAction = "PotionHealth";
    public const string ManaPotionAction = "PotionMana";

    /// <summary>A dark glass behind the bars, numbers and purse, so they read over the sky and the walls.</summary>
    private static readonly Vector2 BackingAt = new(290, 165), BackingSize = new(560, 290);
    /// <summary>
    /// 150 of 255 is about 59% opaque, so the world still shows through.
    /// </summary>
    private const byte BackingAlpha = 150;

    private static readonly Vector2 LifeBarAt = new(290, 60), LifeBarSize = new(480, 34);
    private static readonly Vector2 PowerBarAt = new(290, 108), PowerBarSize = new(480, 22);
    /// <summary>
    /// Added on each side: the 480 by 34 life bar gets a 490 by 44 frame.
    /// </summary>
    private const float BarFrame = 5f;

    /// <summary>The five numbers sit in a row under the bars: caption above, value below.</summary>
    private static readonly Vector2 NumbersFrom = new(100, 165);
    /// <summary>
    /// Five units more than a number's width of 160, so neighbouring columns stay just apart.
    /// </summary>
    private const float NumberSpacing = 165f;
    private static readonly Vector2 NumberSize = new(160, 36);

    private static readonly Vector2 PurseIconAt = new(75, 265), PurseIconSize = new(56, 56);
    private static readonly Vector2 PurseTextAt = new(200, 265), PurseTextSize = new(180, 70);

    private static readonly Vector2 JoystickAt = new(200, 900), JoystickSize = new(280, 280);
    /// <summary>
    /// The four buttons form a grid 250 apart across and 150 down, which leaves gaps of 30 and 40
    /// around this size.
    /// </summary>
    private static readonly Vector2 ActionButtonSize = new(220, 110);
    private static readonly Vector2 JumpAt = new(1730, 900);
    private static readonly Vector2 FireAt = new(1480, 900);
    private static readonly Vector2 HealthPotionAt = new(1730, 750);
    private static readonly Vector2 ManaPotionAt = new(1480, 750);
    /// <summary>
    /// Centred 80 above the mana button: half of each height (55 and 20) takes 75, leaving a gap of
    /// 5.
    /// </summary>
    private static readonly Vector2 ManaInfoAt = new(1480, 670);
    private const float ControlTextSize = 44f;
    private const byte CooldownAlpha = 170;

    public static void Build(Scene scene, PlayerParts parts)
    {
        var stats = parts.Stats;
        var hud = UiKit.Canvas(scene, "Player HUD");
        parts.Controller.hudOff = hud;
        // Created before the bars, numbers and purse, since no explicit order is given and it has
        // to lie behind them.
        UiKit.Image(hud, "HUD Backing", BackingAt, BackingSize, null, Palette.ToRgba(Palette.Night).WithAlpha(BackingAlpha));

        Bar(hud, "Life Bar", LifeBarAt, LifeBarSize, Palette.Ember).Object.Add(new PlayerHUD_LifeBar { statsPlayer = stats });
        Bar(hud, "Power Bar", PowerBarAt, PowerBarSize, Palette.Blue).Object.Add(new PlayerHUD_PowerBar { statsPlayer = stats });

        // Labels change only when their value does, so they start with the start values.
        stats.textDamage = Number(hud, 0, "ATTACK", "0");
        stats.textDelay = Number(hud, 1, "DELAY", "0.8 s");
        stats.textHealth = Number(hud, 2, "HEALTH", "10");
        stats.textMedkit = Number(hud, 3, "POTION", "30");
        stats.textMana = Number(hud, 4, "MANA", "0");

        UiKit.Image(hud, "Purse Icon", PurseIconAt, PurseIconSize, CoinArt.Coin, Palette.ToRgba(Palette.Gold));
        parts.Wallet.moneyText = UiKit.Label(hud, "Purse", "0", PurseTextAt, PurseTextSize, UiKit.HeadingSize * 0.7f, UiKit.HeadingColour);
        // Left alignment keeps the first digit beside the coin as the sum grows; the text box
        // starts at x 110 and the icon ends at 103.
        parts.Wallet.moneyText.Alignment = TextAlignment.Left;

        var controls = UiKit.Canvas(scene, "Player Controls");
        controls.Require<UiCanvas>().IsTouchControls = true;
        parts.Controller.joyOff = controls;
        parts.Controller.joystickDirecional = Joystick(controls);

        // Jump has no cool-down and is the one button of the four left showing at the end of
        // Build.
        Button(controls, "Jump Button", "JUMP", JumpAt, JumpAction).AddClick(parts.Controller.ButtonJump);

        // A press shoots, then starts the cool-down, which the shade shows; the button shows once damage level 1 is applied.
        // The cool-down runs on the weapon, so hiding the controls (game over) cannot cut it short and leave the button locked.
        var fire = Button(controls, "Fire Button", "FIRE", FireAt, FireAction);
        var fireDelay = stats.boolShot.Object.Add(new Bullet_Delay { fireButton = fire, armaPrefab = stats.boolShot, playerStats = stats });
        fire.AddClick(stats.boolShot.ButtonShoot);
        fire.AddClick(fireDelay.UpdateShotB);
        // A child of the button with the button's full size, so it hides along with it; it starts
        // at zero fill because no shot has been fired yet.
        var shade = UiKit.Image(fire.Object, "Fire Cooldown", Vector2.Zero, ActionButtonSize, null, Palette.ToRgba(Palette.Night).WithAlpha(CooldownAlpha));
        shade.FillAmount = 0f;
        fire.Object.Add(new FireCooldownShade { cooldown = fireDelay, shade = shade });
        stats.joyShootFire = fire.Object;
        fire.Object.SetShown(false);

        var health = Button(controls, "Health Potion Button", "HP+", HealthPotionAt, HealthPotionAction);
        var healthDelay = health.Object.Add(new Healing_Delay { medKitButton = health, playerMedKit = stats });
        // As with the fire button, the use is added before the delay that follows it.
        health.AddClick(stats.UseMedKit);
        health.AddClick(healthDelay.UpdateLifeB);
        stats.joyPotionHealth = health.Object;
        health.Object.SetShown(false);

        var mana = Button(controls, "Mana Potion Button", "MP+", ManaPotionAt, ManaPotionAction);
        var manaDelay = mana.Object.Add(new HealingMana_Delay { manaButton = mana, playerMana = stats });
        mana.AddClick(stats.UseMedMana);
        mana.AddClick(manaDelay.UpdateManaB);
        stats.joyPotionMana = mana.Object;
        mana.Object.SetShown(false);

        // The label is a child of this rectangle, so hiding the rectangle hides the text too; the
        // stats get a reference to each.
        var manaInfo = UiKit.Rect(controls, "Mana Potion Info", ManaInfoAt, new Vector2(240, 40));
        stats.infoPotionMana = manaInfo;
        stats.infoTextMana = UiKit.Label(manaInfo, "Mana Potion Text", "E: MANA", Vector2.Zero, new Vector2(240, 40),
            UiKit.SmallTextSize, UiKit.TextColour).Object;
        manaInfo.SetShown(false);
    }

    /// <summary>
    /// Frame, dark back and coloured fill are stacked on one centre. The fill comes last, over a
    /// back of equal size, so the back shows wherever the fill does not reach. The fill is what is
    /// returned, so the caller's behaviour lands on the same object as the image it drives.
    /// </summary>
    private static UiImage Bar(SceneObject hud, string name, Vector2 at, Vector2 size, uint colour)
    {
        var frame = UiKit.Image(hud, name + " Frame", at, size + new Vector2(BarFrame * 2f), null, Palette.ToRgba(Palette.Ink));
        UiKit.Image(frame.Object, name + " Back", Vector2.Zero, size, null, Palette.ToRgba(Palette.Night));
        return UiKit.Image(frame.Object, name, Vector2.Zero, size, null, Palette.ToRgba(colour));
    }

    private static UiLabel Number(SceneObject hud, int index, string caption, string start)
    {
        // Columns step right from the first: index 2 is centred at x 100 + 2 * 165 = 430. The
        // value sits one row height further down, at y 201, so the two rows touch without
        // overlapping.
        var at = NumbersFrom + new Vector2(index * NumberSpacing, 0f);
        UiKit.Label(hud, caption + " Caption", caption, at, NumberSize, UiKit.SmallTextSize * 0.8f, UiKit.TextColour);
        return UiKit.Label(hud, caption + " Value", start, at + new Vector2(0f, NumberSize.Y), NumberSize, UiKit.SmallTextSize,
            UiKit.CaptionColour);
    }

    private static JoyButtons Joystick(SceneObject controls)
    {
        var joystick = UiKit.Image(controls, "Joystick", JoystickAt, JoystickSize, null, Palette.ToRgba(Palette.Violet).WithAlpha(70));
        UiKit.Image(joystick.Object, "Joystick Knob", Vector2.Zero, JoystickSize / 2f, null, Palette.ToRgba(Palette.Lilac).WithAlpha(150));
        // The behaviour goes on the base, not on the knob, which is a child half its size.
        return joystick.Object.Add(new JoyButtons());
    }

    /// <summary>
    /// Image, button and label share one object, so showing or hiding that object covers the whole
    /// control. The button comes back without a click handler; the caller adds them in the order
    /// they should run.
    /// </summary>
    private static UiButton Button(SceneObject controls, string name, string caption, Vector2 at, string action)
    {
        var obj = UiKit.Rect(controls, name, at, ActionButtonSize);
        obj.Add(new UiImage { Sprite = UiArt.Button });
        var button = obj.Add(new UiButton { Shortcut = action });
        obj.Add(new UiLabel { Text = caption, FontSize = ControlTextSize, Color = UiKit.CaptionColour });
        return button;
    }
}
