using System.Globalization;
using Sevenfold.Engine;
using Sevenfold.Game.Player;
using Sevenfold.Game.Save;

namespace Sevenfold.Game.World.Items;

/// <summary>
/// The story items, carried by the player: a pickup sets its flag, counts, shows its notice and raises the
/// progress; <see cref="UpdateItemsGame"/> then rebuilds the world from the flags and counts (pickups gone,
/// guards gone from freed villages, rescued ladies and singers back, doors open) and, at the boss ending,
/// chooses the final announcement. The numbered families are walked through the tables of the other half.
/// </summary>
public partial class GameItemController : Behaviour
{
    public PlayerController playerPecado = null!;

    public SceneObject SubCavaleiro = null!, BarqueiroOn = null!, AncientMageFake = null!, AncientMageHell = null!,
        missionInformation = null!;

    public int countHolyFire, countArcoIris, countBaus, countChoirLadies, countLivros, countChords, countCavaleiros;

    public UiLabel holyfireText = null!, arcoirisText = null!, bauText = null!, choirladyText = null!, livrosText = null!,
        chordsText = null!, cavaleirosText = null!;

    public UiLabel progressText = null!;

    /// <summary>Door switched by the knight count.</summary>
    public SceneObject HellDoor = null!;

    /// <summary>The seven singer figures, villages 1 to 7.</summary>
    public SceneObject personOrvan = null!, personQuennet = null!, personDalbrek = null!, personTernwick = null!,
        personSelvant = null!, personBrimmel = null!, personGanthor = null!;

    /// <summary>Chord 1 to 7 collected: singer 1 to 7 is back.</summary>
    public bool OrvanOn, QuennetOn, DalbrekOn, TernwickOn, SelvantOn, BrimmelOn, GanthorOn;

    public SceneObject NegativaDoor = null!, GhostNegativeDoor = null!, LordProposal = null!;

    /// <summary>Warrior guard of village 1 to 7.</summary>
    public SceneObject npcWarriorVila1 = null!, npcWarriorVila2 = null!, npcWarriorVila3 = null!, npcWarriorVila4 = null!,
        npcWarriorVila5 = null!, npcWarriorVila6 = null!, npcWarriorVila7 = null!;

    /// <summary>Chest of village 1 to 7 collected.</summary>
    public bool Villa1, Villa2, Villa3, Villa4, Villa5, Villa6, Villa7;

    /// <summary>Shown once all seven chests are collected.</summary>
    public SceneObject superVillas = null!;

    public bool BookOff1, BookOff2, BookOff3, BookOff4, BookOff5, BookOff6, BookOff7;
    public bool ArcoIrisOff1, ArcoIrisOff2, ArcoIrisOff3, ArcoIrisOff4, ArcoIrisOff5, ArcoIrisOff6, ArcoIrisOff7;
    public bool HolyFireOff1, HolyFireOff2, HolyFireOff3, HolyFireOff4, HolyFireOff5, HolyFireOff6, HolyFireOff7;
    public bool ChoirLadyOff1, ChoirLadyOff2, ChoirLadyOff3, ChoirLadyOff4, ChoirLadyOff5, ChoirLadyOff6, ChoirLadyOff7;
    public bool CavaleiroOff;

    /// <summary>The boss ending has been reached.</summary>
    public bool BossHellEndGame;

    /// <summary>The final fight with the ancient mage has begun.</summary>
    public bool MageFinalFight;

    /// <summary>The ancient mage's ending has been reached.</summary>
    public bool MageHellEndGame;

    /// <summary>The chord pickup of village 1 to 7, shown while its chord is missing.</summary>
    public SceneObject FolderChord1 = null!, FolderChord2 = null!, FolderChord3 = null!, FolderChord4 = null!,
        FolderChord5 = null!, FolderChord6 = null!, FolderChord7 = null!;

    /// <summary>The chest pickup of village 1 to 7, shown while its chest is missing.</summary>
    public SceneObject FolderBau1 = null!, FolderBau2 = null!, FolderBau3 = null!, FolderBau4 = null!, FolderBau5 = null!,
        FolderBau6 = null!, FolderBau7 = null!;

    public SceneObject FolderBook1 = null!, FolderBook2 = null!, FolderBook3 = null!, FolderBook4 = null!,
        FolderBook5 = null!, FolderBook6 = null!, FolderBook7 = null!;

    public SceneObject FolderArcoIris1 = null!, FolderArcoIris2 = null!, FolderArcoIris3 = null!, FolderArcoIris4 = null!,
        FolderArcoIris5 = null!, FolderArcoIris6 = null!, FolderArcoIris7 = null!;

    public SceneObject FolderHolyFire1 = null!, FolderHolyFire2 = null!, FolderHolyFire3 = null!, FolderHolyFire4 = null!,
        FolderHolyFire5 = null!, FolderHolyFire6 = null!, FolderHolyFire7 = null!;

