/*
 * Build does the work in one pass: it ties the price list, purse, statistics and player to the
 * shop state, lays out the hidden panel, and hands each finished piece to the ShopNavigator. That
 * navigator is created early because the slots and buttons need it, while its fields are filled
 * along the way, so it is complete only when Build returns. Slots joins every level to its button,
 * its price list field and its statistics field. The pause panel is looked up by name once, during
 * Build, so it must already be in the scene for the shop key to rest.
 */
using System.Numerics;
using System.Reflection;
using Sevenfold.Content.Art;
using Sevenfold.Engine;
using Sevenfold.Game.Audio;
using Sevenfold.Game.Player;
using Sevenfold.Game.World;
using Sevenfold.Game.World.Shop;

namespace Sevenfold.Content.Ui;

/// <summary>
/// Builds the shop screen of a scene from its purse, shop state, statistics and player: the price list, a
/// panel with the seven chains as rows of level slots (the two lines forking off the damage chain), the purse,
/// the chosen level's effect, the question asked before a line level, and the prompt a shopkeeper shows.
/// Shopkeepers placed anywhere in the scene open it (<see cref="ShopKeeper"/>). Positions are canvas units.
/// </summary>
public static class ShopScreen
{
    /// <summary>The input action that opens and closes the shop.</summary>
    public const string ShopAction = "Shop";

    /// <summary>Above the HUD, below the pause panel.</summary>
    private const int CanvasOrder = 8, PromptOrder = 1;
    private const byte VeilAlpha = 170;

    private static readonly Vector2 FrameSize = new(UiArt.PanelWidth * 29, UiArt.PanelHeight * 26);
    /// <summary>
    /// Slots, focus frame and fork all scale their art by 8, so their pixels come out equally
    /// large; change the factor for all of them together.
    /// </summary>
    private static readonly Vector2 SlotSize = new(ShopArt.SlotSize * 8), FocusSize = new(ShopArt.FocusSize * 8);
    private static readonly Vector2 IconSize = new(ShopArt.IconSize * 6);
    private static readonly Vector2 SmallButtonSize = new(UiArt.ButtonWidth * 6, UiArt.ButtonHeight * 6);

    /// <summary>Column 0's centre, the step between columns, and the extra shift of the two lines past the fork.</summary>
    private const float FirstColumnX = 340f, ColumnStep = 102f, LineShift = 56f;

    /// <summary>Row centres: delay, shadow line, damage, light line, health, potion, mana.</summary>
    private static readonly float[] RowY = [235f, 345f, 400f, 455f, 565f, 675f, 785f];
    /// <summary>
    /// Turns a ShopChain's number into an index of RowY. Damage is chain 1 but row 2 (y 400),
    /// because the shadow line takes row 1 (y 345) above it and the light line row 3 (y 455) below.
    /// </summary>
    private static readonly int[] RowOfChain = [0, 2, 1, 3, 4, 5, 6];

    /// <summary>The top row sits under the frame's upper gold rule, which ends at 124.</summary>
    private static readonly Vector2 TitleAt = new(960, 158), PurseIconAt = new(1560, 158), PurseAt = new(1700, 158);
    private static readonly Vector2 DetailsAt = new(960, 865), HintAt = new(760, 918), CloseAt = new(1660, 918);
    /// <summary>
    /// The fork sits midway between damage level 5 (340 + 4 * 102 = 748) and line level 6 (340 + 5
    /// * 102 + 56 = 906), which gives 827. Moving the columns or LineShift means working this out
    /// again.
    /// </summary>
    private static readonly Vector2 ForkAt = new(827, 400), ForkSize = new(ShopArt.ForkWidth * 8, ShopArt.ForkHeight * 8);
    private static readonly Vector2 PromptAt = new(960, 600);
    private const float IconX = 125f, NameX = 245f, LineIconX = 1420f, LineNameX = 1540f;

    /// <summary>The statistics' entry field of each chain, followed by the level.</summary>
    private static readonly string[] EntryFields =
        ["buttonDelay", "buttonPower", "buttonShadowPower", "buttonLitPower", "buttonVida", "buttonRegeneration", "buttonMana"];

