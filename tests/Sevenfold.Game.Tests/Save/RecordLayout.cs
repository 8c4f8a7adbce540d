/*
 * Fixes the order, primitive type and wire name of the record members that the save tests measure
 * against. Position carries the meaning: NrbfBytes.Members pairs entry i with values[i] to build a
 * stream, and PlayerRecordMembersTests compares the whole sequence with PlayerRecordMembers.All.
 * RecordValues builds its values in the order of the game's table, so the two lists must agree or
 * values land under the wrong names in the streams. WireName applies the naming rule, with
 * MainCash as the one name that is not wrapped.
 */
using Sevenfold.Game.Save;
using P = Sevenfold.Game.Save.SavePrimitive;

namespace Sevenfold.Game.Tests.Save;

/// <summary>
/// The player record's members in file order with their primitive types, written out by hand so that the
/// golden streams and the member table are checked against the file layout itself, not against the game's list.
/// </summary>
public static class RecordLayout
{
    /// <summary>
    /// NrbfBytes.Record writes the names, the type codes and then the values in this order, with
    /// nothing between values, so one entry moved or retyped shifts what follows. For example,
    /// PositionX is entry 59: before it come two floats and four integers (24 bytes) and 52 flags,
    /// so its value starts at byte 76 of the value block and PositionY at 80. MainCash, entry 140,
    /// follows eight four-byte values and 131 flags and starts at byte 163. Names must match
    /// PlayerRecord's members exactly, since the table is compared with them too.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, SavePrimitive Type)> Members =
    [
        ("MainattackDelay", P.Single), ("MainplayerDamage", P.Int32), ("MainmaxDamage", P.Single),
        ("MainplayerHealth", P.Int32), ("MainmaxHealth", P.Int32), ("MainplayerRecovery", P.Int32),
        ("MainoffDelay1", P.Boolean), ("MainoffDelay2", P.Boolean), ("MainoffDelay3", P.Boolean),
        ("MainoffDelay4", P.Boolean), ("MainoffDelay5", P.Boolean), ("MainoffPower1", P.Boolean),
        ("MainoffPower2", P.Boolean), ("MainoffPower3", P.Boolean), ("MainoffPower4", P.Boolean),
        ("MainoffPower5", P.Boolean), ("MainoffLitPower6", P.Boolean), ("MainoffLitPower7", P.Boolean),
        ("MainoffLitPower8", P.Boolean), ("MainoffShadowPower6", P.Boolean), ("MainoffShadowPower7", P.Boolean),
        ("MainoffShadowPower8", P.Boolean), ("MainoffLitPower9", P.Boolean), ("MainoffLitPower10", P.Boolean),
        ("MainoffShadowPower9", P.Boolean), ("MainoffShadowPower10", P.Boolean), ("MainoffVida1", P.Boolean),
        ("MainoffVida2", P.Boolean), ("MainoffVida3", P.Boolean), ("MainoffVida4", P.Boolean),
        ("MainoffVida5", P.Boolean), ("MainoffVida6", P.Boolean), ("MainoffVida7", P.Boolean),
        ("MainoffVida8", P.Boolean), ("MainoffVida9", P.Boolean), ("MainoffVida10", P.Boolean),
        ("MainoffVida11", P.Boolean), ("MainoffVida12", P.Boolean), ("MainoffVida13", P.Boolean),
        ("MainoffVida14", P.Boolean), ("MainoffVida15", P.Boolean), ("MainoffRegeneration1", P.Boolean),
        ("MainoffRegeneration2", P.Boolean), ("MainoffRegeneration3", P.Boolean), ("MainoffRegeneration4", P.Boolean),
        ("MainoffRegeneration5", P.Boolean), ("MainbosstMana1", P.Boolean), ("MainbosstMana2", P.Boolean),
        ("MainbosstMana3", P.Boolean), ("MainbosstMana4", P.Boolean), ("MainbosstMana5", P.Boolean),
        ("MainBasic", P.Boolean), ("MainPaladino1", P.Boolean), ("MainPaladino2", P.Boolean),
        ("MainSombrio1", P.Boolean), ("MainSombrio2", P.Boolean), ("MainPecado1", P.Boolean),
        ("MainPecado2", P.Boolean), ("PositionX", P.Single), ("PositionY", P.Single), ("Mainshot1", P.Boolean),
        ("Mainshot2", P.Boolean), ("Mainshot3", P.Boolean), ("Mainshot4", P.Boolean), ("MaindelayAttack1", P.Boolean),
        ("MainbuyDelay1", P.Boolean), ("MaindelayAttack2", P.Boolean), ("MainbuyDelay2", P.Boolean),
        ("MaindelayAttack3", P.Boolean), ("MainbuyDelay3", P.Boolean), ("MaindelayAttack4", P.Boolean),
        ("MainbuyDelay4", P.Boolean), ("MaindelayAttack5", P.Boolean), ("MainpowerDamage1", P.Boolean),
        ("MainbuyDamage1", P.Boolean), ("MainpowerDamage2", P.Boolean), ("MainbuyDamage2", P.Boolean),
        ("MainpowerDamage3", P.Boolean), ("MainbuyDamage3", P.Boolean), ("MainpowerDamage4", P.Boolean),
        ("MainbuyDamage4", P.Boolean), ("MainpowerDamage5", P.Boolean), ("MainbuyDamage5", P.Boolean),
        ("MainpowerShadowy6", P.Boolean), ("MainbuyShadowy6", P.Boolean), ("MainpowerShadowy7", P.Boolean),
        ("MainbuyShadowy7", P.Boolean), ("MainpowerShadowy8", P.Boolean), ("MainbuyShadowy8", P.Boolean),
        ("MainpowerLit6", P.Boolean), ("MainbuyLit6", P.Boolean), ("MainpowerLit7", P.Boolean),
        ("MainbuyLit7", P.Boolean), ("MainpowerLit8", P.Boolean), ("MainbuyLit8", P.Boolean),
        ("MainpowerShadowy9", P.Boolean), ("MainbuyShadowy9", P.Boolean), ("MainpowerShadowy10", P.Boolean),
        ("MainpowerLit9", P.Boolean), ("MainbuyLit9", P.Boolean), ("MainpowerLit10", P.Boolean),
        ("MainplayerLife1", P.Boolean), ("MainbuyLives1", P.Boolean), ("MainplayerLife2", P.Boolean),
        ("MainbuyLives2", P.Boolean), ("MainplayerLife3", P.Boolean), ("MainbuyLives3", P.Boolean),
        ("MainplayerLife4", P.Boolean), ("MainbuyLives4", P.Boolean), ("MainplayerLife5", P.Boolean),
        ("MainbuyLives5", P.Boolean), ("MainplayerLife6", P.Boolean), ("MainbuyLives6", P.Boolean),
        ("MainplayerLife7", P.Boolean), ("MainbuyLives7", P.Boolean), ("MainplayerLife8", P.Boolean),
        ("MainbuyLives8", P.Boolean), ("MainplayerLife9", P.Boolean), ("MainbuyLives9", P.Boolean),
        ("MainplayerLife10", P.Boolean), ("MainbuyLives10", P.Boolean), ("MainplayerLife11", P.Boolean),
        ("MainbuyLives11", P.Boolean), ("MainplayerLife12", P.Boolean), ("MainbuyLives12", P.Boolean),
        ("MainplayerLife13", P.Boolean), ("MainbuyLives13", P.Boolean), ("MainplayerLife14", P.Boolean),
        ("MainbuyLives14", P.Boolean), ("MainplayerLife15", P.Boolean), ("MainmedKit1", P.Boolean),
        ("MainbuyMedKit1", P.Boolean), ("MainmedKit2", P.Boolean), ("MainbuyMedKit2", P.Boolean),
        ("MainmedKit3", P.Boolean), ("MainbuyMedKit3", P.Boolean), ("MainmedKit4", P.Boolean),
        ("MainbuyMedKit4", P.Boolean), ("MainmedKit5", P.Boolean), ("MainCash", P.Int32), ("MainHolyFire", P.Int32),
        ("MainArcoIris", P.Int32), ("MainBaus", P.Int32), ("MainChoirLadies", P.Int32), ("MainLivros", P.Int32),
        ("MainChords", P.Int32), ("MainCavaleiros", P.Int32), ("MainOrvanOn", P.Boolean),
        ("MainQuennetOn", P.Boolean), ("MainDalbrekOn", P.Boolean), ("MainTernwickOn", P.Boolean),
        ("MainSelvantOn", P.Boolean), ("MainBrimmelOn", P.Boolean), ("MainGanthorOn", P.Boolean),
        ("MainVilla1", P.Boolean), ("MainVilla2", P.Boolean), ("MainVilla3", P.Boolean), ("MainVilla4", P.Boolean),
        ("MainVilla5", P.Boolean), ("MainVilla6", P.Boolean), ("MainVilla7", P.Boolean), ("MainBookOff1", P.Boolean),
        ("MainBookOff2", P.Boolean), ("MainBookOff3", P.Boolean), ("MainBookOff4", P.Boolean),
        ("MainBookOff5", P.Boolean), ("MainBookOff6", P.Boolean), ("MainBookOff7", P.Boolean),
        ("MainArcoIrisOff1", P.Boolean), ("MainArcoIrisOff2", P.Boolean), ("MainArcoIrisOff3", P.Boolean),
        ("MainArcoIrisOff4", P.Boolean), ("MainArcoIrisOff5", P.Boolean), ("MainArcoIrisOff6", P.Boolean),
        ("MainArcoIrisOff7", P.Boolean), ("MainHolyFireOff1", P.Boolean), ("MainHolyFireOff2", P.Boolean),
        ("MainHolyFireOff3", P.Boolean), ("MainHolyFireOff4", P.Boolean), ("MainHolyFireOff5", P.Boolean),
        ("MainHolyFireOff6", P.Boolean), ("MainHolyFireOff7", P.Boolean), ("MainChoirLadyOff1", P.Boolean),
        ("MainChoirLadyOff2", P.Boolean), ("MainChoirLadyOff3", P.Boolean), ("MainChoirLadyOff4", P.Boolean),
        ("MainChoirLadyOff5", P.Boolean), ("MainChoirLadyOff6", P.Boolean), ("MainChoirLadyOff7", P.Boolean),
        ("MainCavaleiroOff", P.Boolean), ("MainBossHellEndGame", P.Boolean), ("MainMageFinalFight", P.Boolean),
        ("MainMageHellEndGame", P.Boolean), ("MainProgressGame", P.Int32), ("MainSomovorEastPoint", P.Boolean),
        ("MainSomovorWestPoint", P.Boolean), ("MainGromaromPoint", P.Boolean), ("MainKranicePoint", P.Boolean),
        ("MainTramatyePoint", P.Boolean), ("MainVolpumorPoint", P.Boolean), ("MainXovurXamaPoint", P.Boolean)
    ];

    /// <summary>The name a member travels under: properties by their backing field, the one field by its own.</summary>
    public static string WireName(string name) => name == "MainCash" ? name : $"<{name}>k__BackingField";
}
