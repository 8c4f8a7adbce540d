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

    /// <summary>Restores every flag the record keeps; the mana chain stays as it is.</summary>
    private void Load(PlayerRecord? record)
    {
        ArgumentNullException.ThrowIfNull(record);
        PlayerRecordMembers.Distribute(RecordSource.Shop, record, this);
    }
}
