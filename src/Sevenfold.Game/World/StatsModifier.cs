using Sevenfold.Engine;
using Sevenfold.Game.Player;
using Sevenfold.Game.Save;
using Sevenfold.Game.World.Shop;

namespace Sevenfold.Game.World;

/// <summary>
/// The shop's state: a pending flag per upgrade level, which the player statistics apply and clear, a bought
/// flag where a later level needs it, and the weapon's shot type. Its purchases, one per shop button, debit
/// the purse and set those flags; the table of levels in <see cref="ShopLevels"/> says what each one sets.
/// </summary>
public class StatsModifier : Behaviour
{
    public ButtonShop_Setup pressedButton = null!;
    public CashWallet cashMoney = null!;
    public PlayerController playerSprite = null!;
    public PlayerStats playerSts = null!;

    public bool delayAttack1;
    public bool buyDelay1;
    public bool delayAttack2;
    public bool buyDelay2;
    public bool delayAttack3;
    public bool buyDelay3;
    public bool delayAttack4;
    public bool buyDelay4;
    public bool delayAttack5;

    public bool powerDamage1;
    public bool buyDamage1;
    public bool powerDamage2;
    public bool buyDamage2;
    public bool powerDamage3;
    public bool buyDamage3;
    public bool powerDamage4;
    public bool buyDamage4;
    public bool powerDamage5;
    public bool buyDamage5;

    public bool powerShadowy6;
    public bool buyShadowy6;
    public bool powerShadowy7;
    public bool buyShadowy7;
    public bool powerShadowy8;
    public bool buyShadowy8;

    public bool powerLit6;
    public bool buyLit6;
    public bool powerLit7;
    public bool buyLit7;
    public bool powerLit8;
    public bool buyLit8;

    public bool powerShadowy9;
    public bool buyShadowy9;
    public bool powerShadowy10;

    public bool powerLit9;
    public bool buyLit9;
    public bool powerLit10;

    public bool typeShot1 = true;
    public bool typeShot2;
    public bool typeShot3;
    public bool typeShot4;

    public bool playerLife1;
    public bool buyLives1;
    public bool playerLife2;
    public bool buyLives2;
    public bool playerLife3;
    public bool buyLives3;
    public bool playerLife4;
    public bool buyLives4;
    public bool playerLife5;
    public bool buyLives5;
    public bool playerLife6;
    public bool buyLives6;
    public bool playerLife7;
    public bool buyLives7;
    public bool playerLife8;
    public bool buyLives8;
    public bool playerLife9;
    public bool buyLives9;
    public bool playerLife10;
    public bool buyLives10;
    public bool playerLife11;
    public bool buyLives11;
    public bool playerLife12;
    public bool buyLives12;
    public bool playerLife13;
    public bool buyLives13;
    public bool playerLife14;
    public bool buyLives14;
    public bool playerLife15;

    public bool medKit1;
    public bool buyMedKit1;
    public bool medKit2;
    public bool buyMedKit2;
    public bool medKit3;
    public bool buyMedKit3;
    public bool medKit4;
    public bool buyMedKit4;
    public bool medKit5;

    public bool mana1;
    public bool buyMana1;
    public bool mana2;
    public bool buyMana2;
    public bool mana3;
    public bool buyMana3;
    public bool mana4;
    public bool buyMana4;
    public bool mana5;

    private static readonly FieldRef<PlayerController, bool>[] Looks =
    [
        c => ref c.basic1, c => ref c.paladino2, c => ref c.paladino3, c => ref c.sombrio2, c => ref c.sombrio3,
        c => ref c.pecado1, c => ref c.pecado2,
    ];

