using Pomble.Game.Foundation.Constants;

namespace Pomble.Game.Board.Features;

/// <summary>The ticker's slots: one per timed boost, in the order the ticker picks them.</summary>
public static class BoostTexts
{
    /// <summary>The play board's five slots; the challenge board uses the first four.</summary>
    public const int PlaySlots = 5;

    public const int ChallengeSlots = 4;

    /// <summary>The text of slot <paramref name="slot"/> (2X Coin, Time / 2, Quick Merge, Better Pet, 2X EXP).</summary>
    public static string Of(int slot) => slot switch
    {
        0 => MyConstant.txttimex2coin,
        1 => MyConstant.txttimeHalfTime,
        2 => MyConstant.txttimeVip,
        3 => MyConstant.txttimeBetter,
        4 => MyConstant.txttimex2exp,
        _ => string.Empty,
    };

    /// <summary>The ticker slot of a boost of the play board.</summary>
    public static int SlotOf(UIManager.Boost boost) => (int)boost;
}