    /// <summary>The stone lit by the last line step and the title it gives the player, left of the shop's name.</summary>
    private static readonly Vector2 StonesFrom = new(150, 158), TitleOfPlayerAt = new(470, 158);
    private const float StoneStep = 60f;
    /// <summary>
    /// Standing hands out exactly four stones and five titles by index, so a shorter array here or
    /// in PlayerTitles throws, and an extra entry is built but stays hidden.
    /// </summary>
    private static readonly uint[] StoneColours = [Palette.Steel, Palette.GoldLight, Palette.Lilac, Palette.Gold];
    private static readonly string[] PlayerTitles = ["APPRENTICE", "PALADIN", "SHADOW KNIGHT", "HIGH PALADIN", "SHADOW LORD"];

    /// <summary>
    /// Composed once for the whole run, so the key names are those KeyPrompt gave at that moment.
    /// </summary>
    private static readonly string Hint = $"{KeyPrompt.Of(KeyPrompt.Arrows)}: CHOOSE   {KeyPrompt.Of("Submit")}: BUY   {KeyPrompt.Of("Cancel")}: CLOSE";

    /// <summary>Builds the screen, hidden, and returns its navigator (on the panel), which opens and closes it.</summary>
    public static ShopNavigator Build(Scene scene, CashWallet wallet, StatsModifier shop, PlayerStats stats, PlayerController player)
    {
        // The price list comes first because the shop state and every slot must hold this same
        // instance; Slots later fills its button fields.
        var prices = scene.CreateObject("Shop Prices").Add(new ButtonShop_Setup { cashAmount = wallet, playerModifier = shop });
        shop.pressedButton = prices;
        shop.cashMoney = wallet;
        shop.playerSprite = player;
        shop.playerSts = stats;

        var canvas = UiKit.Canvas(scene, "Shop Canvas", CanvasOrder);
        var panel = UiKit.Veil(canvas, "Shop Panel", VeilAlpha).Object;
        var navigator = panel.Add(new ShopNavigator { shop = shop, player = player });
        UiKit.Panel(panel, "Shop Frame", Vector2.Zero, FrameSize);
        UiKit.Label(panel, "Shop Title", "THE SHOP", At(TitleAt), new Vector2(600, 80), UiKit.HeadingSize * 0.7f, UiKit.HeadingColour);
        UiKit.Image(panel, "Shop Purse Icon", At(PurseIconAt), new Vector2(64), CoinArt.Coin, Palette.ToRgba(Palette.Gold));
        // The "0" lasts only until ShopPurse's first frame: its remembered amount starts at
        // int.MinValue, so a differing wallet amount, even zero, is written out.
        var purse = UiKit.Label(panel, "Shop Purse", "0", At(PurseAt), new Vector2(220, 70), UiKit.TextSize * 1.4f, UiKit.HeadingColour);
        panel.Add(new ShopPurse { wallet = wallet, label = purse });

        Headers(panel);
        Standing(panel, stats);
        UiKit.Image(panel, "Shop Fork", At(ForkAt), ForkSize, ShopArt.Fork);
        navigator.focusFrame = UiKit.Image(panel, "Shop Focus", Vector2.Zero, FocusSize, ShopArt.Focus).Object.Require<UiRect>();
        Slots(panel, navigator, prices, shop, stats, wallet);

        navigator.details = UiKit.Label(panel, "Shop Details", "", At(DetailsAt), new Vector2(1600, 60), UiKit.TextSize, UiKit.TextColour);
        UiKit.Label(panel, "Shop Hint", Hint, At(HintAt), new Vector2(1100, 50), UiKit.SmallTextSize, UiKit.TextColour);
        var close = UiKit.Button(panel, "Shop Close Button", "CLOSE", At(CloseAt), SmallButtonSize, UiArt.Button, Silent, navigator.Close);
        close.Object.Require<UiLabel>().FontSize = UiKit.TextSize;
        Confirmation(panel, navigator);

        // The prompt needs a canvas of its own: as a child of the panel it would be hidden
        // whenever the shop is closed, which is when it is wanted. Its position is passed without
        // At, since its parent is a canvas and not the panel.
        var prompts = UiKit.Canvas(scene, "Shop Prompt Canvas", PromptOrder);
        var prompt = UiKit.Button(prompts, "Shop Open Button", "SHOP [B]", PromptAt, SmallButtonSize, UiArt.Button, Silent, navigator.Open);
        prompt.Object.Require<UiLabel>().FontSize = UiKit.TextSize;
        prompt.Object.SetShown(false);
        navigator.openPrompt = prompt.Object;
        // The shop key rests while the pause panel is up.
        scene.CreateObject("Shop Key").Add(new ShortcutToggle { open = prompt, close = close, action = ShopAction, blockedBy = scene.Find("Pause Panel") });

        panel.SetShown(false);
        return navigator;
    }

