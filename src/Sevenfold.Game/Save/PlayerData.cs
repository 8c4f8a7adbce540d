using System.Numerics;

namespace Sevenfold.Game.Save;

/// <summary>The player record of save slot 1.</summary>
public sealed class PlayerData : PlayerRecord
{
    internal PlayerData()
    {
    }

    public PlayerData(
        float mainattackDelay, int mainplayerDamage, float mainmaxDamage, int mainplayerHealth, int mainmaxHealth,
        int mainplayerRecovery, bool mainoffDelay1, bool mainoffDelay2, bool mainoffDelay3, bool mainoffDelay4,
        bool mainoffDelay5, bool mainoffPower1, bool mainoffPower2, bool mainoffPower3, bool mainoffPower4,
        bool mainoffPower5, bool mainoffLitPower6, bool mainoffLitPower7, bool mainoffLitPower8,
        bool mainoffShadowPower6, bool mainoffShadowPower7, bool mainoffShadowPower8, bool mainoffLitPower9,
        bool mainoffLitPower10, bool mainoffShadowPower9, bool mainoffShadowPower10, bool mainoffVida1,
        bool mainoffVida2, bool mainoffVida3, bool mainoffVida4, bool mainoffVida5, bool mainoffVida6,
        bool mainoffVida7, bool mainoffVida8, bool mainoffVida9, bool mainoffVida10, bool mainoffVida11,
        bool mainoffVida12, bool mainoffVida13, bool mainoffVida14, bool mainoffVida15, bool mainoffRegeneration1,
        bool mainoffRegeneration2, bool mainoffRegeneration3, bool mainoffRegeneration4, bool mainoffRegeneration5,
        bool mainbosstMana1, bool mainbosstMana2, bool mainbosstMana3, bool mainbosstMana4, bool mainbosstMana5,
        bool mainBasic, bool mainPaladino1, bool mainPaladino2, bool mainSombrio1, bool mainSombrio2,
        bool mainPecado1, bool mainPecado2, Vector2 moveDirection, bool mainshot1, bool mainshot2, bool mainshot3,
        bool mainshot4, bool maindelayAttack1, bool mainbuyDelay1, bool maindelayAttack2, bool mainbuyDelay2,
        bool maindelayAttack3, bool mainbuyDelay3, bool maindelayAttack4, bool mainbuyDelay4, bool maindelayAttack5,
        bool mainpowerDamage1, bool mainbuyDamage1, bool mainpowerDamage2, bool mainbuyDamage2, bool mainpowerDamage3,
        bool mainbuyDamage3, bool mainpowerDamage4, bool mainbuyDamage4, bool mainpowerDamage5, bool mainbuyDamage5,
        bool mainpowerShadowy6, bool mainbuyShadowy6, bool mainpowerShadowy7, bool mainbuyShadowy7,
        bool mainpowerShadowy8, bool mainbuyShadowy8, bool mainpowerLit6, bool mainbuyLit6, bool mainpowerLit7,
        bool mainbuyLit7, bool mainpowerLit8, bool mainbuyLit8, bool mainpowerShadowy9, bool mainbuyShadowy9,
        bool mainpowerShadowy10, bool mainpowerLit9, bool mainbuyLit9, bool mainpowerLit10, bool mainplayerLife1,
        bool mainbuyLives1, bool mainplayerLife2, bool mainbuyLives2, bool mainplayerLife3, bool mainbuyLives3,
        bool mainplayerLife4, bool mainbuyLives4, bool mainplayerLife5, bool mainbuyLives5, bool mainplayerLife6,
        bool mainbuyLives6, bool mainplayerLife7, bool mainbuyLives7, bool mainplayerLife8, bool mainbuyLives8,
        bool mainplayerLife9, bool mainbuyLives9, bool mainplayerLife10, bool mainbuyLives10, bool mainplayerLife11,
        bool mainbuyLives11, bool mainplayerLife12, bool mainbuyLives12, bool mainplayerLife13, bool mainbuyLives13,
        bool mainplayerLife14, bool mainbuyLives14, bool mainplayerLife15, bool mainmedKit1, bool mainbuyMedKit1,
        bool mainmedKit2, bool mainbuyMedKit2, bool mainmedKit3, bool mainbuyMedKit3, bool mainmedKit4,
        bool mainbuyMedKit4, bool mainmedKit5, int mainCash, int mainHolyFire, int mainArcoIris, int mainBaus,
        int mainChoirLadies, int mainLivros, int mainChords, int mainCavaleiros, bool mainOrvanOn, bool mainQuennetOn,
        bool mainDalbrekOn, bool mainTernwickOn, bool mainSelvantOn, bool mainBrimmelOn, bool mainGanthorOn,
        bool mainVilla1, bool mainVilla2, bool mainVilla3, bool mainVilla4, bool mainVilla5, bool mainVilla6,
        bool mainVilla7, bool mainBookOff1, bool mainBookOff2, bool mainBookOff3, bool mainBookOff4,
        bool mainBookOff5, bool mainBookOff6, bool mainBookOff7, bool mainArcoIrisOff1, bool mainArcoIrisOff2,
        bool mainArcoIrisOff3, bool mainArcoIrisOff4, bool mainArcoIrisOff5, bool mainArcoIrisOff6,
        bool mainArcoIrisOff7, bool mainHolyFireOff1, bool mainHolyFireOff2, bool mainHolyFireOff3,
        bool mainHolyFireOff4, bool mainHolyFireOff5, bool mainHolyFireOff6, bool mainHolyFireOff7,
        bool mainChoirLadyOff1, bool mainChoirLadyOff2, bool mainChoirLadyOff3, bool mainChoirLadyOff4,
        bool mainChoirLadyOff5, bool mainChoirLadyOff6, bool mainChoirLadyOff7, bool mainCavaleiroOff,
        bool mainBossHellEndGame, bool mainMageFinalFight, bool mainMageHellEndGame, int mainProgressGame,
        bool mainSomovorEastPoint, bool mainSomovorWestPoint, bool mainGromaromPoint, bool mainKranicePoint,
        bool mainTramatyePoint, bool mainVolpumorPoint, bool mainXovurXamaPoint)
        : base(
            mainattackDelay, mainplayerDamage, mainmaxDamage, mainplayerHealth, mainmaxHealth, mainplayerRecovery,
            mainoffDelay1, mainoffDelay2, mainoffDelay3, mainoffDelay4, mainoffDelay5, mainoffPower1, mainoffPower2,
            mainoffPower3, mainoffPower4, mainoffPower5, mainoffLitPower6, mainoffLitPower7, mainoffLitPower8,
            mainoffShadowPower6, mainoffShadowPower7, mainoffShadowPower8, mainoffLitPower9, mainoffLitPower10,
            mainoffShadowPower9, mainoffShadowPower10, mainoffVida1, mainoffVida2, mainoffVida3, mainoffVida4,
            mainoffVida5, mainoffVida6, mainoffVida7, mainoffVida8, mainoffVida9, mainoffVida10, mainoffVida11,
            mainoffVida12, mainoffVida13, mainoffVida14, mainoffVida15, mainoffRegeneration1, mainoffRegeneration2,
            mainoffRegeneration3, mainoffRegeneration4, mainoffRegeneration5, mainbosstMana1, mainbosstMana2,
            mainbosstMana3, mainbosstMana4, mainbosstMana5, mainBasic, mainPaladino1, mainPaladino2, mainSombrio1,
            mainSombrio2, mainPecado1, mainPecado2, moveDirection, mainshot1, mainshot2, mainshot3, mainshot4,
            maindelayAttack1, mainbuyDelay1, maindelayAttack2, mainbuyDelay2, maindelayAttack3, mainbuyDelay3,
            maindelayAttack4, mainbuyDelay4, maindelayAttack5, mainpowerDamage1, mainbuyDamage1, mainpowerDamage2,
            mainbuyDamage2, mainpowerDamage3, mainbuyDamage3, mainpowerDamage4, mainbuyDamage4, mainpowerDamage5,
            mainbuyDamage5, mainpowerShadowy6, mainbuyShadowy6, mainpowerShadowy7, mainbuyShadowy7, mainpowerShadowy8,
            mainbuyShadowy8, mainpowerLit6, mainbuyLit6, mainpowerLit7, mainbuyLit7, mainpowerLit8, mainbuyLit8,
            mainpowerShadowy9, mainbuyShadowy9, mainpowerShadowy10, mainpowerLit9, mainbuyLit9, mainpowerLit10,
            mainplayerLife1, mainbuyLives1, mainplayerLife2, mainbuyLives2, mainplayerLife3, mainbuyLives3,
            mainplayerLife4, mainbuyLives4, mainplayerLife5, mainbuyLives5, mainplayerLife6, mainbuyLives6,
            mainplayerLife7, mainbuyLives7, mainplayerLife8, mainbuyLives8, mainplayerLife9, mainbuyLives9,
            mainplayerLife10, mainbuyLives10, mainplayerLife11, mainbuyLives11, mainplayerLife12, mainbuyLives12,
            mainplayerLife13, mainbuyLives13, mainplayerLife14, mainbuyLives14, mainplayerLife15, mainmedKit1,
            mainbuyMedKit1, mainmedKit2, mainbuyMedKit2, mainmedKit3, mainbuyMedKit3, mainmedKit4, mainbuyMedKit4,
            mainmedKit5, mainCash, mainHolyFire, mainArcoIris, mainBaus, mainChoirLadies, mainLivros, mainChords,
            mainCavaleiros, mainOrvanOn, mainQuennetOn, mainDalbrekOn, mainTernwickOn, mainSelvantOn, mainBrimmelOn,
            mainGanthorOn, mainVilla1, mainVilla2, mainVilla3, mainVilla4, mainVilla5, mainVilla6, mainVilla7,
            mainBookOff1, mainBookOff2, mainBookOff3, mainBookOff4, mainBookOff5, mainBookOff6, mainBookOff7,
            mainArcoIrisOff1, mainArcoIrisOff2, mainArcoIrisOff3, mainArcoIrisOff4, mainArcoIrisOff5,
            mainArcoIrisOff6, mainArcoIrisOff7, mainHolyFireOff1, mainHolyFireOff2, mainHolyFireOff3,
            mainHolyFireOff4, mainHolyFireOff5, mainHolyFireOff6, mainHolyFireOff7, mainChoirLadyOff1,
            mainChoirLadyOff2, mainChoirLadyOff3, mainChoirLadyOff4, mainChoirLadyOff5, mainChoirLadyOff6,
            mainChoirLadyOff7, mainCavaleiroOff, mainBossHellEndGame, mainMageFinalFight, mainMageHellEndGame,
            mainProgressGame, mainSomovorEastPoint, mainSomovorWestPoint, mainGromaromPoint, mainKranicePoint,
            mainTramatyePoint, mainVolpumorPoint, mainXovurXamaPoint)
    {
    }
}
