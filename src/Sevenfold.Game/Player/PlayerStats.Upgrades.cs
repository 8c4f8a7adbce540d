/*
 * Describes the upgrade levels as rows of field references and delegates, so one loop body can
 * serve a whole family of numbered fields. UpdatePlayerStats sends the Delay, Damage, Lines, Life
 * and Recovery rows through RunBlock, which raises a pending row's private flag and calls its
 * family step; the step looks that flag up in the matching step table, adds the amount and lowers
 * it. Row actions run again on every pass while their level is applied, so they must be
 * repeatable, and where two set the same objects the later row wins. Stones and Mana are walked by
 * loops of their own.
 */
using Sevenfold.Engine;
using Sevenfold.Game.World;

namespace Sevenfold.Game.Player;

/// <summary>The numbered families of <see cref="PlayerStats"/> as tables, in the order the upgrade pass walks them.</summary>
public partial class PlayerStats
{
    /// <summary>One upgrade level: the shop's pending flag, the private apply-now flag, the applied flag and its shop objects.</summary>
    private sealed record UpgradeLevel(
        FieldRef<StatsModifier, bool> Pending,
        FieldRef<PlayerStats, bool> Private,
        FieldRef<PlayerStats, bool> Applied,
        FieldRef<PlayerStats, SceneObject> Button,
        Action<PlayerStats> Step,
        FieldRef<PlayerStats, SceneObject>? Marker = null,
        Action<PlayerStats>? OnApplied = null);

    /// <summary>A private apply-now flag with the amount its family step adds, and for potion strength the cool-down flag it sets.</summary>
    private sealed record StatStep(FieldRef<PlayerStats, bool> Flag, int Amount, FieldRef<PlayerStats, bool>? Extra = null);

    /// <summary>A mana-potion level: the shop's flag (never cleared), the owned flag and its shop button.</summary>
    private sealed record ManaLevel(
        FieldRef<StatsModifier, bool> Pending,
        FieldRef<PlayerStats, bool> Applied,
        FieldRef<PlayerStats, SceneObject> Button);

    /// <summary>
    /// A stone is known by its position: LightStone raises the flag at one index and clears the
    /// rest, and ShowStones uses the same index to choose from StoneObjects.
    /// </summary>
    private sealed record Stone(FieldRef<PlayerStats, bool> Lit);

    /// <summary>
    /// Being nested, this class can reach the private flags of PlayerStats. The lambdas take the
    /// instance as an argument and return a reference to its field, so the tables are built once,
    /// hold no player state, and a write through a row lands in the field itself. The flag
    /// references share one type, so the compiler will not notice a row that names the wrong
    /// number.
    /// </summary>
    private static class PlayerUpgrades
    {
        /// <summary>
        /// These four delegates must stay above the tables that use them: static field initializers
        /// run in textual order, and a table placed higher would store null steps. Inside this
        /// class the name DelayStep means this delegate and hides the 0.1 s constant of
        /// PlayerStats.
        /// </summary>
        private static readonly Action<PlayerStats> DelayStep = s => s.UpadateDelay();
        /// <summary>
        /// UpdateDamage also rewrites the mana label, because that label shows half the shot
        /// damage.
        /// </summary>
        private static readonly Action<PlayerStats> DamageStep = s => s.UpdateDamage();
        /// <summary>
        /// UpdateHealth adds a level's amount to both current and maximum health, so buying one
        /// also heals by that amount.
        /// </summary>
        private static readonly Action<PlayerStats> HealthStep = s => s.UpdateHealth();
        private static readonly Action<PlayerStats> RecoveryStep = s => s.UpdateRecovery();

        /// <summary>
        /// Row actions address these panels by index: 0 for the first power, 1 for light 6, 2 for
        /// shadow 6, 3 for light 9 and 4 for shadow 9. Reordering the array changes which panel
        /// each level shows.
        /// </summary>
        public static readonly FieldRef<PlayerStats, SceneObject>[] Info =
        [
            s => ref s.InfoPlayer1, s => ref s.InfoPlayer2, s => ref s.InfoPlayer3, s => ref s.InfoPlayer4, s => ref s.InfoPlayer5,
        ];

        /// <summary>
        /// Shown all together through ShowAll, so order does not matter here.
        /// </summary>
        public static readonly FieldRef<PlayerStats, SceneObject>[] Folders =
        [
            s => ref s.FolderMaster1, s => ref s.FolderMaster2, s => ref s.FolderMaster3, s => ref s.FolderMaster4,
            s => ref s.FolderMaster5, s => ref s.FolderMaster6, s => ref s.FolderMaster7,
        ];

