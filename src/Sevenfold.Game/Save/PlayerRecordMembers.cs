using System.Collections.Immutable;
using Sevenfold.Game.Player;
using Sevenfold.Game.World;
using Sevenfold.Game.World.Items;
using Sevenfold.Game.World.Travel;

namespace Sevenfold.Game.Save;

/// <summary>
/// The player record's members in file order with their types and the component field each one is kept
/// in: the one list the writer, the reader, the slots' gather and every component's loader walk.
/// </summary>
public static class PlayerRecordMembers
{
    public static readonly ImmutableArray<SaveMember> All =
    [
        Real("MainattackDelay", r => r.MainattackDelay, (r, v) => r.MainattackDelay = v, Stats(s => ref s.delayTime)),
        Number("MainplayerDamage", r => r.MainplayerDamage, (r, v) => r.MainplayerDamage = v, Stats(s => ref s.playerDamage)),
        Real("MainmaxDamage", r => r.MainmaxDamage, (r, v) => r.MainmaxDamage = v, Stats(s => ref s.maxDamage)),
        Number("MainplayerHealth", r => r.MainplayerHealth, (r, v) => r.MainplayerHealth = v, Stats(s => ref s.playerHealth)),
        Number("MainmaxHealth", r => r.MainmaxHealth, (r, v) => r.MainmaxHealth = v, Stats(s => ref s.maxHealth)),
        Number("MainplayerRecovery", r => r.MainplayerRecovery, (r, v) => r.MainplayerRecovery = v, Stats(s => ref s.playerRecovery)),
        Flag("MainoffDelay1", r => r.MainoffDelay1, (r, v) => r.MainoffDelay1 = v, Stats(s => ref s.offDelay1)),
        Flag("MainoffDelay2", r => r.MainoffDelay2, (r, v) => r.MainoffDelay2 = v, Stats(s => ref s.offDelay2)),
        Flag("MainoffDelay3", r => r.MainoffDelay3, (r, v) => r.MainoffDelay3 = v, Stats(s => ref s.offDelay3)),
        Flag("MainoffDelay4", r => r.MainoffDelay4, (r, v) => r.MainoffDelay4 = v, Stats(s => ref s.offDelay4)),
        Flag("MainoffDelay5", r => r.MainoffDelay5, (r, v) => r.MainoffDelay5 = v, Stats(s => ref s.offDelay5)),
        Flag("MainoffPower1", r => r.MainoffPower1, (r, v) => r.MainoffPower1 = v, Stats(s => ref s.offPower1)),
        Flag("MainoffPower2", r => r.MainoffPower2, (r, v) => r.MainoffPower2 = v, Stats(s => ref s.offPower2)),
        Flag("MainoffPower3", r => r.MainoffPower3, (r, v) => r.MainoffPower3 = v, Stats(s => ref s.offPower3)),
        Flag("MainoffPower4", r => r.MainoffPower4, (r, v) => r.MainoffPower4 = v, Stats(s => ref s.offPower4)),
        Flag("MainoffPower5", r => r.MainoffPower5, (r, v) => r.MainoffPower5 = v, Stats(s => ref s.offPower5)),
        Flag("MainoffLitPower6", r => r.MainoffLitPower6, (r, v) => r.MainoffLitPower6 = v, Stats(s => ref s.offLitPower6)),
        Flag("MainoffLitPower7", r => r.MainoffLitPower7, (r, v) => r.MainoffLitPower7 = v, Stats(s => ref s.offLitPower7)),
        Flag("MainoffLitPower8", r => r.MainoffLitPower8, (r, v) => r.MainoffLitPower8 = v, Stats(s => ref s.offLitPower8)),
        Flag("MainoffShadowPower6", r => r.MainoffShadowPower6, (r, v) => r.MainoffShadowPower6 = v, Stats(s => ref s.offShadowPower6)),
        Flag("MainoffShadowPower7", r => r.MainoffShadowPower7, (r, v) => r.MainoffShadowPower7 = v, Stats(s => ref s.offShadowPower7)),
        Flag("MainoffShadowPower8", r => r.MainoffShadowPower8, (r, v) => r.MainoffShadowPower8 = v, Stats(s => ref s.offShadowPower8)),
        Flag("MainoffLitPower9", r => r.MainoffLitPower9, (r, v) => r.MainoffLitPower9 = v, Stats(s => ref s.offLitPower9)),
        Flag("MainoffLitPower10", r => r.MainoffLitPower10, (r, v) => r.MainoffLitPower10 = v, Stats(s => ref s.offLitPower10)),
        Flag("MainoffShadowPower9", r => r.MainoffShadowPower9, (r, v) => r.MainoffShadowPower9 = v, Stats(s => ref s.offShadowPower9)),
        Flag("MainoffShadowPower10", r => r.MainoffShadowPower10, (r, v) => r.MainoffShadowPower10 = v, Stats(s => ref s.offShadowPower10)),
        Flag("MainoffVida1", r => r.MainoffVida1, (r, v) => r.MainoffVida1 = v, Stats(s => ref s.offVida1)),
        Flag("MainoffVida2", r => r.MainoffVida2, (r, v) => r.MainoffVida2 = v, Stats(s => ref s.offVida2)),
        Flag("MainoffVida3", r => r.MainoffVida3, (r, v) => r.MainoffVida3 = v, Stats(s => ref s.offVida3)),
        Flag("MainoffVida4", r => r.MainoffVida4, (r, v) => r.MainoffVida4 = v, Stats(s => ref s.offVida4)),
        Flag("MainoffVida5", r => r.MainoffVida5, (r, v) => r.MainoffVida5 = v, Stats(s => ref s.offVida5)),
        Flag("MainoffVida6", r => r.MainoffVida6, (r, v) => r.MainoffVida6 = v, Stats(s => ref s.offVida6)),
        Flag("MainoffVida7", r => r.MainoffVida7, (r, v) => r.MainoffVida7 = v, Stats(s => ref s.offVida7)),
        Flag("MainoffVida8", r => r.MainoffVida8, (r, v) => r.MainoffVida8 = v, Stats(s => ref s.offVida8)),
        Flag("MainoffVida9", r => r.MainoffVida9, (r, v) => r.MainoffVida9 = v, Stats(s => ref s.offVida9)),
        Flag("MainoffVida10", r => r.MainoffVida10, (r, v) => r.MainoffVida10 = v, Stats(s => ref s.offVida10)),
        Flag("MainoffVida11", r => r.MainoffVida11, (r, v) => r.MainoffVida11 = v, Stats(s => ref s.offVida11)),
        Flag("MainoffVida12", r => r.MainoffVida12, (r, v) => r.MainoffVida12 = v, Stats(s => ref s.offVida12)),
        Flag("MainoffVida13", r => r.MainoffVida13, (r, v) => r.MainoffVida13 = v, Stats(s => ref s.offVida13)),
        Flag("MainoffVida14", r => r.MainoffVida14, (r, v) => r.MainoffVida14 = v, Stats(s => ref s.offVida14)),
        Flag("MainoffVida15", r => r.MainoffVida15, (r, v) => r.MainoffVida15 = v, Stats(s => ref s.offVida15)),
        Flag("MainoffRegeneration1", r => r.MainoffRegeneration1, (r, v) => r.MainoffRegeneration1 = v, Stats(s => ref s.offRegeneration1)),
        Flag("MainoffRegeneration2", r => r.MainoffRegeneration2, (r, v) => r.MainoffRegeneration2 = v, Stats(s => ref s.offRegeneration2)),
        Flag("MainoffRegeneration3", r => r.MainoffRegeneration3, (r, v) => r.MainoffRegeneration3 = v, Stats(s => ref s.offRegeneration3)),
        Flag("MainoffRegeneration4", r => r.MainoffRegeneration4, (r, v) => r.MainoffRegeneration4 = v, Stats(s => ref s.offRegeneration4)),
        Flag("MainoffRegeneration5", r => r.MainoffRegeneration5, (r, v) => r.MainoffRegeneration5 = v, Stats(s => ref s.offRegeneration5)),
        Flag("MainbosstMana1", r => r.MainbosstMana1, (r, v) => r.MainbosstMana1 = v, Stats(s => ref s.bosstMana1)),
        Flag("MainbosstMana2", r => r.MainbosstMana2, (r, v) => r.MainbosstMana2 = v, Stats(s => ref s.bosstMana2)),
        Flag("MainbosstMana3", r => r.MainbosstMana3, (r, v) => r.MainbosstMana3 = v, Stats(s => ref s.bosstMana3)),
        Flag("MainbosstMana4", r => r.MainbosstMana4, (r, v) => r.MainbosstMana4 = v, Stats(s => ref s.bosstMana4)),
        Flag("MainbosstMana5", r => r.MainbosstMana5, (r, v) => r.MainbosstMana5 = v, Stats(s => ref s.bosstMana5)),
        Flag("MainBasic", r => r.MainBasic, (r, v) => r.MainBasic = v, Look(c => ref c.basic1)),
        Flag("MainPaladino1", r => r.MainPaladino1, (r, v) => r.MainPaladino1 = v, Look(c => ref c.paladino2)),
        Flag("MainPaladino2", r => r.MainPaladino2, (r, v) => r.MainPaladino2 = v, Look(c => ref c.paladino3)),
        Flag("MainSombrio1", r => r.MainSombrio1, (r, v) => r.MainSombrio1 = v, Look(c => ref c.sombrio2)),
        Flag("MainSombrio2", r => r.MainSombrio2, (r, v) => r.MainSombrio2 = v, Look(c => ref c.sombrio3)),
        Flag("MainPecado1", r => r.MainPecado1, (r, v) => r.MainPecado1 = v, Look(c => ref c.pecado1)),
        Flag("MainPecado2", r => r.MainPecado2, (r, v) => r.MainPecado2 = v, Look(c => ref c.pecado2)),
        Real("PositionX", r => r.PositionX, (r, v) => r.PositionX = v, PlayerPosition.X),
        Real("PositionY", r => r.PositionY, (r, v) => r.PositionY = v, PlayerPosition.Y),
        Flag("Mainshot1", r => r.Mainshot1, (r, v) => r.Mainshot1 = v, Shop(m => ref m.typeShot1)),
        Flag("Mainshot2", r => r.Mainshot2, (r, v) => r.Mainshot2 = v, Shop(m => ref m.typeShot2)),
        Flag("Mainshot3", r => r.Mainshot3, (r, v) => r.Mainshot3 = v, Shop(m => ref m.typeShot3)),
        Flag("Mainshot4", r => r.Mainshot4, (r, v) => r.Mainshot4 = v, Shop(m => ref m.typeShot4)),
        Flag("MaindelayAttack1", r => r.MaindelayAttack1, (r, v) => r.MaindelayAttack1 = v, Shop(m => ref m.delayAttack1)),
        Flag("MainbuyDelay1", r => r.MainbuyDelay1, (r, v) => r.MainbuyDelay1 = v, Shop(m => ref m.buyDelay1)),
        Flag("MaindelayAttack2", r => r.MaindelayAttack2, (r, v) => r.MaindelayAttack2 = v, Shop(m => ref m.delayAttack2)),
        Flag("MainbuyDelay2", r => r.MainbuyDelay2, (r, v) => r.MainbuyDelay2 = v, Shop(m => ref m.buyDelay2)),
        Flag("MaindelayAttack3", r => r.MaindelayAttack3, (r, v) => r.MaindelayAttack3 = v, Shop(m => ref m.delayAttack3)),
        Flag("MainbuyDelay3", r => r.MainbuyDelay3, (r, v) => r.MainbuyDelay3 = v, Shop(m => ref m.buyDelay3)),
        Flag("MaindelayAttack4", r => r.MaindelayAttack4, (r, v) => r.MaindelayAttack4 = v, Shop(m => ref m.delayAttack4)),
        Flag("MainbuyDelay4", r => r.MainbuyDelay4, (r, v) => r.MainbuyDelay4 = v, Shop(m => ref m.buyDelay4)),
        Flag("MaindelayAttack5", r => r.MaindelayAttack5, (r, v) => r.MaindelayAttack5 = v, Shop(m => ref m.delayAttack5)),
        Flag("MainpowerDamage1", r => r.MainpowerDamage1, (r, v) => r.MainpowerDamage1 = v, Shop(m => ref m.powerDamage1)),
        Flag("MainbuyDamage1", r => r.MainbuyDamage1, (r, v) => r.MainbuyDamage1 = v, Shop(m => ref m.buyDamage1)),
        Flag("MainpowerDamage2", r => r.MainpowerDamage2, (r, v) => r.MainpowerDamage2 = v, Shop(m => ref m.powerDamage2)),
        Flag("MainbuyDamage2", r => r.MainbuyDamage2, (r, v) => r.MainbuyDamage2 = v, Shop(m => ref m.buyDamage2)),
        Flag("MainpowerDamage3", r => r.MainpowerDamage3, (r, v) => r.MainpowerDamage3 = v, Shop(m => ref m.powerDamage3)),
        Flag("MainbuyDamage3", r => r.MainbuyDamage3, (r, v) => r.MainbuyDamage3 = v, Shop(m => ref m.buyDamage3)),
        Flag("MainpowerDamage4", r => r.MainpowerDamage4, (r, v) => r.MainpowerDamage4 = v, Shop(m => ref m.powerDamage4)),
        Flag("MainbuyDamage4", r => r.MainbuyDamage4, (r, v) => r.MainbuyDamage4 = v, Shop(m => ref m.buyDamage4)),
        Flag("MainpowerDamage5", r => r.MainpowerDamage5, (r, v) => r.MainpowerDamage5 = v, Shop(m => ref m.powerDamage5)),
        Flag("MainbuyDamage5", r => r.MainbuyDamage5, (r, v) => r.MainbuyDamage5 = v, Shop(m => ref m.buyDamage5)),
        Flag("MainpowerShadowy6", r => r.MainpowerShadowy6, (r, v) => r.MainpowerShadowy6 = v, Shop(m => ref m.powerShadowy6)),
        Flag("MainbuyShadowy6", r => r.MainbuyShadowy6, (r, v) => r.MainbuyShadowy6 = v, Shop(m => ref m.buyShadowy6)),
        Flag("MainpowerShadowy7", r => r.MainpowerShadowy7, (r, v) => r.MainpowerShadowy7 = v, Shop(m => ref m.powerShadowy7)),
        Flag("MainbuyShadowy7", r => r.MainbuyShadowy7, (r, v) => r.MainbuyShadowy7 = v, Shop(m => ref m.buyShadowy7)),
        Flag("MainpowerShadowy8", r => r.MainpowerShadowy8, (r, v) => r.MainpowerShadowy8 = v, Shop(m => ref m.powerShadowy8)),
        Flag("MainbuyShadowy8", r => r.MainbuyShadowy8, (r, v) => r.MainbuyShadowy8 = v, Shop(m => ref m.buyShadowy8)),
        Flag("MainpowerLit6", r => r.MainpowerLit6, (r, v) => r.MainpowerLit6 = v, Shop(m => ref m.powerLit6)),
        Flag("MainbuyLit6", r => r.MainbuyLit6, (r, v) => r.MainbuyLit6 = v, Shop(m => ref m.buyLit6)),
        Flag("MainpowerLit7", r => r.MainpowerLit7, (r, v) => r.MainpowerLit7 = v, Shop(m => ref m.powerLit7)),
        Flag("MainbuyLit7", r => r.MainbuyLit7, (r, v) => r.MainbuyLit7 = v, Shop(m => ref m.buyLit7)),
        Flag("MainpowerLit8", r => r.MainpowerLit8, (r, v) => r.MainpowerLit8 = v, Shop(m => ref m.powerLit8)),
        Flag("MainbuyLit8", r => r.MainbuyLit8, (r, v) => r.MainbuyLit8 = v, Shop(m => ref m.buyLit8)),
        Flag("MainpowerShadowy9", r => r.MainpowerShadowy9, (r, v) => r.MainpowerShadowy9 = v, Shop(m => ref m.powerShadowy9)),
        Flag("MainbuyShadowy9", r => r.MainbuyShadowy9, (r, v) => r.MainbuyShadowy9 = v, Shop(m => ref m.buyShadowy9)),
        Flag("MainpowerShadowy10", r => r.MainpowerShadowy10, (r, v) => r.MainpowerShadowy10 = v, Shop(m => ref m.powerShadowy10)),
        Flag("MainpowerLit9", r => r.MainpowerLit9, (r, v) => r.MainpowerLit9 = v, Shop(m => ref m.powerLit9)),
        Flag("MainbuyLit9", r => r.MainbuyLit9, (r, v) => r.MainbuyLit9 = v, Shop(m => ref m.buyLit9)),
        Flag("MainpowerLit10", r => r.MainpowerLit10, (r, v) => r.MainpowerLit10 = v, Shop(m => ref m.powerLit10)),
        Flag("MainplayerLife1", r => r.MainplayerLife1, (r, v) => r.MainplayerLife1 = v, Shop(m => ref m.playerLife1)),
        Flag("MainbuyLives1", r => r.MainbuyLives1, (r, v) => r.MainbuyLives1 = v, Shop(m => ref m.buyLives1)),
        Flag("MainplayerLife2", r => r.MainplayerLife2, (r, v) => r.MainplayerLife2 = v, Shop(m => ref m.playerLife2)),
        Flag("MainbuyLives2", r => r.MainbuyLives2, (r, v) => r.MainbuyLives2 = v, Shop(m => ref m.buyLives2)),
        Flag("MainplayerLife3", r => r.MainplayerLife3, (r, v) => r.MainplayerLife3 = v, Shop(m => ref m.playerLife3)),
        Flag("MainbuyLives3", r => r.MainbuyLives3, (r, v) => r.MainbuyLives3 = v, Shop(m => ref m.buyLives3)),
        Flag("MainplayerLife4", r => r.MainplayerLife4, (r, v) => r.MainplayerLife4 = v, Shop(m => ref m.playerLife4)),
        Flag("MainbuyLives4", r => r.MainbuyLives4, (r, v) => r.MainbuyLives4 = v, Shop(m => ref m.buyLives4)),
        Flag("MainplayerLife5", r => r.MainplayerLife5, (r, v) => r.MainplayerLife5 = v, Shop(m => ref m.playerLife5)),
        Flag("MainbuyLives5", r => r.MainbuyLives5, (r, v) => r.MainbuyLives5 = v, Shop(m => ref m.buyLives5)),
        Flag("MainplayerLife6", r => r.MainplayerLife6, (r, v) => r.MainplayerLife6 = v, Shop(m => ref m.playerLife6)),
        Flag("MainbuyLives6", r => r.MainbuyLives6, (r, v) => r.MainbuyLives6 = v, Shop(m => ref m.buyLives6)),
        Flag("MainplayerLife7", r => r.MainplayerLife7, (r, v) => r.MainplayerLife7 = v, Shop(m => ref m.playerLife7)),
        Flag("MainbuyLives7", r => r.MainbuyLives7, (r, v) => r.MainbuyLives7 = v, Shop(m => ref m.buyLives7)),
        Flag("MainplayerLife8", r => r.MainplayerLife8, (r, v) => r.MainplayerLife8 = v, Shop(m => ref m.playerLife8)),
        Flag("MainbuyLives8", r => r.MainbuyLives8, (r, v) => r.MainbuyLives8 = v, Shop(m => ref m.buyLives8)),
        Flag("MainplayerLife9", r => r.MainplayerLife9, (r, v) => r.MainplayerLife9 = v, Shop(m => ref m.playerLife9)),
        Flag("MainbuyLives9", r => r.MainbuyLives9, (r, v) => r.MainbuyLives9 = v, Shop(m => ref m.buyLives9)),
        Flag("MainplayerLife10", r => r.MainplayerLife10, (r, v) => r.MainplayerLife10 = v, Shop(m => ref m.playerLife10)),
        Flag("MainbuyLives10", r => r.MainbuyLives10, (r, v) => r.MainbuyLives10 = v, Shop(m => ref m.buyLives10)),
        Flag("MainplayerLife11", r => r.MainplayerLife11, (r, v) => r.MainplayerLife11 = v, Shop(m => ref m.playerLife11)),
        Flag("MainbuyLives11", r => r.MainbuyLives11, (r, v) => r.MainbuyLives11 = v, Shop(m => ref m.buyLives11)),
        Flag("MainplayerLife12", r => r.MainplayerLife12, (r, v) => r.MainplayerLife12 = v, Shop(m => ref m.playerLife12)),
        Flag("MainbuyLives12", r => r.MainbuyLives12, (r, v) => r.MainbuyLives12 = v, Shop(m => ref m.buyLives12)),
        Flag("MainplayerLife13", r => r.MainplayerLife13, (r, v) => r.MainplayerLife13 = v, Shop(m => ref m.playerLife13)),
        Flag("MainbuyLives13", r => r.MainbuyLives13, (r, v) => r.MainbuyLives13 = v, Shop(m => ref m.buyLives13)),
        Flag("MainplayerLife14", r => r.MainplayerLife14, (r, v) => r.MainplayerLife14 = v, Shop(m => ref m.playerLife14)),
        Flag("MainbuyLives14", r => r.MainbuyLives14, (r, v) => r.MainbuyLives14 = v, Shop(m => ref m.buyLives14)),
        Flag("MainplayerLife15", r => r.MainplayerLife15, (r, v) => r.MainplayerLife15 = v, Shop(m => ref m.playerLife15)),
        Flag("MainmedKit1", r => r.MainmedKit1, (r, v) => r.MainmedKit1 = v, Shop(m => ref m.medKit1)),
        Flag("MainbuyMedKit1", r => r.MainbuyMedKit1, (r, v) => r.MainbuyMedKit1 = v, Shop(m => ref m.buyMedKit1)),
        Flag("MainmedKit2", r => r.MainmedKit2, (r, v) => r.MainmedKit2 = v, Shop(m => ref m.medKit2)),
        Flag("MainbuyMedKit2", r => r.MainbuyMedKit2, (r, v) => r.MainbuyMedKit2 = v, Shop(m => ref m.buyMedKit2)),
        Flag("MainmedKit3", r => r.MainmedKit3, (r, v) => r.MainmedKit3 = v, Shop(m => ref m.medKit3)),
        Flag("MainbuyMedKit3", r => r.MainbuyMedKit3, (r, v) => r.MainbuyMedKit3 = v, Shop(m => ref m.buyMedKit3)),
        Flag("MainmedKit4", r => r.MainmedKit4, (r, v) => r.MainmedKit4 = v, Shop(m => ref m.medKit4)),
        Flag("MainbuyMedKit4", r => r.MainbuyMedKit4, (r, v) => r.MainbuyMedKit4 = v, Shop(m => ref m.buyMedKit4)),
        Flag("MainmedKit5", r => r.MainmedKit5, (r, v) => r.MainmedKit5 = v, Shop(m => ref m.medKit5)),
        Number("MainCash", r => r.MainCash, (r, v) => r.MainCash = v, Purse(w => ref w.cash), isField: true),
        Number("MainHolyFire", r => r.MainHolyFire, (r, v) => r.MainHolyFire = v, Items(i => ref i.countHolyFire)),
        Number("MainArcoIris", r => r.MainArcoIris, (r, v) => r.MainArcoIris = v, Items(i => ref i.countArcoIris)),
        Number("MainBaus", r => r.MainBaus, (r, v) => r.MainBaus = v, Items(i => ref i.countBaus)),
        Number("MainChoirLadies", r => r.MainChoirLadies, (r, v) => r.MainChoirLadies = v, Items(i => ref i.countChoirLadies)),
        Number("MainLivros", r => r.MainLivros, (r, v) => r.MainLivros = v, Items(i => ref i.countLivros)),
        Number("MainChords", r => r.MainChords, (r, v) => r.MainChords = v, Items(i => ref i.countChords)),
        Number("MainCavaleiros", r => r.MainCavaleiros, (r, v) => r.MainCavaleiros = v, Items(i => ref i.countCavaleiros)),
        Flag("MainOrvanOn", r => r.MainOrvanOn, (r, v) => r.MainOrvanOn = v, Items(i => ref i.OrvanOn)),
        Flag("MainQuennetOn", r => r.MainQuennetOn, (r, v) => r.MainQuennetOn = v, Items(i => ref i.QuennetOn)),
        Flag("MainDalbrekOn", r => r.MainDalbrekOn, (r, v) => r.MainDalbrekOn = v, Items(i => ref i.DalbrekOn)),
        Flag("MainTernwickOn", r => r.MainTernwickOn, (r, v) => r.MainTernwickOn = v, Items(i => ref i.TernwickOn)),
        Flag("MainSelvantOn", r => r.MainSelvantOn, (r, v) => r.MainSelvantOn = v, Items(i => ref i.SelvantOn)),
        Flag("MainBrimmelOn", r => r.MainBrimmelOn, (r, v) => r.MainBrimmelOn = v, Items(i => ref i.BrimmelOn)),
        Flag("MainGanthorOn", r => r.MainGanthorOn, (r, v) => r.MainGanthorOn = v, Items(i => ref i.GanthorOn)),
        Flag("MainVilla1", r => r.MainVilla1, (r, v) => r.MainVilla1 = v, Items(i => ref i.Villa1)),
        Flag("MainVilla2", r => r.MainVilla2, (r, v) => r.MainVilla2 = v, Items(i => ref i.Villa2)),
        Flag("MainVilla3", r => r.MainVilla3, (r, v) => r.MainVilla3 = v, Items(i => ref i.Villa3)),
        Flag("MainVilla4", r => r.MainVilla4, (r, v) => r.MainVilla4 = v, Items(i => ref i.Villa4)),
        Flag("MainVilla5", r => r.MainVilla5, (r, v) => r.MainVilla5 = v, Items(i => ref i.Villa5)),
        Flag("MainVilla6", r => r.MainVilla6, (r, v) => r.MainVilla6 = v, Items(i => ref i.Villa6)),
        Flag("MainVilla7", r => r.MainVilla7, (r, v) => r.MainVilla7 = v, Items(i => ref i.Villa7)),
        Flag("MainBookOff1", r => r.MainBookOff1, (r, v) => r.MainBookOff1 = v, Items(i => ref i.BookOff1)),
        Flag("MainBookOff2", r => r.MainBookOff2, (r, v) => r.MainBookOff2 = v, Items(i => ref i.BookOff2)),
        Flag("MainBookOff3", r => r.MainBookOff3, (r, v) => r.MainBookOff3 = v, Items(i => ref i.BookOff3)),
        Flag("MainBookOff4", r => r.MainBookOff4, (r, v) => r.MainBookOff4 = v, Items(i => ref i.BookOff4)),
        Flag("MainBookOff5", r => r.MainBookOff5, (r, v) => r.MainBookOff5 = v, Items(i => ref i.BookOff5)),
        Flag("MainBookOff6", r => r.MainBookOff6, (r, v) => r.MainBookOff6 = v, Items(i => ref i.BookOff6)),
        Flag("MainBookOff7", r => r.MainBookOff7, (r, v) => r.MainBookOff7 = v, Items(i => ref i.BookOff7)),
        Flag("MainArcoIrisOff1", r => r.MainArcoIrisOff1, (r, v) => r.MainArcoIrisOff1 = v, Items(i => ref i.ArcoIrisOff1)),
        Flag("MainArcoIrisOff2", r => r.MainArcoIrisOff2, (r, v) => r.MainArcoIrisOff2 = v, Items(i => ref i.ArcoIrisOff2)),
        Flag("MainArcoIrisOff3", r => r.MainArcoIrisOff3, (r, v) => r.MainArcoIrisOff3 = v, Items(i => ref i.ArcoIrisOff3)),
        Flag("MainArcoIrisOff4", r => r.MainArcoIrisOff4, (r, v) => r.MainArcoIrisOff4 = v, Items(i => ref i.ArcoIrisOff4)),
        Flag("MainArcoIrisOff5", r => r.MainArcoIrisOff5, (r, v) => r.MainArcoIrisOff5 = v, Items(i => ref i.ArcoIrisOff5)),
        Flag("MainArcoIrisOff6", r => r.MainArcoIrisOff6, (r, v) => r.MainArcoIrisOff6 = v, Items(i => ref i.ArcoIrisOff6)),
        Flag("MainArcoIrisOff7", r => r.MainArcoIrisOff7, (r, v) => r.MainArcoIrisOff7 = v, Items(i => ref i.ArcoIrisOff7)),
        Flag("MainHolyFireOff1", r => r.MainHolyFireOff1, (r, v) => r.MainHolyFireOff1 = v, Items(i => ref i.HolyFireOff1)),
        Flag("MainHolyFireOff2", r => r.MainHolyFireOff2, (r, v) => r.MainHolyFireOff2 = v, Items(i => ref i.HolyFireOff2)),
        Flag("MainHolyFireOff3", r => r.MainHolyFireOff3, (r, v) => r.MainHolyFireOff3 = v, Items(i => ref i.HolyFireOff3)),
        Flag("MainHolyFireOff4", r => r.MainHolyFireOff4, (r, v) => r.MainHolyFireOff4 = v, Items(i => ref i.HolyFireOff4)),
        Flag("MainHolyFireOff5", r => r.MainHolyFireOff5, (r, v) => r.MainHolyFireOff5 = v, Items(i => ref i.HolyFireOff5)),
        Flag("MainHolyFireOff6", r => r.MainHolyFireOff6, (r, v) => r.MainHolyFireOff6 = v, Items(i => ref i.HolyFireOff6)),
        Flag("MainHolyFireOff7", r => r.MainHolyFireOff7, (r, v) => r.MainHolyFireOff7 = v, Items(i => ref i.HolyFireOff7)),
        Flag("MainChoirLadyOff1", r => r.MainChoirLadyOff1, (r, v) => r.MainChoirLadyOff1 = v, Items(i => ref i.ChoirLadyOff1)),
        Flag("MainChoirLadyOff2", r => r.MainChoirLadyOff2, (r, v) => r.MainChoirLadyOff2 = v, Items(i => ref i.ChoirLadyOff2)),
        Flag("MainChoirLadyOff3", r => r.MainChoirLadyOff3, (r, v) => r.MainChoirLadyOff3 = v, Items(i => ref i.ChoirLadyOff3)),
        Flag("MainChoirLadyOff4", r => r.MainChoirLadyOff4, (r, v) => r.MainChoirLadyOff4 = v, Items(i => ref i.ChoirLadyOff4)),
        Flag("MainChoirLadyOff5", r => r.MainChoirLadyOff5, (r, v) => r.MainChoirLadyOff5 = v, Items(i => ref i.ChoirLadyOff5)),
        Flag("MainChoirLadyOff6", r => r.MainChoirLadyOff6, (r, v) => r.MainChoirLadyOff6 = v, Items(i => ref i.ChoirLadyOff6)),
        Flag("MainChoirLadyOff7", r => r.MainChoirLadyOff7, (r, v) => r.MainChoirLadyOff7 = v, Items(i => ref i.ChoirLadyOff7)),
        Flag("MainCavaleiroOff", r => r.MainCavaleiroOff, (r, v) => r.MainCavaleiroOff = v, Items(i => ref i.CavaleiroOff)),
        Flag("MainBossHellEndGame", r => r.MainBossHellEndGame, (r, v) => r.MainBossHellEndGame = v, Items(i => ref i.BossHellEndGame)),
        Flag("MainMageFinalFight", r => r.MainMageFinalFight, (r, v) => r.MainMageFinalFight = v, Items(i => ref i.MageFinalFight)),
        Flag("MainMageHellEndGame", r => r.MainMageHellEndGame, (r, v) => r.MainMageHellEndGame = v, Items(i => ref i.MageHellEndGame)),
        Number("MainProgressGame", r => r.MainProgressGame, (r, v) => r.MainProgressGame = v, Items(i => ref i.ProgressGame)),
        Flag("MainSomovorEastPoint", r => r.MainSomovorEastPoint, (r, v) => r.MainSomovorEastPoint = v, Travel(t => ref t.SomovorEastPoint)),
        Flag("MainSomovorWestPoint", r => r.MainSomovorWestPoint, (r, v) => r.MainSomovorWestPoint = v, Travel(t => ref t.SomovorWestPoint)),
        Flag("MainGromaromPoint", r => r.MainGromaromPoint, (r, v) => r.MainGromaromPoint = v, Travel(t => ref t.GromaromPoint)),
        Flag("MainKranicePoint", r => r.MainKranicePoint, (r, v) => r.MainKranicePoint = v, Travel(t => ref t.KranicePoint)),
        Flag("MainTramatyePoint", r => r.MainTramatyePoint, (r, v) => r.MainTramatyePoint = v, Travel(t => ref t.TramatyePoint)),
        Flag("MainVolpumorPoint", r => r.MainVolpumorPoint, (r, v) => r.MainVolpumorPoint = v, Travel(t => ref t.VolpumorPoint)),
        Flag("MainXovurXamaPoint", r => r.MainXovurXamaPoint, (r, v) => r.MainXovurXamaPoint = v, Travel(t => ref t.XovurXamaPoint)),
    ];

