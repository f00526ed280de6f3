namespace Pomble.Game.Features.Spin;

/// <summary>The answer to a press on the diamond spin.</summary>
public enum SpinPayResult
{
    /// <summary>Paid; the wheel turns.</summary>
    Spinning,

    /// <summary>The purse holds less than the price; nothing was taken.</summary>
    TooFewDiamonds,

    /// <summary>The wheel is turning or a prize waits for its claim.</summary>
    Busy,
}