        public static readonly Stone[] Stones =
        [
            new(s => ref s.onStone1), new(s => ref s.onStone2), new(s => ref s.onStone3), new(s => ref s.onStone4),
        ];

        /// <summary>
        /// Must keep the order of Stones. ShowStones runs after the Damage and Lines rows, so the
        /// object shown follows the last LightStone call of the pass; with no flag lit it leaves
        /// these objects untouched.
        /// </summary>
        public static readonly FieldRef<PlayerStats, SceneObject>[] StoneObjects =
        [
            s => ref s.StoneOn1, s => ref s.StoneOn2, s => ref s.StoneOn3, s => ref s.StoneOn4,
        ];

        /// <summary>
        /// The amounts are zero because UpadateDelay ignores them and takes off its own constant
        /// for each raised flag. Five levels bring the delay from 0.8 s to about 0.3 s.
        /// </summary>
        public static readonly StatStep[] DelaySteps =
        [
            new(s => ref s.delay1, 0), new(s => ref s.delay2, 0), new(s => ref s.delay3, 0), new(s => ref s.delay4, 0),
            new(s => ref s.delay5, 0),
        ];

        /// <summary>
        /// Taken once each, the amounts add up from 0 to 75 after level 5, 250 after level 8, 350
        /// after level 9 and 500 after level 10. UpdateDamage checks its 499 limit before adding,
        /// so level 10 still goes through from 350.
        /// </summary>
        public static readonly StatStep[] DamageSteps =
        [
            new(s => ref s.damage1, 10), new(s => ref s.damage2, 5), new(s => ref s.damage3, 10), new(s => ref s.damage4, 20),
            new(s => ref s.damage5, 30), new(s => ref s.damage6, 40), new(s => ref s.damage7, 50), new(s => ref s.damage8, 85),
            new(s => ref s.damage9, 100), new(s => ref s.damage10, 150),
        ];

        /// <summary>
        /// From the starting 10, maximum health reaches 250 after level 5, 750 after level 10, 1000
        /// after level 11 and 5000 after level 15.
        /// </summary>
        public static readonly StatStep[] LifeSteps =
        [
            new(s => ref s.life1, 40), new(s => ref s.life2, 50), new(s => ref s.life3, 50), new(s => ref s.life4, 50),
            new(s => ref s.life5, 50), new(s => ref s.life6, 100), new(s => ref s.life7, 100), new(s => ref s.life8, 100),
            new(s => ref s.life9, 100), new(s => ref s.life10, 100), new(s => ref s.life11, 250), new(s => ref s.life12, 500),
            new(s => ref s.life13, 500), new(s => ref s.life14, 1000), new(s => ref s.life15, 2000),
        ];

        /// <summary>
        /// From the starting 30, potion strength goes to 60, 90, 120, 180 and 300. Level 1 has no
        /// cool-down flag to set.
        /// </summary>
        public static readonly StatStep[] RecoverySteps =
        [
            new(s => ref s.medLife1, 30), new(s => ref s.medLife2, 30, s => ref s.medTimeKit2),
            new(s => ref s.medLife3, 30, s => ref s.medTimeKit3), new(s => ref s.medLife4, 60, s => ref s.medTimeKit4),
            new(s => ref s.medLife5, 120, s => ref s.medTimeKit5),
        ];

        /// <summary>
        /// UpadateDelay lowers the private flag once it is used, while the applied flag stays set
        /// and is what later passes read to keep the button hidden.
        /// </summary>
        public static readonly UpgradeLevel[] Delay =
        [
            new(m => ref m.delayAttack1, s => ref s.delay1, s => ref s.offDelay1, s => ref s.buttonDelay1, DelayStep),
            new(m => ref m.delayAttack2, s => ref s.delay2, s => ref s.offDelay2, s => ref s.buttonDelay2, DelayStep),
            new(m => ref m.delayAttack3, s => ref s.delay3, s => ref s.offDelay3, s => ref s.buttonDelay3, DelayStep),
            new(m => ref m.delayAttack4, s => ref s.delay4, s => ref s.offDelay4, s => ref s.buttonDelay4, DelayStep),
            new(m => ref m.delayAttack5, s => ref s.delay5, s => ref s.offDelay5, s => ref s.buttonDelay5, DelayStep),
        ];

