using Sevenfold.Engine;
using Sevenfold.Game.Save;
using Sevenfold.Game.World;
using Sevenfold.Game.World.Weapon;

namespace Sevenfold.Game.Player;

/// <summary>
/// The player's numbers: time between shots, shot damage, power, health and potion strength. Applies the
/// levels the shop has sold, keeps the shop, HUD and a few world objects in step with what is applied, clamps
/// health and power each frame, regenerates power, detects death and restores itself from a save.
/// </summary>
public partial class PlayerStats : Behaviour, IKeepsNothingTouched
{
    /// <summary>Seconds between shots at the start of a game.</summary>
    private const float StartDelay = 0.8f;

    /// <summary>Seconds taken off the delay by each attack-delay level.</summary>
    private const float DelayStep = 0.1f;

    /// <summary>The delay step only runs while the delay is above this, in seconds.</summary>
    private const float DelayFloor = 0.3f;

    private const int StartHealth = 10;
    private const int StartRecovery = 30;

    /// <summary>The damage step runs only for damage in 0..499.</summary>
    private const int DamageCeiling = 499;

    /// <summary>The health step runs only while current health is at most this.</summary>
    private const int HealthCeiling = 5000;

    /// <summary>The potion-strength step runs only while the strength is at most this.</summary>
    private const int RecoveryCeiling = 300;

    /// <summary>Power points regained a second while not shooting.</summary>
    private const float PowerRegenPerSecond = 10f;

    /// <summary>Seconds a potion's effect object stays shown.</summary>
    private const float PotionEffectSeconds = 2f;

    public StatsModifier statsModifier = null!;
    public PlayerController playerBody = null!;
    public ArmaPrefab boolShot = null!;

    public float delayTime;
    public int playerDamage;
    public float maxDamage;
    public int playerHealth;
    public int maxHealth;
    public int playerRecovery;
    public bool playerIsAlive = true;

    public UiLabel textDamage = null!;
    public UiLabel textDelay = null!;
    public UiLabel textHealth = null!;
    public UiLabel textMedkit = null!;
    public UiLabel textMana = null!;

    private bool delay1, delay2, delay3, delay4, delay5;
    private bool damage1, damage2, damage3, damage4, damage5, damage6, damage7, damage8, damage9, damage10;
    private bool life1, life2, life3, life4, life5, life6, life7, life8, life9, life10, life11, life12, life13, life14, life15;
    private bool medLife1, medLife2, medLife3, medLife4, medLife5;

    public bool offDelay1, offDelay2, offDelay3, offDelay4, offDelay5;
    public bool offPower1, offPower2, offPower3, offPower4, offPower5;
    public bool offLitPower6, offLitPower7, offLitPower8, offLitPower9, offLitPower10;
    public bool offShadowPower6, offShadowPower7, offShadowPower8, offShadowPower9, offShadowPower10;
    public bool offVida1, offVida2, offVida3, offVida4, offVida5, offVida6, offVida7, offVida8;
    public bool offVida9, offVida10, offVida11, offVida12, offVida13, offVida14, offVida15;
    public bool offRegeneration1, offRegeneration2, offRegeneration3, offRegeneration4, offRegeneration5;
    public bool bosstMana1, bosstMana2, bosstMana3, bosstMana4, bosstMana5;

    /// <summary>Set by potion-strength levels 2 to 5; each shortens the health potion's cool-down. Not saved.</summary>
    public bool medTimeKit2, medTimeKit3, medTimeKit4, medTimeKit5;

    /// <summary>A potion was just used and its cool-down has not started yet.</summary>
    public bool healingLife, healingMana;

    /// <summary>Which of the four stone indicators the last line block lit.</summary>
    public bool onStone1, onStone2, onStone3, onStone4;

