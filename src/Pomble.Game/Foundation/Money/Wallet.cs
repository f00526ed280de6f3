using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Foundation.Money;

/// <summary>
/// One purse of coin and diamonds, and the only way to change it. The player's wallet keeps its
/// amounts in the live profile (the record's <c>gold</c> and <c>diamonds</c>, saved in <c>vok.dat</c>);
/// the challenge's purse keeps them itself and is never saved. Additions saturate at
/// <see cref="long.MaxValue"/>; a spend takes the exact 64-bit price or nothing. Labels bind to
/// <see cref="Changed"/> once: it tells them the amounts at once, and again after every change.
/// </summary>
public sealed class Wallet
{
    private readonly Func<UserDataGame>? _profile;
    private long _coin;
    private long _diamonds;
    private Action<Wallet>? _changed;

    private Wallet(Func<UserDataGame>? profile) => _profile = profile;

    /// <summary>The player's wallet of the running game, over the live profile.</summary>
    public static Wallet Player => HostState.Get<PlayerWallet>().Wallet;

    /// <summary>True for the player's (saved) wallet, false for a purse.</summary>
    public bool IsSaved => _profile != null;

    public long Coin => _profile?.Invoke().gold ?? _coin;

    public long Diamonds => _profile?.Invoke().diamonds ?? _diamonds;

    /// <summary>Raised after every change of the amounts; a listener that binds is told the amounts at once.</summary>
    public event Action<Wallet>? Changed
    {
        add
        {
            _changed += value;
            value?.Invoke(this);
        }

        remove => _changed -= value;
    }

    /// <summary>A purse of its own, kept in memory only (the challenge's).</summary>
    public static Wallet Purse(long coin = 0, long diamonds = 0) => new(null) { _coin = coin, _diamonds = diamonds };

    /// <summary>A wallet over a profile the caller resolves (the player's is <see cref="Player"/>).</summary>
    public static Wallet Over(Func<UserDataGame> profile) => new(profile);

    /// <summary>Adds coin, saturating at the 64-bit limit.</summary>
    public void AddCoin(long amount) => SetCoin(SafeMath.Add(Coin, amount));

    /// <summary>Adds diamonds, saturating at the 64-bit limit.</summary>
    public void AddDiamonds(long amount) => SetDiamonds(SafeMath.Add(Diamonds, amount));

    /// <summary>Takes exactly <paramref name="price"/> coin; false, and nothing taken, when there is not enough.</summary>
    public bool TrySpendCoin(long price)
    {
        long coin = Coin;
        if (price < 0 || coin < price)
        {
            return false;
        }

        SetCoin(coin - price);
        return true;
    }

    /// <summary>Takes exactly <paramref name="price"/> diamonds; false, and nothing taken, when there are not enough.</summary>
    public bool TrySpendDiamonds(long price)
    {
        long diamonds = Diamonds;
        if (price < 0 || diamonds < price)
        {
            return false;
        }

        SetDiamonds(diamonds - price);
        return true;
    }

    public void SetCoin(long coin)
    {
        if (_profile != null)
        {
            _profile().gold = coin;
        }
        else
        {
            _coin = coin;
        }

        _changed?.Invoke(this);
    }

    public void SetDiamonds(long diamonds)
    {
        if (_profile != null)
        {
            _profile().diamonds = diamonds;
        }
        else
        {
            _diamonds = diamonds;
        }

        _changed?.Invoke(this);
    }

    /// <summary>Tells the listeners again (the profile behind the wallet was replaced, or written by the loader).</summary>
    public void Refresh() => _changed?.Invoke(this);

    /// <summary>Where the running game keeps the player's wallet.</summary>
    public sealed class PlayerWallet
    {
        public Wallet Wallet { get; } = new(UserDatabase.LiveProfile);
    }
}
