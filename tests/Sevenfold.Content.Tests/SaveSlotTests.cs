/*
 * Checks the three save slots end to end: what they write to disk, what they restore, and what the
 * player is told. Nearly every test starts a SlotGame, a headless game on a temporary data folder,
 * then either calls a slot's component directly or clicks through the pause panel. Results are
 * read back as a State() snapshot, the Notice text, a slot's Summary or the raw bytes of its file.
 * The helpers at the end make a folder unwritable for the length of a using block and then undo
 * it.
 */
using System.Diagnostics;
using Sevenfold.Content.Rigs;
using Sevenfold.Content.Scenes.Game1;
using Sevenfold.Engine;
using Sevenfold.Game.Player;
using Sevenfold.Game.Save;
using Xunit;

namespace Sevenfold.Content.Tests;

public class SaveSlotTests
{
    /// <summary>
    /// Each name starts with a slash because PathOf joins it straight onto the data folder without
    /// adding a separator.
    /// </summary>
    private const string FileOne = "/GameData.dat", FileTwo = "/GameDataSecond.dat", FileThree = "/GameDataThird.dat";

    [Fact]
    public void Opening_the_slots_removes_only_the_stale_temporary_files_a_killed_save_left_of_them()
    {
        string folder = Directory.CreateTempSubdirectory("sevenfold-stale-").FullName;
        // A stale name carries exactly 32 lowercase hex digits between the slot's file name and
        // ".tmp"; the kept names below each break that pattern in one place.
        const string unique = "0123456789abcdef0123456789abcdef";
        string[] stale = [$"GameData.dat.{unique}.tmp", $"GameDataSecond.dat.{unique}.tmp", $"GameDataThird.dat.{unique}.tmp"];
        // In order: a real save, 31 digits, uppercase digits, an extra ending, a base name that is
        // no slot's, a base name in the wrong case, and a "g" among the digits.
        string[] kept =
        [
            "GameData.dat", $"GameData.dat.{unique[1..]}.tmp", $"GameData.dat.{unique.ToUpperInvariant()}.tmp",
            $"GameData.dat.{unique}.tmp.bak", $"Notes.dat.{unique}.tmp", $"gamedata.dat.{unique}.tmp", $"GameData.dat.{unique[..31]}g.tmp",
        ];
        // One written a moment ago may be another copy of the game saving now; a folder of that name is not a file.
        string fresh = $"GameData.dat.{unique.Replace('0', '1')}.tmp", folderLike = $"GameDataThird.dat.{unique.Replace('0', '3')}.tmp";
        // An hour back, so age cannot be what spares the kept names. Only the fresh file keeps its
        // real write time.
        var old = DateTime.UtcNow.AddHours(-1);
        foreach (var name in stale.Concat(kept).Append(fresh))
        {
            File.WriteAllText(Path.Combine(folder, name), "x");
            if (name != fresh) File.SetLastWriteTimeUtc(Path.Combine(folder, name), old);
        }
        Directory.CreateDirectory(Path.Combine(folder, folderLike));

        // The constructor opens the game and steps a frame, and the cleaning has to be done by
        // then, as nothing here saves or loads. Its Dispose removes only the temporary folder it
        // made itself, so this one is deleted by hand below.
        using (new SlotGame(folder))
        {
            Assert.All(stale, name => Assert.False(File.Exists(Path.Combine(folder, name)), name));
            Assert.All(kept.Append(fresh), name => Assert.True(File.Exists(Path.Combine(folder, name)), name));
            Assert.True(Directory.Exists(Path.Combine(folder, folderLike)));
        }
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Saving_slot_2_offers_its_three_load_buttons_and_leaves_slot_1_unoffered()
    {
        using var game = new SlotGame();

        game.ClickPaused("Save Load Button", "Save Slot 2 Button");

        Assert.Equal("Saved to slot 2", game.Notice);
        // Each slot has three load buttons, and they must agree: all off while the slot is empty,
        // all on once its file is there.
        Assert.Equal([false, false, false], [game.One.loadONE.Interactable, game.One.loadSave1.Interactable, game.One.loadGameOver1.Interactable]);
        Assert.Equal([true, true, true], [game.Two.loadTWO.Interactable, game.Two.loadSave2.Interactable, game.Two.loadGameOver2.Interactable]);
        Assert.Equal("SLOT 1  EMPTY", game.Runner.Find("Save Panel Slot 1").Require<UiLabel>().Text);
        // Only the start of the label is fixed here, because more text follows the coins.
        Assert.StartsWith("SLOT 2  0%  0 COINS  ", game.Runner.Find("Save Panel Slot 2").Require<UiLabel>().Text);
        Assert.True(File.Exists(game.PathOf(FileTwo)));
        Assert.False(File.Exists(game.PathOf(FileOne)));
    }

    [Fact]
    public void Save_then_load_restores_every_member_the_position_on_the_plane_and_the_camera()
    {
        using var game = new SlotGame();
        var played = SlotGame.Played();
        // The record goes in as a slot 1 file and is copied to slot 2 by a real save, so a member
        // dropped by either slot shows up in the one comparison at the end.
        game.WriteSlotOne(played);
        game.One.LoadGameSave();
        game.Two.SaveSaveSave2();

        // Spoils cash, health and position first; otherwise the state left by the slot 1 load
        // would pass the test even if slot 2 restored nothing.
        game.Wallet.cash = -1;
        game.Stats.playerHealth = 1;
        game.Runner.Get<PlayerController>().startNewGame();
        game.Runner.Step();
        game.Two.LoadGameSave2();

        // Both sides list their values in the order of PlayerRecordMembers.All, so a mismatch at
        // index i points to member i.
        Assert.Equal(SlotGame.ValuesOf(played), game.State());
        var player = game.Runner.Get<PlayerController>().Object.Position;
        Assert.Equal((played.PositionX, played.PositionY, 0f), (player.X, player.Y, player.Z));
        game.Runner.Step();
        // The camera's dead zone is on the saved position, so the view shows ahead of it (as far as the player's
        // reach allows); upright the view keeps to the proving ground's stretch, whose floor is at -2.5 under a
        // view 6.75 units half-high.
        var camera = game.Runner.Find("Main Camera").Position;
        // The expected height is -2.5 + 6.75 = 4.25 whatever the saved Y is, while X does depend
        // on the saved position.
        Assert.Equal((played.PositionX + MathF.Min(GameCameraRig.LookAhead, GameCameraRig.PlayerReach), -2.5f + 6.75f), (camera.X, camera.Y));
    }

    [Fact]
    public void Restored_pending_purchases_wait_for_the_next_upgrade_pass()
    {
        using var game = new SlotGame();
        // Played() leaves this kind of shop flag off, so the pending purchase is set by hand,
        // along with a stat flag that shows it has not been applied yet.
        var played = SlotGame.Played();
        (played.MainplayerLife3, played.MainoffVida3) = (true, false);
        game.WriteSlotOne(played);

        game.One.LoadGameSave();

        Assert.Equal((true, false), (game.Shop.playerLife3, game.Stats.offVida3));
        // The pass uses up the purchase: the shop flag falls and the stat flag rises together, so
        // a second pass finds nothing pending.
        game.Stats.UpdatePlayerStats();
        Assert.Equal((false, true), (game.Shop.playerLife3, game.Stats.offVida3));
    }

    [Fact]
    public void Loading_from_the_game_over_panel_revives_the_player_and_brings_the_game_back()
    {
        using var game = new SlotGame();
        // Saved while the player is still alive, so that the load has a living state to bring
        // back.
        game.Three.SaveSaveSave3();
        var controller = game.Runner.Get<PlayerController>();
        // Only the health is set; the game's own frames have to notice the death and show the end
        // panel, within one second of game time.
        game.Stats.playerHealth = 0;
        game.Runner.RunUntil(() => controller.gameEnd.ShownInScene, maxSeconds: 1f);

        game.Runner.Click(game.Runner.Button("Game Over Load Button"));
        game.Runner.Click(game.Runner.Button("Game Over Load Slot 3 Button"));

        Assert.True(game.Stats.playerIsAlive);
        Assert.False(controller.gameEnd.ShownInScene);
        Assert.True(controller.hudOff.ShownInScene);
        Assert.Equal("Loaded slot 3", game.Notice);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("speed")]
    [InlineData("mercy")]
    [InlineData("pits")]
    public void While_an_assist_is_on_the_save_screen_marks_each_slot_and_the_save_is_the_same_bytes(string? on)
    {
        // A second game goes through the same clicks with no assist on, and its file is the
        // yardstick for the bytes.
        using var plain = new SlotGame();
        using var game = new SlotGame();
        // The null case is the control: speed stays at 1, both flags stay off, and no slot may
        // show the sign.
        bool assist = on != null;
        var assists = game.Runner.Runtime.Assists;
        assists.GameSpeed = on == "speed" ? 0.7f : 1f;
        assists.MercyAfterHit = on == "mercy";
        assists.PitsWithoutDamage = on == "pits";

        game.ClickPaused(SaveSlots.SaveLoadButtonName, "Save Slot 1 Button");
        plain.ClickPaused(SaveSlots.SaveLoadButtonName, "Save Slot 1 Button");
        game.Runner.Step();

        foreach (int slot in new[] { 1, 2, 3 })
            Assert.Equal(assist, game.Runner.Find($"Save Panel Slot {slot} Assist Sign").ShownInScene);
        // Equal bytes mean that an assist leaves no trace in the save, neither as an extra member
        // nor as a changed value.
        Assert.Equal(File.ReadAllBytes(plain.PathOf(FileOne)), File.ReadAllBytes(game.PathOf(FileOne)));
    }

    [Fact]
    public void Saving_twice_keeps_only_the_last_save()
    {
        using var game = new SlotGame();
        game.Wallet.cash = 50;
        game.One.SaveSaveSave();
        game.Wallet.cash = 111;
        game.One.SaveSaveSave();

        var saved = (SaveData)SlotFile.Read(game.PathOf(FileOne));

        Assert.Equal(111, saved.MyPlayerData!.MainCash);
        // Listing the whole folder also proves that the second save left no temporary file beside
        // the slot.
        Assert.Equal(["GameData.dat"], Directory.GetFileSystemEntries(game.DataDir).Select(Path.GetFileName));
    }

    [Fact]
    public void A_slot_1_file_under_slot_3s_name_is_rejected_and_changes_nothing()
    {
        // SaveData is the root type of slot 1, so the file is well formed and only its type is
        // wrong for slot 3. The snapshot shows that the refusal comes before any member is
        // applied.
        using var game = new SlotGame();
        var before = game.State();
        using (var file = File.Create(game.PathOf(FileThree)))
            SaveFormat.Write(file, new SaveData { MyPlayerData = SlotGame.Played() });

        game.Three.LoadGameSave3();

        Assert.Equal(before, game.State());
        Assert.False(game.Three.Loaded);
        Assert.Equal("Slot 3 could not be read", game.Notice);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("cut short")]
    [InlineData("damaged")]
    [InlineData("oversized")]
    [InlineData("a folder")]
    public void A_slot_file_that_is_not_a_whole_save_loads_nothing_and_says_so(string kind)
    {
        using var game = new SlotGame();
        // Starts from a real save so that each kind spoils bytes that were valid. The file is then
        // deleted, which also frees the path for the folder case.
        game.Two.SaveSaveSave2();
        var path = game.PathOf(FileTwo);
        var whole = File.ReadAllBytes(path);
        File.Delete(path);
        switch (kind)
        {
            case "empty": File.WriteAllBytes(path, []); break;
            case "cut short": File.WriteAllBytes(path, whole[..^1]); break;
            // XOR with a non-zero value is certain to change a byte, so both places differ from
            // the real save while the length stays the same.
            case "damaged": whole[whole.Length / 2] ^= 0xFF; whole[40] ^= 0x55; File.WriteAllBytes(path, whole); break;
            // The real save followed by MaxLength zero bytes, so the file is over the limit by the
            // length of the save itself.
            case "oversized": File.WriteAllBytes(path, [.. whole, .. new byte[SaveFormat.MaxLength]]); break;
            default: Directory.CreateDirectory(path); break;
        }
        // Makes the live cash differ from the saved cash, so even a partial load would change the
        // snapshot.
        game.Wallet.cash = 77;
        var before = game.State();

        game.Two.LoadGameSave2();
        game.Two.CheckLoad2();

        Assert.Equal(before, game.State());
        Assert.Equal("Slot 2 could not be read", game.Notice);
        // A file that cannot be read still has its load button on, and pressing it gives the
        // notice; a folder at the path does not count as a file, so the button is off.
        Assert.Equal(kind != "a folder", game.Two.loadSave2.Interactable);
        Assert.Equal("SLOT 2  DAMAGED", game.Two.Summary);
    }

    [Fact]
    public void A_save_into_a_read_only_folder_keeps_the_old_file_byte_for_byte_and_says_why()
    {
        using var game = new SlotGame();
        game.One.SaveSaveSave();
        var old = File.ReadAllBytes(game.PathOf(FileOne));
        // With other cash in the wallet, a save that got through would change the bytes compared
        // below.
        game.Wallet.cash = 999;

        // The block ends before the checks, so the folder is writable again by the time SlotGame
        // deletes it.
        using (ReadOnly(game.DataDir)) game.One.SaveSaveSave();

        Assert.Equal(old, File.ReadAllBytes(game.PathOf(FileOne)));
        Assert.Equal("Could not save to slot 1: the folder is read-only", game.Notice);
        Assert.Equal(["GameData.dat"], Directory.GetFileSystemEntries(game.DataDir).Select(Path.GetFileName));
    }

    [Fact]
    public void A_save_onto_a_folder_at_the_slot_path_leaves_it_and_says_why()
    {
        using var game = new SlotGame();
        // Creating the inner folder also creates one at the slot's own path, and it is not empty,
        // so replacing or removing it would lose something the test can see.
        Directory.CreateDirectory(game.PathOf(FileThree) + "/kept");

        game.Three.SaveSaveSave3();

        Assert.True(Directory.Exists(game.PathOf(FileThree) + "/kept"));
        Assert.Equal("Could not save to slot 3: a folder is in the way", game.Notice);
        Assert.Equal("SLOT 3  DAMAGED", game.Three.Summary);
    }

    [Fact]
    public void The_first_save_creates_a_missing_data_folder()
    {
        var root = Directory.CreateTempSubdirectory("sevenfold-slots-").FullName;
        // Two levels are missing, so the save has to create the parent as well. The game still
        // makes a temporary folder of its own, so root is deleted separately.
        using var game = new SlotGame(root + "/not/yet");

        game.One.SaveSaveSave();

        Assert.IsType<SaveData>(SlotFile.Read(game.PathOf(FileOne)));
        Directory.Delete(root, recursive: true);
    }

    [Fact]
    public void A_game_given_no_data_folder_saves_nowhere_and_says_so()
    {
        var runner = ContentGame.OpenedOn(GameContent.Game1Index);

        runner.Get<SaveManager>().SaveSaveSave();

        Assert.Equal("Could not save to slot 1: no data folder", runner.Get<SaveNotice>().Shown);
        // FileOne on its own is a path at the root of the file system, which is where joining an
        // empty folder name to it would have written.
        Assert.False(File.Exists(FileOne));
    }

    [Fact]
    public void Start_over_puts_the_player_at_the_start_point_and_resumes()
    {
        using var game = new SlotGame();
        var controller = game.Runner.Get<PlayerController>();
        var start = controller.newGameStart.Position;
        // Six units away is far outside the 0.1 tolerance below, so the check cannot pass unless
        // the player is moved back.
        controller.Object.Position = start + new System.Numerics.Vector3(6f, 0f, 0f);

        game.ClickPaused("New Game Button", "Start Over Button");

        Assert.Equal(start.X, controller.Object.Position.X, 0.1f);
        Assert.Equal(1f, game.Runner.Time.Scale);
        Assert.False(game.Runner.Find("Pause Panel").ShownInScene);
    }

    [Fact]
    public void After_a_load_the_life_bar_and_its_number_show_the_loaded_health_in_the_next_frame()
    {
        using var game = new SlotGame();
        // The 0.2 s runs let the bar settle at 30 before the save and at full health before the
        // load, so a 30 in the next frame can only come from the loaded value.
        game.Stats.playerHealth = 30;
        game.Runner.Run(0.2f);
        game.One.SaveSaveSave();
        game.Stats.playerHealth = game.Stats.maxHealth;
        game.Runner.Run(0.2f);

        game.ClickPaused("Save Load Button", "Load Slot 1 Button");
        game.Runner.Step();

        float full = game.Stats.maxHealth;
        Assert.Equal(30f / full, game.Runner.Find("Life Bar").Require<UiImage>().FillAmount, 3);
        Assert.Equal($"30 / {game.Stats.maxHealth}", game.Runner.Find("Life Bar Number").Require<UiLabel>().Text);
    }

    [Fact]
    public void Esc_steps_back_from_a_slot_panel_to_the_pause_panel_and_then_resumes()
    {
        using var game = new SlotGame();
        game.ClickPaused("Save Load Button");

        // The first press closes only the slot panel and the game stays paused; the second closes
        // the pause panel and sets time running again.
        game.Runner.Press("Pause");
        Assert.Equal((false, true), (game.Runner.Find("Save Panel").ShownInScene, game.Runner.Find("Pause Frame").ShownInScene));
        game.Runner.Press("Pause");
        Assert.Equal(1f, game.Runner.Time.Scale);
        Assert.False(game.Runner.Find("Pause Panel").ShownInScene);
    }

    /// <summary>A folder nobody may write into, root included (root ignores the mode bits, not the immutable flag).</summary>
    private static IDisposable ReadOnly(string folder)
    {
        // Without the write bit an ordinary user can list the folder but not create, rename or
        // delete entries in it. Disposing gives the bit back, which the later clean-up needs.
        if (!OperatingSystem.IsWindows() && Environment.UserName != "root")
        {
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            return new Undo(() =>
            {
                if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            });
        }
        // The flag must come off again on dispose, since an immutable folder cannot be emptied or
        // deleted even by root.
        Chattr("+i", folder);
        return new Undo(() => Chattr("-i", folder));
    }

    /// <summary>
    /// Waits for the command and fails the test on a non-zero exit code, so a flag that was not set
    /// cannot pass for a save that was refused.
    /// </summary>
    private static void Chattr(string flag, string folder)
    {
        using var chattr = Process.Start("chattr", [flag, folder]);
        chattr.WaitForExit();
        Assert.Equal(0, chattr.ExitCode);
    }

    /// <summary>
    /// Runs its action on each Dispose call, so it should be used in a single using block.
    /// </summary>
    private sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