    public SceneObject buttonDelay1 = null!, buttonDelay2 = null!, buttonDelay3 = null!, buttonDelay4 = null!, buttonDelay5 = null!;
    public SceneObject buttonPower1 = null!, buttonPower2 = null!, buttonPower3 = null!, buttonPower4 = null!, buttonPower5 = null!;
    public SceneObject buttonLitPower6 = null!, buttonLitPower7 = null!, buttonLitPower8 = null!, buttonLitPower9 = null!, buttonLitPower10 = null!;
    public SceneObject buttonShadowPower6 = null!, buttonShadowPower7 = null!, buttonShadowPower8 = null!, buttonShadowPower9 = null!, buttonShadowPower10 = null!;
    public SceneObject buttonVida1 = null!, buttonVida2 = null!, buttonVida3 = null!, buttonVida4 = null!, buttonVida5 = null!;
    public SceneObject buttonVida6 = null!, buttonVida7 = null!, buttonVida8 = null!, buttonVida9 = null!, buttonVida10 = null!;
    public SceneObject buttonVida11 = null!, buttonVida12 = null!, buttonVida13 = null!, buttonVida14 = null!, buttonVida15 = null!;
    public SceneObject buttonRegeneration1 = null!, buttonRegeneration2 = null!, buttonRegeneration3 = null!, buttonRegeneration4 = null!, buttonRegeneration5 = null!;
    public SceneObject buttonMana1 = null!, buttonMana2 = null!, buttonMana3 = null!, buttonMana4 = null!, buttonMana5 = null!;

    /// <summary>Markers shown on the shop once a level is bought.</summary>
    public SceneObject RenegadeOff1 = null!, RenegadeOff2 = null!, RenegadeOff3 = null!, RenegadeOff4 = null!, RenegadeOff5 = null!;
    public SceneObject LitPowerOff6 = null!, LitPowerOff7 = null!, LitPowerOff8 = null!, LitPowerOff9 = null!, LitPowerOff10 = null!;
    public SceneObject ShadowPowerOff6 = null!, ShadowPowerOff7 = null!, ShadowPowerOff8 = null!, ShadowPowerOff9 = null!, ShadowPowerOff10 = null!;

    public SceneObject StoneOn1 = null!, StoneOn2 = null!, StoneOn3 = null!, StoneOn4 = null!;
    public SceneObject InfoPlayer1 = null!, InfoPlayer2 = null!, InfoPlayer3 = null!, InfoPlayer4 = null!, InfoPlayer5 = null!;
    public SceneObject FolderMaster1 = null!, FolderMaster2 = null!, FolderMaster3 = null!, FolderMaster4 = null!;
    public SceneObject FolderMaster5 = null!, FolderMaster6 = null!, FolderMaster7 = null!;

    public SceneObject joyShootFire = null!;
    public SceneObject joyPotionHealth = null!;
    public SceneObject joyPotionMana = null!;
    public SceneObject infoPotionMana = null!;
    public SceneObject infoTextMana = null!;

    /// <summary>A world barrier that goes away once damage level 5 is applied.</summary>
    public SceneObject spiritualBarrer = null!;

    public SceneObject healEffect = null!;
    public SceneObject manaEffect = null!;

    protected override void Start()
    {
        maxDamage = 0f;
        delayTime = StartDelay;
        playerDamage = 0;
        playerHealth = StartHealth;
        maxHealth = StartHealth;
        playerRecovery = StartRecovery;
        playerIsAlive = true;
    }

    protected override void Frame()
    {
        if (playerHealth > maxHealth)
        {
            playerHealth = maxHealth;
            // The HUD showed the overshoot: a number above the maximum is plainly wrong.
            UpdatePlayerHealth();
        }
        if (maxDamage >= playerDamage) maxDamage = playerDamage;
        if (maxDamage < 0f) maxDamage = 0f;
        if (playerHealth <= 0)
        {
            if (!playerIsAlive) return;
            playerBody.Die();
            playerIsAlive = false;
        }
        if (maxDamage < playerDamage && !boolShot.shot) maxDamage += PowerRegenPerSecond * Time.FrameTime;
        if (offPower5) spiritualBarrer.SetShown(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Deadly) playerHealth = 0;
    }

