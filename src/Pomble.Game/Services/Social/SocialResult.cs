using Pomble.Engine.Rendering;

namespace Pomble.Game.Services.Social;

/// <summary>
/// What the social service answers to a login or a request: an error text (empty when it worked),
/// whether the player cancelled, the answer's values and, for a picture, the picture.
/// </summary>
public sealed class SocialResult
{
    /// <summary>What kind of answer this is (named in the log when it is not valid).</summary>
    public string Kind { get; init; } = nameof(SocialResult);

    public string Error { get; init; } = "";

    public bool Cancelled { get; init; }

    public IReadOnlyDictionary<string, object?>? ResultDictionary { get; init; }

    public Texture2D? Texture { get; init; }

    /// <summary>No error and not cancelled.</summary>
    public bool IsValid => string.IsNullOrEmpty(Error) && !Cancelled;

    /// <summary>The answer's value under <paramref name="key"/> as text ("" when missing).</summary>
    public string Text(string key) =>
        ResultDictionary != null && ResultDictionary.TryGetValue(key, out object? value) && value != null
            ? Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture) ?? ""
            : "";

    public static SocialResult Failed(string kind, string error) => new() { Kind = kind, Error = error };
}
