using System.Security.Cryptography;

namespace Pomble.Game.Foundation.Data;

public sealed partial class UserDataGame
{
    /// <summary>Length of a token made by <see cref="GetToken"/>.</summary>
    public const int TokenLength = 20;

    /// <summary>The 48 signs a token is made of: the capital letters, the digits and twelve punctuation signs.</summary>
    public const string TokenAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789!#$%&*+-=?@_";

    /// <summary>
    /// A new login token for a profile that has none: <see cref="TokenLength"/> signs of
    /// <see cref="TokenAlphabet"/>, each drawn from the system's secure random source (a token must not
    /// be guessable from the game's seeded streams); the empty text when this profile already holds a
    /// token. Nothing is stored.
    /// </summary>
    public string GetToken() =>
        string.IsNullOrEmpty(playFabToken) ? RandomNumberGenerator.GetString(TokenAlphabet, TokenLength) : string.Empty;
}