    /// <summary>Bytes of all member values together; the same whatever the values are.</summary>
    public static readonly int ValueBlockLength = All.Sum(member => member.Size);

    private static readonly SaveMember[][] BySource = GroupBySource();

    /// <summary>Copies every member from the component that keeps it into <paramref name="record"/>, in file order.</summary>
    public static void Gather(in SaveSources sources, PlayerRecord record)
    {
        foreach (SaveMember member in All)
        {
            member.Gather(sources.Of(member.Source), record);
        }
    }

    /// <summary>Copies the members <paramref name="component"/> keeps back from <paramref name="record"/>, in file order.</summary>
    public static void Distribute(RecordSource source, PlayerRecord record, object component)
    {
        foreach (SaveMember member in BySource[(int)source])
        {
            member.Distribute(record, component);
        }
    }

    private static SaveMember[][] GroupBySource()
    {
        var groups = new SaveMember[Enum.GetValues<RecordSource>().Length][];
        for (int i = 0; i < groups.Length; i++)
        {
            groups[i] = All.Where(member => (int)member.Source == i).ToArray();
        }

        return groups;
    }

    private static SaveMember Flag(
        string name, Func<PlayerRecord, bool> get, Action<PlayerRecord, bool> set, MemberSource<bool> source) =>
        new BooleanMember(name, get, set, source);

