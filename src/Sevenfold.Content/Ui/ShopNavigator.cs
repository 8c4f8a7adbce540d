using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Engine;
using Sevenfold.Game.Audio;
using Sevenfold.Game.Player;
using Sevenfold.Game.World;
using Sevenfold.Game.World.Shop;

namespace Sevenfold.Content.Ui;

/// <summary>
/// The open shop screen: holds the game still while it is open, moves the focus over the level slots with the
/// arrows, stick or D-pad, buys the focused level with Submit, closes with Cancel, and asks before a line
/// level that changes the player's look and shot. Taps on a slot go through the same purchase. A level it cannot
/// sell shakes its slot with the refusal sound, and one the purse cannot pay says "NOT ENOUGH COINS" in the details line.
/// </summary>
public sealed class ShopNavigator : Behaviour
{
    /// <summary>A vertical move looks for a slot at most this many columns away before it settles for the nearest.</summary>
    private const int VerticalReach = 2;

    public const string NotEnoughCoins = "NOT ENOUGH COINS";

    /// <summary>Real seconds, for the game stands still while the shop is open: how long the words and the shake last.</summary>
    private const float RefusalSeconds = 1.5f, ShakeSeconds = 0.35f;

    /// <summary>How far the slot swings either way, in canvas units, and how fast (radians a second).</summary>
    private const float ShakeReach = 10f, ShakeRate = 60f;

    private static readonly Rgba RefusalColour = Palette.ToRgba(Palette.Ember);

    public StatsModifier shop = null!;
    public PlayerController player = null!;

    /// <summary>The slots in the order of the shop's table, with the row and column each is drawn at.</summary>
    public ShopSlotLook[] slots = [];
    public int[] slotRows = [];
    public int[] slotColumns = [];

    public UiRect focusFrame = null!;
    public UiLabel details = null!;
    public SceneObject confirmation = null!;
    public UiLabel confirmationText = null!;

    /// <summary>The prompt shown while the player stands at a shopkeeper; it opens this screen.</summary>
    public SceneObject openPrompt = null!;

    public int Focused { get; private set; }

    /// <summary>The level waiting for a yes or a no, while the question shows.</summary>
    public ShopItem? Asking { get; private set; }

    private float lastHorizontal, lastVertical;
    private int lastRow;

    private int shaking = -1;
    private Vector2 shakeFrom;
    private float shakeLeft, refusalLeft;
    private Rgba detailsColour;

    /// <summary>While the last refusal was for want of coins, the details line says so.</summary>
    public bool SaysNotEnoughCoins => refusalLeft > 0f;

    protected override void Awake()
    {
        foreach (int row in slotRows) lastRow = Math.Max(lastRow, row);
        detailsColour = details.Color;
    }

    public void Open()
    {
        AudioManager.PlaySound("GeralButtons");
        Object.SetShown(true);
        player.joyOff.SetShown(false);
        Time.Scale = 0f;
    }

    public void Close()
    {
        AudioManager.PlaySound("GeralButtons");
        Decline();
        StopShaking();
        refusalLeft = 0f;
        Object.SetShown(false);
        player.joyOff.SetShown(true);
        Time.Scale = 1f;
    }

    /// <summary>A slot pressed: the look-changing line levels ask first, the others are bought at once.</summary>
    public void Press(ShopItem item)
    {
        Focused = (int)item;
        if (ShopLevels.Of(item).Line != null)
        {
            AudioManager.PlaySound("GeralButtons");
            Asking = item;
            confirmationText.Text = ShopTexts.Confirmation(item);
            confirmation.SetShown(true);
            return;
        }
        Buy(item);
    }

    public void Confirm()
    {
        if (Asking is not { } item) return;
        Decline();
        Buy(item);
    }

    public void Decline()
    {
        Asking = null;
        confirmation.SetShown(false);
    }

    /// <summary>A sale rings like a coin; a refusal (too few coins, or nothing left to buy) buzzes.</summary>
    private void Buy(ShopItem item)
    {
        if (shop.Purchase(item)) AudioManager.PlaySound("CoinPick");
        else Refuse(item);
    }