        /// <summary>
        /// Runs before Lines, so the stone and panel chosen by level 1 are replaced in the same
        /// pass when a level 6 or 9 is applied. The applied flag of level 5 is also read by Frame,
        /// which hides the barrier.
        /// </summary>
        public static readonly UpgradeLevel[] Damage =
        [
            new(m => ref m.powerDamage1, s => ref s.damage1, s => ref s.offPower1, s => ref s.buttonPower1, DamageStep,
                s => ref s.RenegadeOff1, OpenFirstPower),
            new(m => ref m.powerDamage2, s => ref s.damage2, s => ref s.offPower2, s => ref s.buttonPower2, DamageStep, s => ref s.RenegadeOff2),
            new(m => ref m.powerDamage3, s => ref s.damage3, s => ref s.offPower3, s => ref s.buttonPower3, DamageStep, s => ref s.RenegadeOff3),
            new(m => ref m.powerDamage4, s => ref s.damage4, s => ref s.offPower4, s => ref s.buttonPower4, DamageStep, s => ref s.RenegadeOff4),
            new(m => ref m.powerDamage5, s => ref s.damage5, s => ref s.offPower5, s => ref s.buttonPower5, DamageStep, s => ref s.RenegadeOff5),
        ];

        /// <summary>The two lines in the pass's order: shadow 6-8, light 6-8, shadow 9-10, light 9-10; both share damage6..damage10.</summary>
        public static readonly UpgradeLevel[] Lines =
        [
            new(m => ref m.powerShadowy6, s => ref s.damage6, s => ref s.offShadowPower6, s => ref s.buttonShadowPower6, DamageStep,
                s => ref s.ShadowPowerOff6, TakeShadowSix),
            new(m => ref m.powerShadowy7, s => ref s.damage7, s => ref s.offShadowPower7, s => ref s.buttonShadowPower7, DamageStep,
                s => ref s.ShadowPowerOff7),
            new(m => ref m.powerShadowy8, s => ref s.damage8, s => ref s.offShadowPower8, s => ref s.buttonShadowPower8, DamageStep,
                s => ref s.ShadowPowerOff8, OpenMasterFolders),
            new(m => ref m.powerLit6, s => ref s.damage6, s => ref s.offLitPower6, s => ref s.buttonLitPower6, DamageStep,
                s => ref s.LitPowerOff6, TakeLightSix),
            new(m => ref m.powerLit7, s => ref s.damage7, s => ref s.offLitPower7, s => ref s.buttonLitPower7, DamageStep,
                s => ref s.LitPowerOff7),
            new(m => ref m.powerLit8, s => ref s.damage8, s => ref s.offLitPower8, s => ref s.buttonLitPower8, DamageStep,
                s => ref s.LitPowerOff8, OpenMasterFolders),
            new(m => ref m.powerShadowy9, s => ref s.damage9, s => ref s.offShadowPower9, s => ref s.buttonShadowPower9, DamageStep,
                s => ref s.ShadowPowerOff9, TakeShadowNine),
            new(m => ref m.powerShadowy10, s => ref s.damage10, s => ref s.offShadowPower10, s => ref s.buttonShadowPower10, DamageStep,
                s => ref s.ShadowPowerOff10),
            new(m => ref m.powerLit9, s => ref s.damage9, s => ref s.offLitPower9, s => ref s.buttonLitPower9, DamageStep,
                s => ref s.LitPowerOff9, TakeLightNine),
            new(m => ref m.powerLit10, s => ref s.damage10, s => ref s.offLitPower10, s => ref s.buttonLitPower10, DamageStep,
                s => ref s.LitPowerOff10),
        ];

        /// <summary>
        /// OnApplied is passed by name because these levels have no marker. Level 1 alone has an
        /// action: it reveals the health potion control.
        /// </summary>
        public static readonly UpgradeLevel[] Life =
        [
            new(m => ref m.playerLife1, s => ref s.life1, s => ref s.offVida1, s => ref s.buttonVida1, HealthStep,
                OnApplied: s => s.joyPotionHealth.SetShown(true)),
            new(m => ref m.playerLife2, s => ref s.life2, s => ref s.offVida2, s => ref s.buttonVida2, HealthStep),
            new(m => ref m.playerLife3, s => ref s.life3, s => ref s.offVida3, s => ref s.buttonVida3, HealthStep),
            new(m => ref m.playerLife4, s => ref s.life4, s => ref s.offVida4, s => ref s.buttonVida4, HealthStep),
            new(m => ref m.playerLife5, s => ref s.life5, s => ref s.offVida5, s => ref s.buttonVida5, HealthStep),
            new(m => ref m.playerLife6, s => ref s.life6, s => ref s.offVida6, s => ref s.buttonVida6, HealthStep),
            new(m => ref m.playerLife7, s => ref s.life7, s => ref s.offVida7, s => ref s.buttonVida7, HealthStep),
            new(m => ref m.playerLife8, s => ref s.life8, s => ref s.offVida8, s => ref s.buttonVida8, HealthStep),
            new(m => ref m.playerLife9, s => ref s.life9, s => ref s.offVida9, s => ref s.buttonVida9, HealthStep),
            new(m => ref m.playerLife10, s => ref s.life10, s => ref s.offVida10, s => ref s.buttonVida10, HealthStep),
            new(m => ref m.playerLife11, s => ref s.life11, s => ref s.offVida11, s => ref s.buttonVida11, HealthStep),
            new(m => ref m.playerLife12, s => ref s.life12, s => ref s.offVida12, s => ref s.buttonVida12, HealthStep),
            new(m => ref m.playerLife13, s => ref s.life13, s => ref s.offVida13, s => ref s.buttonVida13, HealthStep),
            new(m => ref m.playerLife14, s => ref s.life14, s => ref s.offVida14, s => ref s.buttonVida14, HealthStep),
            new(m => ref m.playerLife15, s => ref s.life15, s => ref s.offVida15, s => ref s.buttonVida15, HealthStep),
        ];

