using System.Collections;
using Pomble.Engine.Routines;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Board;

public sealed partial class UIManager
{
    private static readonly WaitForSecondsRealtime OneSecond = new(1f);

    /// <summary>The five timed boosts, for the shared countdown.</summary>
    public enum Boost
    {
        X2Coin,
        Giam2,
        QuickMerge,
        BetterPet,
        X2Exp,
    }

    private static UserData Record => DataManager.userData;

    private static UserDataGame Profile => BoardTables.Profile;

    public void Buyx2Exp(bool Real, int time) => X2_Exp(Real, time);

    public void Buyx2Coin(bool Real, int time) => X2_Coin(Real, time);

    public void BuyGiam2(bool Real, int time) => Giam2(Real, time);

    /// <summary>2X Coin: for good, or <paramref name="time"/> more seconds.</summary>
    public void X2_Coin(bool real, int time)
    {
        if (real)
        {
            Record.Buyx2coin = true;
            Profile.timeGoldX2 = 0;
            isX2Coin = 3f;
            Board?.setlainhe(false);
            Features.Dovitimecountdown.OnBoostStopped();
            return;
        }

        if (Record.Buyx2coin)
        {
            return;
        }

        isX2Coin = 3f;
        Board?.setlainhe(false);
        Profile.timeGoldX2 = Foundation.Money.SafeMath.Add(Profile.timeGoldX2, time);
        BoardPopups.UpdateUIShopIap(3, timechange((int)Math.Min(int.MaxValue, Profile.timeGoldX2)));
        StartBoost(ref _x2Coin, Boost.X2Coin);
    }

    /// <summary>Time / 2: for good, or <paramref name="time"/> more seconds; the halved cycle starts with each pet's next cycle.</summary>
    public void Giam2(bool real, int time)
    {
        if (real)
        {
            Record.BuyHalfTime = true;
            Profile.timeHalfTime = 0;
            isTimeGiam2 = 0.5f;
            Board?.setlainhe(false);
            Features.Dovitimecountdown.OnBoostStopped();
            return;
        }

        if (Record.BuyHalfTime)
        {
            return;
        }

        BoardPopups.UpdateUIShopIap(4, timechange((int)Math.Min(int.MaxValue, Profile.timeHalfTime)));
        isTimeGiam2 = 0.5f;
        Board?.setlainhe(true);
        Profile.timeHalfTime = Foundation.Money.SafeMath.Add(Profile.timeHalfTime, time);
        StartBoost(ref _giam2, Boost.Giam2);
    }

    /// <summary>2X EXP: for good, or <paramref name="time"/> more seconds.</summary>
    public void X2_Exp(bool real, int time)
    {
        if (real)
        {
            Record.Buyx2Exp = true;
            Profile.timeExpX2 = 0;
            IsX2Exp = 2f;
            Features.Dovitimecountdown.OnBoostStopped();
            return;
        }

        if (Record.Buyx2Exp)
        {
            return;
        }

        IsX2Exp = 2f;
        Profile.timeExpX2 = Foundation.Money.SafeMath.Add(Profile.timeExpX2, time);
        BoardPopups.UpdateUIShopIap(2, timechange((int)Math.Min(int.MaxValue, Profile.timeExpX2)));
        StartBoost(ref _x2Exp, Boost.X2Exp);
    }

    /// <summary>Quick merge: for good, or ten minutes more.</summary>
    public void QuickMerge(bool real)
    {
        if (real)
        {
            Record.BuyQuickmerge = true;
            Profile.timeQuickMerge = 0;
            Board?.VIP = true;
            Features.Dovitimecountdown.OnBoostStopped();
            return;
        }

        if (Record.BuyQuickmerge)
        {
            return;
        }

        Board?.VIP = true;
        Profile.timeQuickMerge = Foundation.Money.SafeMath.Add(Profile.timeQuickMerge, 600);
        BoardPopups.UpdateUIShopIap(1, timechange((int)Math.Min(int.MaxValue, Profile.timeQuickMerge)));
        StartBoost(ref _quickMerge, Boost.QuickMerge);
    }

