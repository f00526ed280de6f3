using System.Collections;
using System.Globalization;
using Pomble.Engine.Routines;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Money;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Board;

public sealed partial class OpenLandManager
{
    // "$", a float in full (up to 40 characters below 100) or a money text, and " / s".
    private const int PerSecondMaxLength = 64;

    private static readonly WaitForSecondsRealtime OneRealSecond = new(1f);

    /// <summary>Recomputes the income estimate of every unlocked world and its labels.</summary>
    public void MPS()
    {
        for (int i = 0; i < Pos.Count && i < MpersexOfland.Length; i++)
        {
            MpersexOfland[i] = WorldPerSecond(Pos[i], i, UIManager.isX2Coin, UIManager.isTimeGiam2);
        }

        Mpersec = 0;
        for (int i = 0; i < Pos.Count && i < MpersexOfland.Length; i++)
        {
            Mpersec += MpersexOfland[i];
        }

        MoneyperSecCal();
    }

    /// <summary>Coins per second of one world's board with the given boost factors.</summary>
    public static float WorldPerSecond(List<LandGame> cells, int world, float coinFactor, float timeFactor)
    {
        float sum = 0;
        foreach (LandGame cell in cells)
        {
            if (cell.ID > 0)
            {
                Petdetail row = BoardTables.PetOrDefault(world, ClampLevel(cell.ID));
                sum += BoardRules.PerSecond(row.bonusCoin, row.timeRewardCoin, cell.LevelLand, coinFactor, timeFactor);
            }
        }

        return sum;
    }

    /// <summary>Writes the income labels; a label whose text reads the same is left as it is.</summary>
    public void MoneyperSecCal()
    {
        Span<char> buffer = stackalloc char[PerSecondMaxLength];
        MoneyPersec?.SetContent(buffer[..FormatPerSecond(Mpersec, buffer)]);
        for (int i = 0; i < Pos.Count && i < MoneyPerSecLand.Length; i++)
        {
            if (MoneyPerSecLand[i] is { } label)
            {
                label.SetContent(buffer[..FormatPerSecond(MpersexOfland[i], buffer)]);
            }
        }
    }

    /// <summary>"$0.5 / s", "$150 / s", "$1.2K / s".</summary>
    public static string PerSecondText(float v)
    {
        Span<char> buffer = stackalloc char[PerSecondMaxLength];
        return new string(buffer[..FormatPerSecond(v, buffer)]);
    }

    private static int FormatPerSecond(float v, Span<char> destination)
    {
        destination[0] = '$';
        int n = 1;
        if (v < 100)
        {
            v.TryFormat(destination[n..], out int written, "0.#", CultureInfo.InvariantCulture);
            n += written;
        }
        else
        {
            n += CurrencyHelper.FormatTycoon(SafeMath.ToLong(v), 0, destination[n..]);
        }

        " / s".CopyTo(destination[n..]);
        return n + 4;
    }

    /// <summary>Coins per second without the timed coin boosts.</summary>
    public float MperSecReal()
    {
        float m = SafeMath.ToLong(Mpersec);
        UserDataGame p = BoardTables.Profile;
        if (p.timeGoldX2 > 0)
        {
            m *= 0.5f;
        }

        if (p.timeHalfTime > 0)
        {
            m *= 0.5f;
        }

        return m;
    }

    /// <summary>Adds coins (fractions dropped) to the wallet, saturating, then refreshes the HUD.</summary>
    public void PlusMainMoney(float money)
    {
        Wallet.Player.AddCoin(SafeMath.ToLong(money));
        ActiveButton();
    }

    /// <summary>Four hours of income.</summary>
    public void Plus4hour() => PlusMainMoney(MperSecReal() * 14400);

    /// <summary>One second of income of every unlocked world that is not on the board.</summary>
    public void PlusmoneyPerSec()
    {
        for (int i = 0; i < Pos.Count && i < MpersexOfland.Length; i++)
        {
            if (i != IDLANDCUR)
            {
                PlusMainMoney(MpersexOfland[i]);
            }
        }
    }

    /// <summary>Refreshes every pet's payout 0.1 s later (after a boost changed).</summary>
    public void setlainhe(bool zzzzz) => Invoke(() => RefreshPayouts(zzzzz), 0.1f);

    /// <summary>Recomputes every pet's payout now, then the income.</summary>
    public void RefreshPayouts(bool resetCycleDisplay)
    {
        for (int i = 0; i < BoardRules.Cells && Pos.Count > 0; i++)
        {
            if (Current[i].ID > 0)
            {
                _landReset = Slot(i);
                _landReset?.CurPet?.CalMoney(resetCycleDisplay);
            }
        }

        MPS();
    }

    private IEnumerator WaitTime()
    {
        while (true)
        {
            yield return OneRealSecond;
            PlusmoneyPerSec();
        }
    }
}