    /// <summary>Canvas coordinates to the panel's own, which measure from the screen's centre.</summary>
    private static Vector2 At(Vector2 canvas) => canvas - UiKit.ScreenCenter;

    private static Vector2 At(float x, float y) => At(new Vector2(x, y));

    /// <summary>
    /// Fills the click sound parameter of UiKit.Button for buttons that should make no sound of
    /// their own.
    /// </summary>
    private static void Silent() { }

    private static void Headers(SceneObject panel)
    {
        // Runs over every ShopChain value, so a new chain needs an entry in RowOfChain,
        // EntryFields and the name and icon tables of ShopTexts, or the lookups run past their
        // ends.
        foreach (ShopChain chain in Enum.GetValues<ShopChain>())
        {
            // The two lines have their slots to the right of the fork, the last one (level 10) at
            // x 1314, so their icon and name follow at 1420 and 1540 instead of standing at the
            // left edge.
            bool line = chain is ShopChain.Shadow or ShopChain.Light;
            float y = RowY[RowOfChain[(int)chain]];
            UiKit.Image(panel, "Shop Icon " + chain, At(line ? LineIconX : IconX, y), IconSize, ShopTexts.Icon(chain));
            var name = UiKit.Label(panel, "Shop Chain " + chain, ShopTexts.ChainName(chain), At(line ? LineNameX : NameX, y),
                new Vector2(170, 50), UiKit.SmallTextSize, UiKit.TextColour);
            // With left alignment the names start at one x whatever their length: 245 - 170 / 2 =
            // 160 for the chains on the left.
            name.Alignment = TextAlignment.Left;
        }
    }

    private static void Standing(SceneObject panel, PlayerStats stats)
    {
        var stones = new SceneObject[StoneColours.Length];
        for (int i = 0; i < stones.Length; i++)
        {
            var at = At(StonesFrom + new Vector2(i * StoneStep, 0f));
            // The dark socket stays visible and marks the place while the coloured stone, made at
            // the same spot, is hidden.
            UiKit.Image(panel, "Shop Stone Socket " + (i + 1), at, new Vector2(48), CoinArt.Gem, Palette.ToRgba(Palette.Night));
            stones[i] = UiKit.Image(panel, "Shop Stone " + (i + 1), at, new Vector2(48), CoinArt.Gem, Palette.ToRgba(StoneColours[i])).Object;
            stones[i].SetShown(false);
        }
        (stats.StoneOn1, stats.StoneOn2, stats.StoneOn3, stats.StoneOn4) = (stones[0], stones[1], stones[2], stones[3]);

        var titles = new SceneObject[PlayerTitles.Length];
        for (int i = 0; i < titles.Length; i++)
        {
            // All titles share one position, so no more than one may be shown at a time; each
            // starts hidden and is reached through its field in the statistics.
            titles[i] = UiKit.Label(panel, "Shop Player Title " + (i + 1), PlayerTitles[i], At(TitleOfPlayerAt), new Vector2(300, 50),
                UiKit.SmallTextSize, UiKit.CaptionColour).Object;
            titles[i].SetShown(false);
        }
        (stats.InfoPlayer1, stats.InfoPlayer2, stats.InfoPlayer3, stats.InfoPlayer4, stats.InfoPlayer5) =
            (titles[0], titles[1], titles[2], titles[3], titles[4]);
    }

