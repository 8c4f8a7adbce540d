using Sevenfold.Engine;
using Sevenfold.Game.Save;

namespace Sevenfold.Game.Player;

/// <summary>
/// The player's purse. A collider tagged "Drop1".."Drop13" touching the player credits the value of the
/// wallet's own reference coin of that kind, not of the coin touched.
/// </summary>
public class CashWallet : Behaviour, IKeepsNothingTouched
{
    private static readonly FieldRef<CashWallet, CoinController>[] Coins =
    [
        w => ref w.coinDrop1, w => ref w.coinDrop2, w => ref w.coinDrop3, w => ref w.coinDrop4, w => ref w.coinDrop5,
        w => ref w.coinDrop6, w => ref w.coinDrop7, w => ref w.coinDrop8, w => ref w.coinDrop9, w => ref w.coinDrop10,
        w => ref w.coinDrop11, w => ref w.coinDrop12, w => ref w.coinDrop13,
    ];

    public int cash;
    public UiLabel moneyText = null!;

    /// <summary>One coin per kind whose value the wallet credits for that kind.</summary>
    public CoinController coinDrop1 = null!, coinDrop2 = null!, coinDrop3 = null!, coinDrop4 = null!, coinDrop5 = null!;
    public CoinController coinDrop6 = null!, coinDrop7 = null!, coinDrop8 = null!, coinDrop9 = null!, coinDrop10 = null!;
    public CoinController coinDrop11 = null!, coinDrop12 = null!, coinDrop13 = null!;

    /// <summary>The label text last formatted and the cash it shows, so the per-frame refresh formats only on a change.</summary>
    private string? shownText;
    private int shownCash;

    protected override void Frame() => UpdateMoney();

    protected override void OnTriggerEnter(Collider other)
    {
        for (int i = 0; i < Tags.Coins.Count; i++)
            if (other.Tag == Tags.Coins[i]) AddScore(Coins[i](this).coinValue);
    }

    public void UpdateMoney()
    {
        if (shownText == null || cash != shownCash)
        {
            shownCash = cash;
            shownText = NumberTexts.Of(cash);
        }
        moneyText.Text = shownText;
    }

    public void AddScore(int amountOfMoney)
    {
        cash += amountOfMoney;
        UpdateMoney();
    }

    public void LoadPlayerCash(SaveData data) => Load(data.MyPlayerData);

    public void LoadPlayerCash2(SaveData2 data) => Load(data.MyPlayerData2);

    public void LoadPlayerCash3(SaveData3 data) => Load(data.MyPlayerData3);

    private void Load(PlayerRecord? record)
    {
        ArgumentNullException.ThrowIfNull(record);
        PlayerRecordMembers.Distribute(RecordSource.Purse, record, this);
    }
}