    // ---- the upgrade pass -----------------------------------------------------------------------

    /// <summary>Turns the shop's pending levels into numbers and applied flags, then rebuilds the shop and HUD from the applied flags.</summary>
    public void UpdatePlayerStats()
    {
        foreach (var level in PlayerUpgrades.Delay) RunBlock(level);
        foreach (var level in PlayerUpgrades.Damage) RunBlock(level);
        foreach (var level in PlayerUpgrades.Lines) RunBlock(level);
        ShowStones();
        foreach (var level in PlayerUpgrades.Life) RunBlock(level);
        foreach (var level in PlayerUpgrades.Recovery) RunBlock(level);
        RunManaBlocks();
    }

    /// <summary>Applies a pending level, then, whenever its applied flag is set, brings its shop and HUD objects in line.</summary>
    private void RunBlock(UpgradeLevel level)
    {
        ref bool pending = ref level.Pending(statsModifier);
        if (pending)
        {
            level.Private(this) = true;
            level.Step(this);
            level.Applied(this) = true;
            pending = false;
        }
        if (!level.Applied(this)) return;
        level.Button(this).SetShown(false);
        if (level.Marker is { } marker) marker(this).SetShown(true);
        level.OnApplied?.Invoke(this);
    }

    private void ShowStones()
    {
        for (int i = 0; i < PlayerUpgrades.Stones.Length; i++)
            if (PlayerUpgrades.Stones[i].Lit(this)) ShowOnly(PlayerUpgrades.StoneObjects, i);
    }

    private void RunManaBlocks()
    {
        var first = PlayerUpgrades.Mana[0];
        if (first.Pending(statsModifier)) first.Applied(this) = true;
        bool owned = first.Applied(this);
        joyPotionMana.SetShown(owned);
        infoPotionMana.SetShown(owned);
        infoTextMana.SetShown(owned);
        first.Button(this).SetShown(!owned);

        for (int i = 1; i < PlayerUpgrades.Mana.Length; i++)
        {
            var level = PlayerUpgrades.Mana[i];
            if (level.Pending(statsModifier)) level.Applied(this) = true;
            if (level.Applied(this)) level.Button(this).SetShown(false);
        }
    }

    /// <summary>Lights one stone flag and clears the other three.</summary>
    internal void LightStone(int index)
    {
        for (int i = 0; i < PlayerUpgrades.Stones.Length; i++) PlayerUpgrades.Stones[i].Lit(this) = i == index;
    }

    /// <summary>Shows the member of a family at <paramref name="index"/> and hides the others.</summary>
    internal void ShowOnly(FieldRef<PlayerStats, SceneObject>[] family, int index)
    {
        for (int i = 0; i < family.Length; i++) family[i](this).SetShown(i == index);
    }

    internal void ShowAll(FieldRef<PlayerStats, SceneObject>[] family)
    {
        foreach (var member in family) member(this).SetShown(true);
    }

    // ---- family steps ---------------------------------------------------------------------------

    /// <summary>Applies the set attack-delay levels, 0.1 s each in single precision, while the delay is above 0.3 s.</summary>
    public void UpadateDelay()
    {
        if (!(delayTime > DelayFloor)) return;
        foreach (var step in PlayerUpgrades.DelaySteps)
        {
            ref bool flag = ref step.Flag(this);
            if (!flag) continue;
            flag = false;
            delayTime -= DelayStep;
        }
        UpdatePlayerDelay();
    }

    public void UpdateDamage()
    {
        if (playerDamage < 0 || playerDamage > DamageCeiling) return;
        foreach (var step in PlayerUpgrades.DamageSteps)
        {
            ref bool flag = ref step.Flag(this);
            if (!flag) continue;
            flag = false;
            playerDamage += step.Amount;
        }
        UpdatePlayerDamage();
        UpdatePlayerMana();
    }