    /// <summary>The captive choir ladies.</summary>
    public SceneObject FolderChoirLady1 = null!, FolderChoirLady2 = null!, FolderChoirLady3 = null!,
        FolderChoirLady4 = null!, FolderChoirLady5 = null!, FolderChoirLady6 = null!, FolderChoirLady7 = null!;

    /// <summary>The same ladies, rescued.</summary>
    public SceneObject RescueChoirLady1 = null!, RescueChoirLady2 = null!, RescueChoirLady3 = null!,
        RescueChoirLady4 = null!, RescueChoirLady5 = null!, RescueChoirLady6 = null!, RescueChoirLady7 = null!;

    public SceneObject FolderCavaleiro = null!;

    /// <summary>Notices shown when a village's chest is collected, villages 1 to 7.</summary>
    public SceneObject FolderSomovorWestChest = null!, FolderSomovorEastChest = null!, FolderGromaromChest = null!,
        FolderKraniceChest = null!, FolderTramatyeChest = null!, FolderVolpumorChest = null!, FolderXovurXamaChest = null!;

    /// <summary>Notices shown when a village's chord is collected, villages 1 to 7.</summary>
    public SceneObject FolderSomovorWestChord = null!, FolderSomovorEastChord = null!, FolderGromaromChord = null!,
        FolderKraniceChord = null!, FolderTramatyeChord = null!, FolderVolpumorChord = null!, FolderXovurXamaChord = null!;

    /// <summary>Notices shown when an item of that kind is collected.</summary>
    public SceneObject FolderBooks = null!, FolderHolyFire = null!, FolderRainbow = null!, FolderChoirLady = null!,
        FolderKnight = null!;

    /// <summary>That kind is complete: its count reached exactly 7 at an update.</summary>
    public bool finalHolyFire, finalArcoIris, finalChoirLadies, finalChords, finalBaus, finalLivros;

    /// <summary>At the boss ending, at least one kind was incomplete.</summary>
    public bool finalKnightNewLord;

    /// <summary>Which final announcement to show.</summary>
    public bool anuncioKnightNewLord, anuncioCouncil, anuncioSombrioLord;

    public SceneObject posterFinalKnightLord = null!, posterFinalCouncil = null!, posterFinalSombrioLord = null!;

    /// <summary>Progress in percent.</summary>
    public int ProgressGame;

    protected override void Start()
    {
        ProgressGame = 0;
        foreach (var count in Counts) count(this) = 0;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        string tag = other.Tag;
        for (int i = 0; i < Pickups.Count; i++)
        {
            var pickup = Pickups[i];
            int item = pickup.ItemOf(tag);
            if (item < 0) continue;
            pickup.Flags[item](this) = true;
            pickup.Counter(this)++;
            pickup.Notice(this, item).SetShown(true);
            ProgressGame += pickup.ProgressOf(item);
            UpdateItemsGame();
            return;
        }
    }

    /// <summary>The boss ending: its share of the progress, then the world follows.</summary>
    public void EndGameBoss()
    {
        BossHellEndGame = true;
        ProgressGame += ItemPickup.BossEndingProgress;
        UpdateItemsGame();
    }

    public void FinalFightMage()
    {
        MageFinalFight = true;
        UpdateItemsGame();
    }

    public void EndGameAncientMage()
    {
        MageHellEndGame = true;
        UpdateItemsGame();
    }

    /// <summary>Shows the final announcement the last update chose.</summary>
    public void FinalGovernment()
    {
        if (anuncioKnightNewLord) posterFinalKnightLord.SetShown(true);
        if (anuncioCouncil) posterFinalCouncil.SetShown(true);
        if (anuncioSombrioLord) posterFinalSombrioLord.SetShown(true);
    }

    public void UpdateItemsGame()
    {
        UpdateHolyFires();
        UpdateRainbows();
        UpdateChests();
        UpdateChoirLadies();
        UpdateBooks();
        UpdateChords();
        UpdateKnight();
        UpdateLabels();
        UpdateStory();
        if (!BossHellEndGame) return;
        if (!finalHolyFire || !finalArcoIris || !finalChoirLadies || !finalChords || !finalBaus || !finalLivros)
            AnnounceKnightNewLord();
        else
            AnnounceByLook();
    }

    public void LoadPlayerItem(SaveData data) => Load(data.MyPlayerData);

    public void LoadPlayerItem2(SaveData2 data) => Load(data.MyPlayerData2);

    public void LoadPlayerItem3(SaveData3 data) => Load(data.MyPlayerData3);

    /// <summary>Replaces every saved field, in declaration order, and rebuilds the rest.</summary>
    private void Load(PlayerRecord? record)
    {
        ArgumentNullException.ThrowIfNull(record);
        PlayerRecordMembers.Distribute(RecordSource.Items, record, this);
        UpdateItemsGame();
    }

    private void UpdateHolyFires()
    {
        if (countHolyFire == ItemPickup.ItemsPerKind) finalHolyFire = true;
        ShowWhileMissing(HolyFirePickups, HolyFireFlags);
    }

