using Sevenfold.Engine;
using Sevenfold.Game.Player;
using Sevenfold.Game.Save;

namespace Sevenfold.Game.World;

/// <summary>
/// The shop's state: a pending flag per upgrade level, which the player statistics apply and clear, a bought
/// flag where a later level needs it, and the weapon's shot type.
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

    public void LoadPlayerModifier(SaveData data) => Load(data.MyPlayerData);

    public void LoadPlayerModifier2(SaveData2 data) => Load(data.MyPlayerData2);

    public void LoadPlayerModifier3(SaveData3 data) => Load(data.MyPlayerData3);

    /// <summary>Restores every flag the record keeps; the mana chain is not in it and stays as it is.</summary>
    private void Load(PlayerRecord? record)
    {
        ArgumentNullException.ThrowIfNull(record);
        typeShot1 = record.Mainshot1;
        typeShot2 = record.Mainshot2;
        typeShot3 = record.Mainshot3;
        typeShot4 = record.Mainshot4;
        delayAttack1 = record.MaindelayAttack1;
        buyDelay1 = record.MainbuyDelay1;
        delayAttack2 = record.MaindelayAttack2;
        buyDelay2 = record.MainbuyDelay2;
        delayAttack3 = record.MaindelayAttack3;
        buyDelay3 = record.MainbuyDelay3;
        delayAttack4 = record.MaindelayAttack4;
        buyDelay4 = record.MainbuyDelay4;
        delayAttack5 = record.MaindelayAttack5;
        powerDamage1 = record.MainpowerDamage1;
        buyDamage1 = record.MainbuyDamage1;
        powerDamage2 = record.MainpowerDamage2;
        buyDamage2 = record.MainbuyDamage2;
        powerDamage3 = record.MainpowerDamage3;
        buyDamage3 = record.MainbuyDamage3;
        powerDamage4 = record.MainpowerDamage4;
        buyDamage4 = record.MainbuyDamage4;
        powerDamage5 = record.MainpowerDamage5;
        buyDamage5 = record.MainbuyDamage5;
        powerShadowy6 = record.MainpowerShadowy6;
        buyShadowy6 = record.MainbuyShadowy6;
        powerShadowy7 = record.MainpowerShadowy7;
        buyShadowy7 = record.MainbuyShadowy7;
        powerShadowy8 = record.MainpowerShadowy8;
        buyShadowy8 = record.MainbuyShadowy8;
        powerLit6 = record.MainpowerLit6;
        buyLit6 = record.MainbuyLit6;
        powerLit7 = record.MainpowerLit7;
        buyLit7 = record.MainbuyLit7;
        powerLit8 = record.MainpowerLit8;
        buyLit8 = record.MainbuyLit8;
        powerShadowy9 = record.MainpowerShadowy9;
        buyShadowy9 = record.MainbuyShadowy9;
        powerShadowy10 = record.MainpowerShadowy10;
        powerLit9 = record.MainpowerLit9;
        buyLit9 = record.MainbuyLit9;
        powerLit10 = record.MainpowerLit10;
        playerLife1 = record.MainplayerLife1;
        buyLives1 = record.MainbuyLives1;
        playerLife2 = record.MainplayerLife2;
        buyLives2 = record.MainbuyLives2;
        playerLife3 = record.MainplayerLife3;
        buyLives3 = record.MainbuyLives3;
        playerLife4 = record.MainplayerLife4;
        buyLives4 = record.MainbuyLives4;
        playerLife5 = record.MainplayerLife5;
        buyLives5 = record.MainbuyLives5;
        playerLife6 = record.MainplayerLife6;
        buyLives6 = record.MainbuyLives6;
        playerLife7 = record.MainplayerLife7;
        buyLives7 = record.MainbuyLives7;
        playerLife8 = record.MainplayerLife8;
        buyLives8 = record.MainbuyLives8;
        playerLife9 = record.MainplayerLife9;
        buyLives9 = record.MainbuyLives9;
        playerLife10 = record.MainplayerLife10;
        buyLives10 = record.MainbuyLives10;
        playerLife11 = record.MainplayerLife11;
        buyLives11 = record.MainbuyLives11;
        playerLife12 = record.MainplayerLife12;
        buyLives12 = record.MainbuyLives12;
        playerLife13 = record.MainplayerLife13;
        buyLives13 = record.MainbuyLives13;
        playerLife14 = record.MainplayerLife14;
        buyLives14 = record.MainbuyLives14;
        playerLife15 = record.MainplayerLife15;
        medKit1 = record.MainmedKit1;
        buyMedKit1 = record.MainbuyMedKit1;
        medKit2 = record.MainmedKit2;
        buyMedKit2 = record.MainbuyMedKit2;
        medKit3 = record.MainmedKit3;
        buyMedKit3 = record.MainbuyMedKit3;
        medKit4 = record.MainmedKit4;
        buyMedKit4 = record.MainbuyMedKit4;
        medKit5 = record.MainmedKit5;
    }
}
