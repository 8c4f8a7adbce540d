using System.Numerics;

namespace Sevenfold.Game.Save;

/// <summary>
/// The 201 members one save slot keeps, in the order they are declared and written. Each slot has its own
/// named class on top, because the file names the class it holds.
/// </summary>
public abstract class PlayerRecord
{
    /// <summary>Used by the reader, which fills the members one by one.</summary>
    private protected PlayerRecord()
    {
    }

    /// <summary>Stores each argument unchanged; the position comes as one vector.</summary>
    private protected PlayerRecord(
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
    {
        MainattackDelay = mainattackDelay;
        MainplayerDamage = mainplayerDamage;
        MainmaxDamage = mainmaxDamage;
        MainplayerHealth = mainplayerHealth;
        MainmaxHealth = mainmaxHealth;
        MainplayerRecovery = mainplayerRecovery;
        MainoffDelay1 = mainoffDelay1;
        MainoffDelay2 = mainoffDelay2;
        MainoffDelay3 = mainoffDelay3;
        MainoffDelay4 = mainoffDelay4;
        MainoffDelay5 = mainoffDelay5;
        MainoffPower1 = mainoffPower1;
        MainoffPower2 = mainoffPower2;
        MainoffPower3 = mainoffPower3;
        MainoffPower4 = mainoffPower4;
        MainoffPower5 = mainoffPower5;
        MainoffLitPower6 = mainoffLitPower6;
        MainoffLitPower7 = mainoffLitPower7;
        MainoffLitPower8 = mainoffLitPower8;
        MainoffShadowPower6 = mainoffShadowPower6;
        MainoffShadowPower7 = mainoffShadowPower7;
        MainoffShadowPower8 = mainoffShadowPower8;
        MainoffLitPower9 = mainoffLitPower9;
        MainoffLitPower10 = mainoffLitPower10;
        MainoffShadowPower9 = mainoffShadowPower9;
        MainoffShadowPower10 = mainoffShadowPower10;
        MainoffVida1 = mainoffVida1;
        MainoffVida2 = mainoffVida2;
        MainoffVida3 = mainoffVida3;
        MainoffVida4 = mainoffVida4;
        MainoffVida5 = mainoffVida5;
        MainoffVida6 = mainoffVida6;
        MainoffVida7 = mainoffVida7;
        MainoffVida8 = mainoffVida8;
        MainoffVida9 = mainoffVida9;
        MainoffVida10 = mainoffVida10;
        MainoffVida11 = mainoffVida11;
        MainoffVida12 = mainoffVida12;
        MainoffVida13 = mainoffVida13;
        MainoffVida14 = mainoffVida14;
        MainoffVida15 = mainoffVida15;
        MainoffRegeneration1 = mainoffRegeneration1;
        MainoffRegeneration2 = mainoffRegeneration2;
        MainoffRegeneration3 = mainoffRegeneration3;
        MainoffRegeneration4 = mainoffRegeneration4;
        MainoffRegeneration5 = mainoffRegeneration5;
        MainbosstMana1 = mainbosstMana1;
        MainbosstMana2 = mainbosstMana2;
        MainbosstMana3 = mainbosstMana3;
        MainbosstMana4 = mainbosstMana4;
        MainbosstMana5 = mainbosstMana5;
        MainBasic = mainBasic;
        MainPaladino1 = mainPaladino1;
        MainPaladino2 = mainPaladino2;
        MainSombrio1 = mainSombrio1;
        MainSombrio2 = mainSombrio2;
        MainPecado1 = mainPecado1;
        MainPecado2 = mainPecado2;
        PositionX = moveDirection.X;
        PositionY = moveDirection.Y;
        Mainshot1 = mainshot1;
        Mainshot2 = mainshot2;
        Mainshot3 = mainshot3;
        Mainshot4 = mainshot4;
        MaindelayAttack1 = maindelayAttack1;
        MainbuyDelay1 = mainbuyDelay1;
        MaindelayAttack2 = maindelayAttack2;
        MainbuyDelay2 = mainbuyDelay2;
        MaindelayAttack3 = maindelayAttack3;
        MainbuyDelay3 = mainbuyDelay3;
        MaindelayAttack4 = maindelayAttack4;
        MainbuyDelay4 = mainbuyDelay4;
        MaindelayAttack5 = maindelayAttack5;
        MainpowerDamage1 = mainpowerDamage1;
        MainbuyDamage1 = mainbuyDamage1;
        MainpowerDamage2 = mainpowerDamage2;
        MainbuyDamage2 = mainbuyDamage2;
        MainpowerDamage3 = mainpowerDamage3;
        MainbuyDamage3 = mainbuyDamage3;
        MainpowerDamage4 = mainpowerDamage4;
        MainbuyDamage4 = mainbuyDamage4;
        MainpowerDamage5 = mainpowerDamage5;
        MainbuyDamage5 = mainbuyDamage5;
        MainpowerShadowy6 = mainpowerShadowy6;
        MainbuyShadowy6 = mainbuyShadowy6;
        MainpowerShadowy7 = mainpowerShadowy7;
        MainbuyShadowy7 = mainbuyShadowy7;
        MainpowerShadowy8 = mainpowerShadowy8;
        MainbuyShadowy8 = mainbuyShadowy8;
        MainpowerLit6 = mainpowerLit6;
        MainbuyLit6 = mainbuyLit6;
        MainpowerLit7 = mainpowerLit7;
        MainbuyLit7 = mainbuyLit7;
        MainpowerLit8 = mainpowerLit8;
        MainbuyLit8 = mainbuyLit8;
        MainpowerShadowy9 = mainpowerShadowy9;
        MainbuyShadowy9 = mainbuyShadowy9;
        MainpowerShadowy10 = mainpowerShadowy10;
        MainpowerLit9 = mainpowerLit9;
        MainbuyLit9 = mainbuyLit9;
        MainpowerLit10 = mainpowerLit10;
        MainplayerLife1 = mainplayerLife1;
        MainbuyLives1 = mainbuyLives1;
        MainplayerLife2 = mainplayerLife2;
        MainbuyLives2 = mainbuyLives2;
        MainplayerLife3 = mainplayerLife3;
        MainbuyLives3 = mainbuyLives3;
        MainplayerLife4 = mainplayerLife4;
        MainbuyLives4 = mainbuyLives4;
        MainplayerLife5 = mainplayerLife5;
        MainbuyLives5 = mainbuyLives5;
        MainplayerLife6 = mainplayerLife6;
        MainbuyLives6 = mainbuyLives6;
        MainplayerLife7 = mainplayerLife7;
        MainbuyLives7 = mainbuyLives7;
        MainplayerLife8 = mainplayerLife8;
        MainbuyLives8 = mainbuyLives8;
        MainplayerLife9 = mainplayerLife9;
        MainbuyLives9 = mainbuyLives9;
        MainplayerLife10 = mainplayerLife10;
        MainbuyLives10 = mainbuyLives10;
        MainplayerLife11 = mainplayerLife11;
        MainbuyLives11 = mainbuyLives11;
        MainplayerLife12 = mainplayerLife12;
        MainbuyLives12 = mainbuyLives12;
        MainplayerLife13 = mainplayerLife13;
        MainbuyLives13 = mainbuyLives13;
        MainplayerLife14 = mainplayerLife14;
        MainbuyLives14 = mainbuyLives14;
        MainplayerLife15 = mainplayerLife15;
        MainmedKit1 = mainmedKit1;
        MainbuyMedKit1 = mainbuyMedKit1;
        MainmedKit2 = mainmedKit2;
        MainbuyMedKit2 = mainbuyMedKit2;
        MainmedKit3 = mainmedKit3;
        MainbuyMedKit3 = mainbuyMedKit3;
        MainmedKit4 = mainmedKit4;
        MainbuyMedKit4 = mainbuyMedKit4;
        MainmedKit5 = mainmedKit5;
        MainCash = mainCash;
        MainHolyFire = mainHolyFire;
        MainArcoIris = mainArcoIris;
        MainBaus = mainBaus;
        MainChoirLadies = mainChoirLadies;
        MainLivros = mainLivros;
        MainChords = mainChords;
        MainCavaleiros = mainCavaleiros;
        MainOrvanOn = mainOrvanOn;
        MainQuennetOn = mainQuennetOn;
        MainDalbrekOn = mainDalbrekOn;
        MainTernwickOn = mainTernwickOn;
        MainSelvantOn = mainSelvantOn;
        MainBrimmelOn = mainBrimmelOn;
        MainGanthorOn = mainGanthorOn;
        MainVilla1 = mainVilla1;
        MainVilla2 = mainVilla2;
        MainVilla3 = mainVilla3;
        MainVilla4 = mainVilla4;
        MainVilla5 = mainVilla5;
        MainVilla6 = mainVilla6;
        MainVilla7 = mainVilla7;
        MainBookOff1 = mainBookOff1;
        MainBookOff2 = mainBookOff2;
        MainBookOff3 = mainBookOff3;
        MainBookOff4 = mainBookOff4;
        MainBookOff5 = mainBookOff5;
        MainBookOff6 = mainBookOff6;
        MainBookOff7 = mainBookOff7;
        MainArcoIrisOff1 = mainArcoIrisOff1;
        MainArcoIrisOff2 = mainArcoIrisOff2;
        MainArcoIrisOff3 = mainArcoIrisOff3;
        MainArcoIrisOff4 = mainArcoIrisOff4;
        MainArcoIrisOff5 = mainArcoIrisOff5;
        MainArcoIrisOff6 = mainArcoIrisOff6;
        MainArcoIrisOff7 = mainArcoIrisOff7;
        MainHolyFireOff1 = mainHolyFireOff1;
        MainHolyFireOff2 = mainHolyFireOff2;
        MainHolyFireOff3 = mainHolyFireOff3;
        MainHolyFireOff4 = mainHolyFireOff4;
        MainHolyFireOff5 = mainHolyFireOff5;
        MainHolyFireOff6 = mainHolyFireOff6;
        MainHolyFireOff7 = mainHolyFireOff7;
        MainChoirLadyOff1 = mainChoirLadyOff1;
        MainChoirLadyOff2 = mainChoirLadyOff2;
        MainChoirLadyOff3 = mainChoirLadyOff3;
        MainChoirLadyOff4 = mainChoirLadyOff4;
        MainChoirLadyOff5 = mainChoirLadyOff5;
        MainChoirLadyOff6 = mainChoirLadyOff6;
        MainChoirLadyOff7 = mainChoirLadyOff7;
        MainCavaleiroOff = mainCavaleiroOff;
        MainBossHellEndGame = mainBossHellEndGame;
        MainMageFinalFight = mainMageFinalFight;
        MainMageHellEndGame = mainMageHellEndGame;
        MainProgressGame = mainProgressGame;
        MainSomovorEastPoint = mainSomovorEastPoint;
        MainSomovorWestPoint = mainSomovorWestPoint;
        MainGromaromPoint = mainGromaromPoint;
        MainKranicePoint = mainKranicePoint;
        MainTramatyePoint = mainTramatyePoint;
        MainVolpumorPoint = mainVolpumorPoint;
        MainXovurXamaPoint = mainXovurXamaPoint;
    }

    public float MainattackDelay { get; set; }
    public int MainplayerDamage { get; set; }
    public float MainmaxDamage { get; set; }
    public int MainplayerHealth { get; set; }
    public int MainmaxHealth { get; set; }
    public int MainplayerRecovery { get; set; }
    public bool MainoffDelay1 { get; set; }
    public bool MainoffDelay2 { get; set; }
    public bool MainoffDelay3 { get; set; }
    public bool MainoffDelay4 { get; set; }
    public bool MainoffDelay5 { get; set; }
    public bool MainoffPower1 { get; set; }
    public bool MainoffPower2 { get; set; }
    public bool MainoffPower3 { get; set; }
    public bool MainoffPower4 { get; set; }
    public bool MainoffPower5 { get; set; }
    public bool MainoffLitPower6 { get; set; }
    public bool MainoffLitPower7 { get; set; }
    public bool MainoffLitPower8 { get; set; }
    public bool MainoffShadowPower6 { get; set; }
    public bool MainoffShadowPower7 { get; set; }
    public bool MainoffShadowPower8 { get; set; }
    public bool MainoffLitPower9 { get; set; }
    public bool MainoffLitPower10 { get; set; }
    public bool MainoffShadowPower9 { get; set; }
    public bool MainoffShadowPower10 { get; set; }
    public bool MainoffVida1 { get; set; }
    public bool MainoffVida2 { get; set; }
    public bool MainoffVida3 { get; set; }
    public bool MainoffVida4 { get; set; }
    public bool MainoffVida5 { get; set; }
    public bool MainoffVida6 { get; set; }
    public bool MainoffVida7 { get; set; }
    public bool MainoffVida8 { get; set; }
    public bool MainoffVida9 { get; set; }
    public bool MainoffVida10 { get; set; }
    public bool MainoffVida11 { get; set; }
    public bool MainoffVida12 { get; set; }
    public bool MainoffVida13 { get; set; }
    public bool MainoffVida14 { get; set; }
    public bool MainoffVida15 { get; set; }
    public bool MainoffRegeneration1 { get; set; }
    public bool MainoffRegeneration2 { get; set; }
    public bool MainoffRegeneration3 { get; set; }
    public bool MainoffRegeneration4 { get; set; }
    public bool MainoffRegeneration5 { get; set; }
    public bool MainbosstMana1 { get; set; }
    public bool MainbosstMana2 { get; set; }
    public bool MainbosstMana3 { get; set; }
    public bool MainbosstMana4 { get; set; }
    public bool MainbosstMana5 { get; set; }
    public bool MainBasic { get; set; }
    public bool MainPaladino1 { get; set; }
    public bool MainPaladino2 { get; set; }
    public bool MainSombrio1 { get; set; }
    public bool MainSombrio2 { get; set; }
    public bool MainPecado1 { get; set; }
    public bool MainPecado2 { get; set; }
    public float PositionX { get; set; }
    public float PositionY { get; set; }
    public bool Mainshot1 { get; set; }
    public bool Mainshot2 { get; set; }
    public bool Mainshot3 { get; set; }
    public bool Mainshot4 { get; set; }
    public bool MaindelayAttack1 { get; set; }
    public bool MainbuyDelay1 { get; set; }
    public bool MaindelayAttack2 { get; set; }
    public bool MainbuyDelay2 { get; set; }
    public bool MaindelayAttack3 { get; set; }
    public bool MainbuyDelay3 { get; set; }
    public bool MaindelayAttack4 { get; set; }
    public bool MainbuyDelay4 { get; set; }
    public bool MaindelayAttack5 { get; set; }
    public bool MainpowerDamage1 { get; set; }
    public bool MainbuyDamage1 { get; set; }
    public bool MainpowerDamage2 { get; set; }
    public bool MainbuyDamage2 { get; set; }
    public bool MainpowerDamage3 { get; set; }
    public bool MainbuyDamage3 { get; set; }
    public bool MainpowerDamage4 { get; set; }
    public bool MainbuyDamage4 { get; set; }
    public bool MainpowerDamage5 { get; set; }
    public bool MainbuyDamage5 { get; set; }
    public bool MainpowerShadowy6 { get; set; }
    public bool MainbuyShadowy6 { get; set; }
    public bool MainpowerShadowy7 { get; set; }
    public bool MainbuyShadowy7 { get; set; }
    public bool MainpowerShadowy8 { get; set; }
    public bool MainbuyShadowy8 { get; set; }
    public bool MainpowerLit6 { get; set; }
    public bool MainbuyLit6 { get; set; }
    public bool MainpowerLit7 { get; set; }
    public bool MainbuyLit7 { get; set; }
    public bool MainpowerLit8 { get; set; }
    public bool MainbuyLit8 { get; set; }
    public bool MainpowerShadowy9 { get; set; }
    public bool MainbuyShadowy9 { get; set; }
    public bool MainpowerShadowy10 { get; set; }
    public bool MainpowerLit9 { get; set; }
    public bool MainbuyLit9 { get; set; }
    public bool MainpowerLit10 { get; set; }
    public bool MainplayerLife1 { get; set; }
    public bool MainbuyLives1 { get; set; }
    public bool MainplayerLife2 { get; set; }
    public bool MainbuyLives2 { get; set; }
    public bool MainplayerLife3 { get; set; }
    public bool MainbuyLives3 { get; set; }
    public bool MainplayerLife4 { get; set; }
    public bool MainbuyLives4 { get; set; }
    public bool MainplayerLife5 { get; set; }
    public bool MainbuyLives5 { get; set; }
    public bool MainplayerLife6 { get; set; }
    public bool MainbuyLives6 { get; set; }
    public bool MainplayerLife7 { get; set; }
    public bool MainbuyLives7 { get; set; }
    public bool MainplayerLife8 { get; set; }
    public bool MainbuyLives8 { get; set; }
    public bool MainplayerLife9 { get; set; }
    public bool MainbuyLives9 { get; set; }
    public bool MainplayerLife10 { get; set; }
    public bool MainbuyLives10 { get; set; }
    public bool MainplayerLife11 { get; set; }
    public bool MainbuyLives11 { get; set; }
    public bool MainplayerLife12 { get; set; }
    public bool MainbuyLives12 { get; set; }
    public bool MainplayerLife13 { get; set; }
    public bool MainbuyLives13 { get; set; }
    public bool MainplayerLife14 { get; set; }
    public bool MainbuyLives14 { get; set; }
    public bool MainplayerLife15 { get; set; }
    public bool MainmedKit1 { get; set; }
    public bool MainbuyMedKit1 { get; set; }
    public bool MainmedKit2 { get; set; }
    public bool MainbuyMedKit2 { get; set; }
    public bool MainmedKit3 { get; set; }
    public bool MainbuyMedKit3 { get; set; }
    public bool MainmedKit4 { get; set; }
    public bool MainbuyMedKit4 { get; set; }
    public bool MainmedKit5 { get; set; }
    /// <summary>A field, not a property: streams carry it under its own name.</summary>
    public int MainCash;
    public int MainHolyFire { get; set; }
    public int MainArcoIris { get; set; }
    public int MainBaus { get; set; }
    public int MainChoirLadies { get; set; }
    public int MainLivros { get; set; }
    public int MainChords { get; set; }
    public int MainCavaleiros { get; set; }
    public bool MainOrvanOn { get; set; }
    public bool MainQuennetOn { get; set; }
    public bool MainDalbrekOn { get; set; }
    public bool MainTernwickOn { get; set; }
    public bool MainSelvantOn { get; set; }
    public bool MainBrimmelOn { get; set; }
    public bool MainGanthorOn { get; set; }
    public bool MainVilla1 { get; set; }
    public bool MainVilla2 { get; set; }
    public bool MainVilla3 { get; set; }
    public bool MainVilla4 { get; set; }
    public bool MainVilla5 { get; set; }
    public bool MainVilla6 { get; set; }
    public bool MainVilla7 { get; set; }
    public bool MainBookOff1 { get; set; }
    public bool MainBookOff2 { get; set; }
    public bool MainBookOff3 { get; set; }
    public bool MainBookOff4 { get; set; }
    public bool MainBookOff5 { get; set; }
    public bool MainBookOff6 { get; set; }
    public bool MainBookOff7 { get; set; }
    public bool MainArcoIrisOff1 { get; set; }
    public bool MainArcoIrisOff2 { get; set; }
    public bool MainArcoIrisOff3 { get; set; }
    public bool MainArcoIrisOff4 { get; set; }
    public bool MainArcoIrisOff5 { get; set; }
    public bool MainArcoIrisOff6 { get; set; }
    public bool MainArcoIrisOff7 { get; set; }
    public bool MainHolyFireOff1 { get; set; }
    public bool MainHolyFireOff2 { get; set; }
    public bool MainHolyFireOff3 { get; set; }
    public bool MainHolyFireOff4 { get; set; }
    public bool MainHolyFireOff5 { get; set; }
    public bool MainHolyFireOff6 { get; set; }
    public bool MainHolyFireOff7 { get; set; }
    public bool MainChoirLadyOff1 { get; set; }
    public bool MainChoirLadyOff2 { get; set; }
    public bool MainChoirLadyOff3 { get; set; }
    public bool MainChoirLadyOff4 { get; set; }
    public bool MainChoirLadyOff5 { get; set; }
    public bool MainChoirLadyOff6 { get; set; }
    public bool MainChoirLadyOff7 { get; set; }
    public bool MainCavaleiroOff { get; set; }
    public bool MainBossHellEndGame { get; set; }
    public bool MainMageFinalFight { get; set; }
    public bool MainMageHellEndGame { get; set; }
    public int MainProgressGame { get; set; }
    public bool MainSomovorEastPoint { get; set; }
    public bool MainSomovorWestPoint { get; set; }
    public bool MainGromaromPoint { get; set; }
    public bool MainKranicePoint { get; set; }
    public bool MainTramatyePoint { get; set; }
    public bool MainVolpumorPoint { get; set; }
    public bool MainXovurXamaPoint { get; set; }
}