    private void UpdateRainbows()
    {
        if (countArcoIris == ItemPickup.ItemsPerKind) finalArcoIris = true;
        ShowWhileMissing(RainbowPickups, RainbowFlags);
    }

    private void UpdateChests()
    {
        if (countBaus == ItemPickup.ItemsPerKind)
        {
            finalBaus = true;
            superVillas.SetShown(true);
        }
        for (int n = 0; n < ItemPickup.ItemsPerKind; n++)
        {
            bool missing = !ChestFlags[n](this);
            Guards[n](this).SetShown(missing);
            ChestPickups[n](this).SetShown(missing);
        }
    }

    private void UpdateChoirLadies()
    {
        if (countChoirLadies == ItemPickup.ItemsPerKind) finalChoirLadies = true;
        for (int n = 0; n < ItemPickup.ItemsPerKind; n++)
        {
            bool rescued = LadyFlags[n](this);
            CaptiveLadies[n](this).SetShown(!rescued);
            RescuedLadies[n](this).SetShown(rescued);
        }
    }

    private void UpdateBooks()
    {
        if (countLivros == ItemPickup.ItemsPerKind)
        {
            NegativaDoor.SetShown(false);
            finalLivros = true;
        }
        ShowWhileMissing(BookPickups, BookFlags);
    }

    private void UpdateChords()
    {
        if (countChords == ItemPickup.ItemsPerKind) finalChords = true;
        for (int n = 0; n < ItemPickup.ItemsPerKind; n++)
        {
            bool back = SingerFlags[n](this);
            Singers[n](this).SetShown(back);
            ChordPickups[n](this).SetShown(!back);
        }
    }

    private void UpdateKnight()
    {
        if (countCavaleiros == 0 && !MageFinalFight) ShowKnightDoors(true);
        else if (countCavaleiros == 1) ShowKnightDoors(false);
        FolderCavaleiro.SetShown(!CavaleiroOff);
    }

    private void ShowKnightDoors(bool shown)
    {
        HellDoor.SetShown(shown);
        GhostNegativeDoor.SetShown(shown);
        LordProposal.SetShown(shown);
    }

    private void UpdateLabels()
    {
        for (int i = 0; i < Counts.Length; i++)
            CountLabels[i](this).Text = Counts[i](this).ToString(CultureInfo.InvariantCulture);
        progressText.Text = ProgressGame.ToString(CultureInfo.InvariantCulture) + "%";
    }

    /// <summary>The sin look and the three ending flags switch the story's figures.</summary>
    private void UpdateStory()
    {
        if (playerPecado.pecado1 || playerPecado.pecado2)
        {
            GhostNegativeDoor.SetShown(false);
            SubCavaleiro.SetShown(false);
            BarqueiroOn.SetShown(false);
            AncientMageFake.SetShown(false);
            LordProposal.SetShown(false);
        }
        if (MageFinalFight && !MageHellEndGame)
        {
            AncientMageHell.SetShown(true);
            missionInformation.SetShown(true);
        }
        if (BossHellEndGame)
        {
            BarqueiroOn.SetShown(false);
            AncientMageFake.SetShown(false);
        }
        if (MageHellEndGame) AncientMageHell.SetShown(false);
    }

    /// <summary>
    /// An incomplete kind at the boss ending: the knight and new lord are announced, what was left to collect
    /// vanishes and every guard returns. Chord pickups and rescued ladies stay as they are.
    /// </summary>
    private void AnnounceKnightNewLord()
    {
        finalKnightNewLord = true;
        anuncioKnightNewLord = true;
        anuncioCouncil = false;
        anuncioSombrioLord = false;
        for (int n = 0; n < ItemPickup.ItemsPerKind; n++)
        {
            HolyFirePickups[n](this).SetShown(false);
            RainbowPickups[n](this).SetShown(false);
            CaptiveLadies[n](this).SetShown(false);
            BookPickups[n](this).SetShown(false);
            ChestPickups[n](this).SetShown(false);
            Guards[n](this).SetShown(true);
        }
    }

    /// <summary>Everything complete: the look at level 9 decides; any other look leaves the announcement as it was.</summary>
    private void AnnounceByLook()
    {
        finalKnightNewLord = false;
        if (playerPecado.paladino3)
        {
            anuncioCouncil = true;
            anuncioKnightNewLord = false;
            anuncioSombrioLord = false;
        }
        if (playerPecado.sombrio3)
        {
            anuncioSombrioLord = true;
            anuncioKnightNewLord = false;
            anuncioCouncil = false;
        }
    }

    private void ShowWhileMissing(FieldRef<GameItemController, SceneObject>[] pickups, FieldRef<GameItemController, bool>[] collected)
    {
        for (int n = 0; n < ItemPickup.ItemsPerKind; n++) pickups[n](this).SetShown(!collected[n](this));
    }
}