        public static readonly UpgradeLevel[] Recovery =
        [
            new(m => ref m.medKit1, s => ref s.medLife1, s => ref s.offRegeneration1, s => ref s.buttonRegeneration1, RecoveryStep),
            new(m => ref m.medKit2, s => ref s.medLife2, s => ref s.offRegeneration2, s => ref s.buttonRegeneration2, RecoveryStep),
            new(m => ref m.medKit3, s => ref s.medLife3, s => ref s.offRegeneration3, s => ref s.buttonRegeneration3, RecoveryStep),
            new(m => ref m.medKit4, s => ref s.medLife4, s => ref s.offRegeneration4, s => ref s.buttonRegeneration4, RecoveryStep),
            new(m => ref m.medKit5, s => ref s.medLife5, s => ref s.offRegeneration5, s => ref s.buttonRegeneration5, RecoveryStep),
        ];

        /// <summary>
        /// Index 0 must stay the first level: RunManaBlocks uses it to show or hide the potion
        /// control and its info, and to switch its button both ways. The later rows only hide their
        /// buttons. There is no step, as owning a level changes no number here.
        /// </summary>
        public static readonly ManaLevel[] Mana =
        [
            new(m => ref m.mana1, s => ref s.bosstMana1, s => ref s.buttonMana1),
            new(m => ref m.mana2, s => ref s.bosstMana2, s => ref s.buttonMana2),
            new(m => ref m.mana3, s => ref s.bosstMana3, s => ref s.buttonMana3),
            new(m => ref m.mana4, s => ref s.bosstMana4, s => ref s.buttonMana4),
            new(m => ref m.mana5, s => ref s.bosstMana5, s => ref s.buttonMana5),
        ];


        /// <summary>
        /// Repeated on every pass once damage level 1 is applied, which also restores the shoot
        /// control after a load.
        /// </summary>
        private static void OpenFirstPower(PlayerStats s)
        {
            s.joyShootFire.SetShown(true);
            s.LightStone(0);
            s.ShowOnly(Info, 0);
        }

        /// <summary>Taking level 6 of one line closes level 6 of the other.</summary>
        private static void TakeShadowSix(PlayerStats s)
        {
            // Only the other line's marker and button change; its applied flag stays unset. The
            // closure is therefore rebuilt on each pass from the applied flag of shadow 6 alone.
            s.LitPowerOff6.SetShown(true);
            s.buttonLitPower6.SetShown(false);
            // Both level 6 actions light the same stone; only the info panel tells the lines
            // apart.
            s.LightStone(1);
            s.ShowOnly(Info, 2);
        }

        /// <summary>
        /// Mirror of TakeShadowSix. RunBlock does not touch the button of a level that is not
        /// applied, so the shadow button has to be hidden here.
        /// </summary>
        private static void TakeLightSix(PlayerStats s)
        {
            s.ShadowPowerOff6.SetShown(true);
            s.buttonShadowPower6.SetShown(false);
            s.LightStone(1);
            s.ShowOnly(Info, 1);
        }

        /// <summary>
        /// Level 8 of either line is enough, and a second call changes nothing.
        /// </summary>
        private static void OpenMasterFolders(PlayerStats s) => s.ShowAll(Folders);

        /// <summary>
        /// Sits after both level 6 rows in Lines, so its choice replaces theirs: with shadow 6 and
        /// 9 applied, the stone index goes from 1 to 2 and the panel index from 2 to 4 within one
        /// pass.
        /// </summary>
        private static void TakeShadowNine(PlayerStats s)
        {
            s.LightStone(2);
            s.ShowOnly(Info, 4);
        }

        /// <summary>
        /// Unlike level 6, the two level 9 actions light different stones, and neither closes the
        /// other line's level.
        /// </summary>
        private static void TakeLightNine(PlayerStats s)
        {
            s.LightStone(3);
            s.ShowOnly(Info, 3);
        }
    }
}