    public void UpdateHealth()
    {
        if (playerHealth > HealthCeiling) return;
        foreach (var step in PlayerUpgrades.LifeSteps)
        {
            ref bool flag = ref step.Flag(this);
            if (!flag) continue;
            flag = false;
            playerHealth += step.Amount;
            maxHealth += step.Amount;
        }
        UpdatePlayerHealth();
    }

    public void UpdateRecovery()
    {
        if (playerRecovery > RecoveryCeiling) return;
        foreach (var step in PlayerUpgrades.RecoverySteps)
        {
            ref bool flag = ref step.Flag(this);
            if (!flag) continue;
            flag = false;
            playerRecovery += step.Amount;
            if (step.Extra is { } timeKit) timeKit(this) = true;
        }
        UpdatePlayerMedkit();
    }

    // ---- labels ---------------------------------------------------------------------------------

    public void UpdatePlayerHealth() => textHealth.Text = NumberTexts.Of(playerHealth);

    public void UpdatePlayerDelay() => textDelay.Text = NumberTexts.Seconds(delayTime);

    public void UpdatePlayerMana() => textMana.Text = NumberTexts.Of(playerDamage / 2);

    public void UpdatePlayerMedkit() => textMedkit.Text = NumberTexts.Of(playerRecovery);

    public void UpdatePlayerDamage() => textDamage.Text = NumberTexts.Of(playerDamage);

    // ---- potions --------------------------------------------------------------------------------

    /// <summary>The health potion: heals by the potion strength unless health is full; the next frame cuts any excess.</summary>
    public void UseMedKit()
    {
        if (playerHealth >= maxHealth) return;
        healingLife = true;
        playerHealth += playerRecovery;
        StartRoutine(ShowEffect(healEffect));
        UpdatePlayerHealth();
    }

    /// <summary>The mana potion: restores 0.6 of the shot damage as power unless power is full.</summary>
    public void UseMedMana()
    {
        if (maxDamage >= playerDamage) return;
        maxDamage += playerDamage - playerDamage / 2.5f;
        healingMana = true;
        StartRoutine(ShowEffect(manaEffect));
    }

    private static IEnumerable<Wait> ShowEffect(SceneObject effect)
    {
        effect.SetShown(true);
        yield return Wait.Seconds(PotionEffectSeconds);
        effect.SetShown(false);
    }

    // ---- loading --------------------------------------------------------------------------------

    public void LoadPlayerStats(SaveData data) => Load(data.MyPlayerData);

    public void LoadPlayerStats2(SaveData2 data) => Load(data.MyPlayerData2);

    public void LoadPlayerStats3(SaveData3 data) => Load(data.MyPlayerData3);

    /// <summary>
    /// Copies the numbers and applied flags back, then lets the upgrade pass rebuild the shop and HUD. The five
    /// labels are refreshed too: left alone they would go on showing the numbers of the game before the load.
    /// </summary>
    private void Load(PlayerRecord? record)
    {
        ArgumentNullException.ThrowIfNull(record);
        playerIsAlive = true;
        PlayerRecordMembers.Distribute(RecordSource.Stats, record, this);
        // The record has no cool-down flags: they follow the potion levels it keeps, or a load would lose them.
        for (int i = 0; i < PlayerUpgrades.Recovery.Length; i++)
        {
            if (PlayerUpgrades.RecoverySteps[i].Extra is { } coolDown) coolDown(this) = PlayerUpgrades.Recovery[i].Applied(this);
        }
        UpdatePlayerStats();
        UpdatePlayerHealth();
        UpdatePlayerDelay();
        UpdatePlayerMana();
        UpdatePlayerMedkit();
        UpdatePlayerDamage();
    }
}