    /// <summary>Better pet: one level more for good (up to 5), or ten minutes of one level more.</summary>
    public void Better(bool real)
    {
        if (real)
        {
            if (Profile.BetterPet <= 4)
            {
                Profile.BetterPet += 1;
            }

            if (Profile.BetterPet == 5)
            {
                Profile.timeBetterPet = 0;
            }

            Features.Dovitimecountdown.OnBoostStopped();
        }
        else if (Profile.BetterPet <= 4)
        {
            Profile.timeBetterPet = Foundation.Money.SafeMath.Add(Profile.timeBetterPet, 600);
            BoardPopups.UpdateUIShopIap(0, timechange((int)Math.Min(int.MaxValue, Profile.timeBetterPet)));
            StartBoost(ref _betterPet, Boost.BetterPet);
        }

        Board?.ThayPet();
    }

    private void StartBoost(ref Routine? handle, Boost boost)
    {
        if (handle is { IsDone: false })
        {
            return;
        }

        handle = StartCoroutine(Countdown(boost));
        if (handle.IsDone)
        {
            handle = null;
        }

        Features.Dovitimecountdown.OnBoostStarted();
    }

    /// <summary>Seconds left of a timed boost.</summary>
    public static long SecondsLeft(Boost boost) => boost switch
    {
        Boost.X2Coin => Profile.timeGoldX2,
        Boost.Giam2 => Profile.timeHalfTime,
        Boost.QuickMerge => Profile.timeQuickMerge,
        Boost.BetterPet => Profile.timeBetterPet,
        _ => Profile.timeExpX2,
    };

    private static void SetSeconds(Boost boost, long value)
    {
        UserDataGame p = Profile;
        switch (boost)
        {
            case Boost.X2Coin: p.timeGoldX2 = value; break;
            case Boost.Giam2: p.timeHalfTime = value; break;
            case Boost.QuickMerge: p.timeQuickMerge = value; break;
            case Boost.BetterPet: p.timeBetterPet = value; break;
            default: p.timeExpX2 = value; break;
        }
    }

    private static int ShopText(Boost boost) => boost switch
    {
        Boost.X2Coin => 3,
        Boost.Giam2 => 4,
        Boost.QuickMerge => 1,
        Boost.BetterPet => 0,
        _ => 2,
    };

    /// <summary>One boost's countdown: one real second per step, then the boost ends and its offer opens.</summary>
    private IEnumerator Countdown(Boost boost)
    {
        bool first = true;
        while (true)
        {
            if (!first)
            {
                SetSeconds(boost, SecondsLeft(boost) - 1);
            }

            first = false;
            long left = SecondsLeft(boost);
            if (left <= 0)
            {
                break;
            }

            BoardPopups.UpdateUIShopIap(ShopText(boost), timechange((int)Math.Min(int.MaxValue, left)));
            Features.Dovitimecountdown.OnBoostTick(boost, left);
            yield return OneSecond;
        }

        SetSeconds(boost, 0);
        EndBoost(boost);
        Features.Dovitimecountdown.OnBoostStopped();
        BoardPopups.UpdateUIShopIap(ShopText(boost), FreeText);
    }

    private void EndBoost(Boost boost)
    {
        switch (boost)
        {
            case Boost.X2Coin:
                _x2Coin = null;
                if (!Record.Buyx2coin)
                {
                    BoardPopups.ShowPopupNewFeature(TypeProductIap.Coin_x2);
                    isX2Coin = 1f;
                }

                Board?.setlainhe(false);
                break;
            case Boost.Giam2:
                _giam2 = null;
                if (!Record.BuyHalfTime)
                {
                    BoardPopups.ShowPopupNewFeature(TypeProductIap.Time_giam_2);
                    isTimeGiam2 = 1f;
                }

                Board?.setlainhe(false);
                break;
            case Boost.QuickMerge:
                _quickMerge = null;
                if (!Record.BuyQuickmerge)
                {
                    BoardPopups.ShowPopupNewFeature(TypeProductIap.Quick_merge);
                }

                Board?.VIP = Record.BuyQuickmerge;
                break;
            case Boost.BetterPet:
                _betterPet = null;
                if (Profile.BetterPet <= 4)
                {
                    BoardPopups.ShowPopupNewFeature(TypeProductIap.Better_Pet);
                }

                Board?.ThayPet();
                break;
            default:
                _x2Exp = null;
                if (!Record.Buyx2Exp)
                {
                    BoardPopups.ShowPopupNewFeature(TypeProductIap.Exp_x2);
                    IsX2Exp = 1f;
                }

                break;
        }
    }
}