    private static SaveMember Number(
        string name, Func<PlayerRecord, int> get, Action<PlayerRecord, int> set, MemberSource<int> source,
        bool isField = false) =>
        new Int32Member(name, get, set, source, isField);

    private static SaveMember Real(
        string name, Func<PlayerRecord, float> get, Action<PlayerRecord, float> set, MemberSource<float> source) =>
        new SingleMember(name, get, set, source);

    private static MemberSource<T> Stats<T>(FieldRef<PlayerStats, T> field) => new FieldSource<PlayerStats, T>(RecordSource.Stats, field);

    private static MemberSource<T> Look<T>(FieldRef<PlayerController, T> field) => new FieldSource<PlayerController, T>(RecordSource.Controller, field);

    private static MemberSource<T> Shop<T>(FieldRef<StatsModifier, T> field) => new FieldSource<StatsModifier, T>(RecordSource.Shop, field);

    private static MemberSource<T> Purse<T>(FieldRef<CashWallet, T> field) => new FieldSource<CashWallet, T>(RecordSource.Purse, field);

    private static MemberSource<T> Items<T>(FieldRef<GameItemController, T> field) => new FieldSource<GameItemController, T>(RecordSource.Items, field);

    private static MemberSource<T> Travel<T>(FieldRef<FastTravelPoint, T> field) => new FieldSource<FastTravelPoint, T>(RecordSource.Travel, field);
}