    /// <summary>The level cannot be had now: the buzz, the slot shaken, and the words when the purse is short.</summary>
    public void Refuse(ShopItem item)
    {
        ActionSounds.Play(ActionSounds.ShopRefuse);
        StopShaking();
        var slot = slots[(int)item].slotImage.Rect!;
        (shaking, shakeFrom, shakeLeft) = ((int)item, slot.Center, ShakeSeconds);
        refusalLeft = slots[(int)item].State == ShopSlotState.TooExpensive ? RefusalSeconds : 0f;
    }

    private void StopShaking()
    {
        if (shaking >= 0) slots[shaking].slotImage.Rect!.Center = shakeFrom;
        shaking = -1;
    }

    private void Shake(float seconds)
    {
        refusalLeft = MathF.Max(0f, refusalLeft - seconds);
        if (shaking < 0) return;
        shakeLeft -= seconds;
        if (shakeLeft <= 0f)
        {
            StopShaking();
            return;
        }
        float swing = MathF.Sin(shakeLeft * ShakeRate) * ShakeReach * shakeLeft / ShakeSeconds;
        slots[shaking].slotImage.Rect!.Center = shakeFrom + new Vector2(swing, 0f);
    }

    protected override void Frame()
    {
        // A resume from the pause panel would let the world run behind the open shop.
        if (Time.Scale != 0f) Time.Scale = 0f;
        Shake(Time.RealFrameTime);
        if (Asking != null)
        {
            if (Input.WasPressed("Submit")) Confirm();
            else if (Input.WasPressed("Cancel")) Decline();
            return;
        }
        if (Input.WasPressed("Cancel"))
        {
            Close();
            return;
        }

        float horizontal = Input.GetAxisRaw(InputState.Horizontal), vertical = Input.GetAxisRaw(InputState.Vertical);
        if (horizontal != 0f && horizontal != lastHorizontal) MoveAcross(horizontal > 0f ? 1 : -1);
        if (vertical != 0f && vertical != lastVertical) MoveDown(vertical > 0f ? -1 : 1);
        lastHorizontal = horizontal;
        lastVertical = vertical;

        var focused = slots[Focused];
        if (Input.WasPressed("Submit"))
        {
            if (focused.button.CanClick) focused.button.Click();
            else Refuse(focused.item);
        }
        focusFrame.Center = focused.slotImage.Rect!.Center;
        details.Text = SaysNotEnoughCoins ? NotEnoughCoins : ShopTexts.Describe(focused.item);
        details.Color = SaysNotEnoughCoins ? RefusalColour : detailsColour;
    }

    /// <summary>To the next slot of the same row, if there is one.</summary>
    private void MoveAcross(int step)
    {
        int row = slotRows[Focused], column = slotColumns[Focused] + step;
        for (int i = 0; i < slots.Length; i++)
            if (slotRows[i] == row && slotColumns[i] == column) Focused = i;
    }

    /// <summary>To the nearest row in that direction with a slot close to this column, else the next row's nearest slot.</summary>
    private void MoveDown(int step)
    {
        int column = slotColumns[Focused], fallback = -1;
        for (int row = slotRows[Focused] + step; row >= 0 && row <= lastRow; row += step)
        {
            var (closest, distance) = ClosestIn(row, column);
            if (closest < 0) continue;
            if (distance <= VerticalReach)
            {
                Focused = closest;
                return;
            }
            if (fallback < 0) fallback = closest;
        }
        if (fallback >= 0) Focused = fallback;
    }

    private (int Index, int Distance) ClosestIn(int row, int column)
    {
        int best = -1, bestDistance = int.MaxValue;
        for (int i = 0; i < slots.Length; i++)
        {
            if (slotRows[i] != row) continue;
            int distance = Math.Abs(slotColumns[i] - column);
            if (distance < bestDistance) (best, bestDistance) = (i, distance);
        }
        return (best, bestDistance);
    }
}
