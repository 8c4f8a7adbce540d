using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Content.Ui;
using Sevenfold.Engine;
using Sevenfold.Game.Player;
using Sevenfold.Game.World.Weapon;

namespace Sevenfold.Content.Rigs;

/// <summary>
/// The player's HUD, one panel in the top-left corner: the life and power bars with their numbers on them, four of
/// the five numbers under short captions (health is the life bar's own number), and the purse. The pause panel shows
/// all five under their full names. On a canvas of their own, the on-screen controls: joystick, jump, the two
/// potions and the fire button, each with its keyboard action.
/// </summary>
public static class PlayerHud
{
    public const string JumpAction = "Jump";
    public const string FireAction = "Fire";
    public const string HealthPotionAction = "PotionHealth";
    public const string ManaPotionAction = "PotionMana";

    /// <summary>A dark glass with an ink rim behind the panel, so it reads over the sky and the walls.</summary>
    private const byte GlassAlpha = 200;
    private const float Rim = 4f;

    /// <summary>Offsets from the panel's top-left corner; the panel's inner width is shared by every row.</summary>
    private const float Padding = 16f;
    private static float Inner => HudLayout.PanelSize.X - 2f * Padding;

    private const float LifeBarTop = 14f, LifeBarHeight = 56f;
    private const float PowerBarTop = 78f, PowerBarHeight = 40f;
    private const float BarFrame = 4f;

    private const float CaptionTop = 124f, CaptionHeight = 36f, ValueHeight = 40f;
    private const float PurseTop = 202f, PurseHeight = 52f;

    /// <summary>The HUD's four numbers, in its order, by their full names (the pause panel's) and the labels the HUD made.</summary>
    private static readonly (string Full, Func<PlayerStats, UiLabel> Label)[] Columns =
    [
        ("ATTACK", s => s.textDamage), ("DELAY", s => s.textDelay), ("POTION", s => s.textMedkit), ("MANA", s => s.textMana),
    ];

    /// <summary>The pause panel's row of all five, over its frame and under the icon row.</summary>
    private static readonly Vector2 PauseStatsAt = new(1200, 170), PauseStatsSize = new(1160, 90);

    /// <summary>
    /// One letter height for the whole panel, so its text keeps one size against the panel at every window
    /// size (two window pixels a font pixel from 960 × 540); the purse is a size up.
    /// </summary>
    public const float TextSize = 34f;
    private const float PurseSize = 52f;

    private static readonly Rgba BarText = Palette.ToRgba(Palette.White);

    private const float ControlTextSize = 40f;
    private const byte CooldownAlpha = 170;