    public void Delay1() => Purchase(ShopItem.Delay1);
    public void Delay2() => Purchase(ShopItem.Delay2);
    public void Delay3() => Purchase(ShopItem.Delay3);
    public void Delay4() => Purchase(ShopItem.Delay4);
    public void Delay5() => Purchase(ShopItem.Delay5);
    public void Damage1() => Purchase(ShopItem.Damage1);
    public void Damage2() => Purchase(ShopItem.Damage2);
    public void Damage3() => Purchase(ShopItem.Damage3);
    public void Damage4() => Purchase(ShopItem.Damage4);
    public void Damage5() => Purchase(ShopItem.Damage5);
    public void Shadowy6() => Purchase(ShopItem.Shadowy6);
    public void Shadowy7() => Purchase(ShopItem.Shadowy7);
    public void Shadowy8() => Purchase(ShopItem.Shadowy8);
    public void Shadowy9() => Purchase(ShopItem.Shadowy9);
    public void Shadowy10() => Purchase(ShopItem.Shadowy10);
    public void Lit6() => Purchase(ShopItem.Lit6);
    public void Lit7() => Purchase(ShopItem.Lit7);
    public void Lit8() => Purchase(ShopItem.Lit8);
    public void Lit9() => Purchase(ShopItem.Lit9);
    public void Lit10() => Purchase(ShopItem.Lit10);
    public void Life1() => Purchase(ShopItem.Life1);
    public void Life2() => Purchase(ShopItem.Life2);
    public void Life3() => Purchase(ShopItem.Life3);
    public void Life4() => Purchase(ShopItem.Life4);
    public void Life5() => Purchase(ShopItem.Life5);
    public void Life6() => Purchase(ShopItem.Life6);
    public void Life7() => Purchase(ShopItem.Life7);
    public void Life8() => Purchase(ShopItem.Life8);
    public void Life9() => Purchase(ShopItem.Life9);
    public void Life10() => Purchase(ShopItem.Life10);
    public void Life11() => Purchase(ShopItem.Life11);
    public void Life12() => Purchase(ShopItem.Life12);
    public void Life13() => Purchase(ShopItem.Life13);
    public void Life14() => Purchase(ShopItem.Life14);
    public void Life15() => Purchase(ShopItem.Life15);
    public void Regeneration1() => Purchase(ShopItem.Regeneration1);
    public void Regeneration2() => Purchase(ShopItem.Regeneration2);
    public void Regeneration3() => Purchase(ShopItem.Regeneration3);
    public void Regeneration4() => Purchase(ShopItem.Regeneration4);
    public void Regeneration5() => Purchase(ShopItem.Regeneration5);
    public void ManaUse1() => Purchase(ShopItem.ManaUse1);
    public void ManaUse2() => Purchase(ShopItem.ManaUse2);
    public void ManaUse3() => Purchase(ShopItem.ManaUse3);
    public void ManaUse4() => Purchase(ShopItem.ManaUse4);
    public void ManaUse5() => Purchase(ShopItem.ManaUse5);

    /// <summary>
    /// Buys one level: sets its flags, debits its price, changes the look for the line levels that do, refreshes
    /// the purse and runs what follows. A level already pending or bought, a price the purse cannot pay at this
    /// moment, and a level 6 after the other line's level 6 are refused, so no press takes the purse below zero
    /// or pays twice for one raise.
    /// </summary>
    public bool Purchase(ShopItem item)
    {
        var level = ShopLevels.Of(item);
        ref bool pending = ref level.Pending(this);
        if (pending || (level.Bought is { } bought && bought(this))) return false;
        if (level.Rival is { } rival && rival.Bought(this)) return false;
        int price = level.Price(pressedButton);
        if (cashMoney.cash < price) return false;

        pending = true;
        if (level.Bought is { } boughtFlag) boughtFlag(this) = true;
        if (level.Line is { } line)
        {
            line.ShotOff(this) = false;
            line.ShotOn(this) = true;
            ShowOnlyLook(line.Look);
        }
        cashMoney.cash -= price;
        cashMoney.UpdateMoney();
        // Taking one line's level 6 closes the other's now rather than at the next upgrade pass.
        if (level.Rival is { } closed)
        {
            closed.Entry(playerSts).SetShown(false);
            closed.Marker(playerSts).SetShown(true);
        }

        switch (level.After)
        {
            case ShopFollowUp.UpgradePass:
                playerSts.UpdatePlayerStats();
                break;
            case ShopFollowUp.Look:
                playerSprite.SpriteSelection();
                break;
        }
        return true;
    }

    /// <summary>
    /// The sin transformation: the light line's last look turns into the first sin look with the shadow shot,
    /// the shadow line's last look into the second sin look. Any other look is left as it is.
    /// </summary>
    public void Pecados()
    {
        if (playerSprite.paladino3)
        {
            typeShot3 = true;
            typeShot4 = false;
            ShowOnlyLook(PlayerLook.pecado1);
            playerSprite.SpriteSelection();
        }
        if (playerSprite.sombrio3)
        {
            ShowOnlyLook(PlayerLook.pecado2);
            playerSprite.SpriteSelection();
        }
    }

    /// <summary>Writes all seven look flags: the one given on, the others off.</summary>
    private void ShowOnlyLook(PlayerLook look)
    {
        for (int i = 0; i < Looks.Length; i++) Looks[i](playerSprite) = i == (int)look;
    }

    public void LoadPlayerModifier(SaveData data) => Load(data.MyPlayerData);

    public void LoadPlayerModifier2(SaveData2 data) => Load(data.MyPlayerData2);

    public void LoadPlayerModifier3(SaveData3 data) => Load(data.MyPlayerData3);

    /// <summary>
    /// Restores every flag the record keeps. The mana chain's bought flags are not among them, but the applied
    /// mana levels are: the chain follows those, or a loaded game could never buy its next mana level.
    /// </summary>
    private void Load(PlayerRecord? record)
    {
        ArgumentNullException.ThrowIfNull(record);
        PlayerRecordMembers.Distribute(RecordSource.Shop, record, this);
        buyMana1 = record.MainbosstMana1;
        buyMana2 = record.MainbosstMana2;
        buyMana3 = record.MainbosstMana3;
        buyMana4 = record.MainbosstMana4;
    }
}