    private static void Slots(SceneObject panel, ShopNavigator navigator, ButtonShop_Setup prices, StatsModifier shop, PlayerStats stats,
        CashWallet wallet)
    {
        // The three arrays are indexed by the ShopItem number, so the items in ShopLevels.All must
        // be numbered from 0 to count - 1 without gaps or repeats.
        int count = ShopLevels.All.Length;
        navigator.slots = new ShopSlotLook[count];
        navigator.slotRows = new int[count];
        navigator.slotColumns = new int[count];
        foreach (var level in ShopLevels.All)
        {
            int index = (int)level.Item, row = RowOfChain[(int)level.Chain], column = level.Level - 1;
            bool line = level.Chain is ShopChain.Shadow or ShopChain.Light;
            // Line levels go on counting from the damage chain: shadow level 6 has column 5, so x
            // is 340 + 510 + 56 = 906 and y is 345.
            var at = At(FirstColumnX + column * ColumnStep + (line ? LineShift : 0f), RowY[row]);

            var slot = UiKit.Image(panel, "Shop Slot " + level.Item, at, SlotSize, ShopArt.SlotLocked);
            // The button is a child of the slot, while the effect and price labels belong to the
            // slot itself, so hiding the button leaves the slot and its texts in place.
            var buttonObject = UiKit.Rect(slot.Object, "Shop Button " + level.Item, Vector2.Zero, SlotSize);
            var buttonImage = buttonObject.Add(new UiImage { Sprite = ShopArt.SlotLocked });
            // Every button starts unusable; the price list opens it.
            var button = buttonObject.Add(new UiButton { Interactable = false });
            var item = level.Item;
            button.AddClick(() => navigator.Press(item));
            // Button returns a reference, so this assignment stores the button in the price list's
            // own field for the level.
            level.Button(prices) = button;
            // The statistics receive the button's object, not the UiButton. The field is set by
            // reflection, so a wrong field type shows up only when the screen is built.
            Entry(level).SetValue(stats, buttonObject);

            UiKit.Label(slot.Object, "Shop Effect " + level.Item, ShopTexts.ShortEffect(item), new Vector2(0, -18), new Vector2(96, 40),
                UiKit.SmallTextSize * 0.8f, UiKit.CaptionColour);
            var price = UiKit.Label(slot.Object, "Shop Price " + level.Item, "", new Vector2(0, 24), new Vector2(96, 34),
                UiKit.SmallTextSize * 0.75f, UiKit.TextColour);

            var look = navigator.slots[index] = slot.Object.Add(new ShopSlotLook
            {
                item = item, shop = shop, prices = prices, wallet = wallet, button = button,
                slotImage = slot, buttonImage = buttonImage, priceLabel = price,
            });
            // It sits on the same object as the button, so a tap that the button cannot take still
            // reaches the navigator as a refusal.
            buttonObject.Add(new ShopSlotTap { navigator = navigator, slot = look });
            navigator.slotRows[index] = row;
            navigator.slotColumns[index] = column;
        }
    }

    /// <summary>
    /// Joins the chain's prefix and the level number: shadow level 6 gives "buttonShadowPower6".
    /// GetField finds public fields only, so renaming one or making it private compiles but stops
    /// Build with this exception.
    /// </summary>
    private static FieldInfo Entry(ShopLevel level) =>
        typeof(PlayerStats).GetField(EntryFields[(int)level.Chain] + level.Level)
        ?? throw new InvalidOperationException($"The statistics have no entry for {level.Item}.");

    private static void Confirmation(SceneObject panel, ShopNavigator navigator)
    {
        var box = UiKit.Panel(panel, "Shop Confirmation", Vector2.Zero, new Vector2(UiArt.PanelWidth * 14, UiArt.PanelHeight * 10)).Object;
        navigator.confirmation = box;
        // Offsets count from the box's centre with y growing downwards, so the question stands
        // above the two buttons. Its text starts empty and depends on the level asked about.
        navigator.confirmationText = UiKit.Label(box, "Shop Question", "", new Vector2(0, -60), new Vector2(800, 200),
            UiKit.TextSize, UiKit.TextColour);
        var yes = UiKit.Button(box, "Shop Yes Button", "YES", new Vector2(-180, 120), SmallButtonSize, UiArt.Button, Silent, navigator.Confirm);
        var no = UiKit.Button(box, "Shop No Button", "NO", new Vector2(180, 120), SmallButtonSize, UiArt.Button, NoSound, navigator.Decline);
        yes.Object.Require<UiLabel>().FontSize = UiKit.TextSize;
        no.Object.Require<UiLabel>().FontSize = UiKit.TextSize;
        // Hidden separately from the panel, so that opening the shop does not bring up the
        // question with it.
        box.SetShown(false);
    }

    /// <summary>
    /// NO is the one button made here through UiKit.Button that passes a click sound; the others
    /// pass Silent.
    /// </summary>
    private static void NoSound() => AudioManager.PlaySound("GeralButtons");
}