    public static void Build(Scene scene, PlayerParts parts)
    {
        var stats = parts.Stats;
        var hud = UiKit.Canvas(scene, "Player HUD");
        parts.Controller.hudOff = hud;
        var rim = UiKit.Image(hud, "HUD Backing", HudLayout.PanelCenter, HudLayout.PanelSize, null, Palette.ToRgba(Palette.Ink)).Object;
        var panel = UiKit.Image(rim, "HUD Glass", Vector2.Zero, HudLayout.PanelSize - new Vector2(Rim * 2f), null,
            Palette.ToRgba(Palette.Night).WithAlpha(GlassAlpha)).Object;

        var life = Bar(panel, "Life Bar", LifeBarTop, LifeBarHeight, Palette.Ember);
        life.Bar.Object.Add(new PlayerHUD_LifeBar { statsPlayer = stats });
        life.Bar.Object.Add(new BarReadout { label = life.Text, now = () => stats.playerHealth, most = () => stats.maxHealth });
        var power = Bar(panel, "Power Bar", PowerBarTop, PowerBarHeight, Palette.Blue);
        power.Bar.Object.Add(new PlayerHUD_PowerBar { statsPlayer = stats });
        power.Bar.Object.Add(new BarReadout { label = power.Text, now = () => (int)MathF.Round(stats.maxDamage), most = () => stats.playerDamage });

        // Labels change only when their value does, so they start with the start values.
        stats.textDamage = Number(panel, 0, "ATK", "0");
        stats.textDelay = Number(panel, 1, "DLY", "0.8 s");
        stats.textMedkit = Number(panel, 2, "POT", "30");
        stats.textMana = Number(panel, 3, "MP", "0");
        PauseStats(scene, hud, stats);

        float purseY = PurseTop + PurseHeight / 2f;
        UiKit.Image(panel, "Purse Icon", At(Padding + PurseHeight / 2f, purseY), new Vector2(PurseHeight), CoinArt.Coin, Palette.ToRgba(Palette.Gold));
        float textLeft = Padding + PurseHeight + 16f, textWidth = Inner - PurseHeight - 16f;
        parts.Wallet.moneyText = UiKit.Label(panel, "Purse", "0", At(textLeft + textWidth / 2f, purseY), new Vector2(textWidth, PurseHeight),
            PurseSize, UiKit.HeadingColour);
        parts.Wallet.moneyText.Alignment = TextAlignment.Left;

        var controls = UiKit.Canvas(scene, "Player Controls");
        controls.Require<UiCanvas>().IsTouchControls = true;
        parts.Controller.joyOff = controls;
        parts.Controller.joystickDirecional = Joystick(controls);

        Button(controls, "Jump Button", "JUMP", JumpAction).AddClick(parts.Controller.ButtonJump);

        // A press shoots, then starts the cool-down, which the shade shows; the button shows once damage level 1 is applied.
        // The cool-down runs on the weapon, so hiding the controls (game over) cannot cut it short and leave the button locked.
        var fire = Button(controls, "Fire Button", "FIRE", FireAction);
        var fireDelay = stats.boolShot.Object.Add(new Bullet_Delay { fireButton = fire, armaPrefab = stats.boolShot, playerStats = stats });
        fire.AddClick(stats.boolShot.ButtonShoot);
        fire.AddClick(fireDelay.UpdateShotB);
        var shade = UiKit.Image(fire.Object, "Fire Cooldown", Vector2.Zero, HudLayout.TouchButtonSize, null, Palette.ToRgba(Palette.Night).WithAlpha(CooldownAlpha));
        shade.FillAmount = 0f;
        fire.Object.Add(new FireCooldownShade { cooldown = fireDelay, shade = shade });
        stats.joyShootFire = fire.Object;
        fire.Object.SetShown(false);

        // The potions' cool-downs run on the weapon too: the controls hide in the shop, in talks and in the pause
        // menu, and a cool-down cut short there would leave the potion locked for good.
        var health = Button(controls, "Health Potion Button", "HP+", HealthPotionAction);
        var healthDelay = stats.boolShot.Object.Add(new Healing_Delay { medKitButton = health, playerMedKit = stats });
        health.AddClick(stats.UseMedKit);
        health.AddClick(healthDelay.UpdateLifeB);
        stats.joyPotionHealth = health.Object;
        health.Object.SetShown(false);

        var mana = Button(controls, "Mana Potion Button", "MP+", ManaPotionAction);
        var manaDelay = stats.boolShot.Object.Add(new HealingMana_Delay { manaButton = mana, playerMana = stats });
        mana.AddClick(stats.UseMedMana);
        mana.AddClick(manaDelay.UpdateManaB);
        stats.joyPotionMana = mana.Object;
        mana.Object.SetShown(false);

        var manaInfoAt = HudLayout.TouchButton(ManaPotionAction) - new Vector2(0f, HudLayout.TouchButtonSize.Y);
        var manaInfo = UiKit.Rect(controls, "Mana Potion Info", manaInfoAt, new Vector2(HudLayout.TouchButtonSize.X, 40));
        stats.infoPotionMana = manaInfo;
        stats.infoTextMana = UiKit.Label(manaInfo, "Mana Potion Text", "E: MANA", Vector2.Zero, new Vector2(HudLayout.TouchButtonSize.X, 40),
            TextSize, UiKit.TextColour).Object;
        manaInfo.SetShown(false);
    }

    /// <summary>A point given from the panel's top-left corner, as the panel's children are placed (from its centre).</summary>
    private static Vector2 At(float x, float y) => new Vector2(x, y) - HudLayout.PanelSize / 2f;

