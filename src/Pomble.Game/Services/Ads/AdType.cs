namespace Pomble.Game.Services.Ads;

/// <summary>Which ad network back end the facade talks to.</summary>
public enum AdType
{
    Admob = 0,
    IronSource = 1,
}