    private static (UiImage Bar, UiLabel Text) Bar(SceneObject panel, string name, float top, float height, uint colour)
    {
        var size = new Vector2(Inner - BarFrame * 2f, height - BarFrame * 2f);
        var frame = UiKit.Image(panel, name + " Frame", At(HudLayout.PanelSize.X / 2f, top + height / 2f), new Vector2(Inner, height), null,
            Palette.ToRgba(Palette.Ink));
        UiKit.Image(frame.Object, name + " Back", Vector2.Zero, size, null, Palette.ToRgba(Palette.Mix(Palette.Night, colour, 0.25f)));
        var bar = UiKit.Image(frame.Object, name, Vector2.Zero, size, null, Palette.ToRgba(colour));
        var text = UiKit.Label(frame.Object, name + " Number", "", Vector2.Zero, size, TextSize, BarText);
        return (bar, text);
    }

    private static UiLabel Number(SceneObject panel, int index, string caption, string start)
    {
        float column = Inner / Columns.Length;
        float x = Padding + column * (index + 0.5f);
        var size = new Vector2(column, CaptionHeight);
        UiKit.Label(panel, caption + " Caption", caption, At(x, CaptionTop + CaptionHeight / 2f), size, TextSize, UiKit.TextColour);
        return UiKit.Label(panel, caption + " Value", start, At(x, CaptionTop + CaptionHeight + ValueHeight / 2f), new Vector2(column, ValueHeight),
            TextSize, UiKit.CaptionColour);
    }

    /// <summary>
    /// The five numbers under their full names on the pause panel: the HUD's four copied as they change, and the
    /// health label itself, which the HUD leaves to its bar. A scene without a pause panel keeps the row hidden.
    /// </summary>
    private static void PauseStats(Scene scene, SceneObject hud, PlayerStats stats)
    {
        var pause = scene.Find("Pause Panel");
        var row = UiKit.Image(pause ?? hud, "Pause Stats", PauseStatsAt - UiKit.ScreenCenter, PauseStatsSize, null,
            Palette.ToRgba(Palette.Night).WithAlpha(GlassAlpha)).Object;
        float column = PauseStatsSize.X / (Columns.Length + 1);
        UiLabel Full(int index, string caption, string start)
        {
            float x = -PauseStatsSize.X / 2f + column * (index + 0.5f);
            UiKit.Label(row, "Pause " + caption + " Caption", caption, new Vector2(x, -22f), new Vector2(column, 40f), TextSize, UiKit.TextColour);
            return UiKit.Label(row, "Pause " + caption + " Value", start, new Vector2(x, 22f), new Vector2(column, 44f), TextSize, UiKit.CaptionColour);
        }
        if (pause == null) row.SetShown(false);
        for (int i = 0, slot = 0; i < Columns.Length; i++, slot++)
        {
            if (i == 2) stats.textHealth = Full(slot++, "HEALTH", "10");
            var (full, label) = Columns[i];
            var source = label(stats);
            row.Add(new LabelMirror { source = source, target = Full(slot, full, source.Text) });
        }
    }

    private static JoyButtons Joystick(SceneObject controls)
    {
        var joystick = UiKit.Image(controls, "Joystick", HudLayout.JoystickAt, HudLayout.JoystickSize, null, Palette.ToRgba(Palette.Violet).WithAlpha(90));
        UiKit.Image(joystick.Object, "Joystick Knob", Vector2.Zero, HudLayout.JoystickSize / 2f, null, Palette.ToRgba(Palette.Lilac).WithAlpha(170));
        return joystick.Object.Add(new JoyButtons());
    }

    private static UiButton Button(SceneObject controls, string name, string caption, string action)
    {
        var obj = UiKit.Rect(controls, name, HudLayout.TouchButton(action), HudLayout.TouchButtonSize);
        obj.Add(new UiImage { Sprite = UiArt.Button });
        var button = obj.Add(new UiButton { Shortcut = action });
        obj.Add(new UiLabel { Text = caption, FontSize = ControlTextSize, Color = UiKit.CaptionColour });
        return button;
    }
}
