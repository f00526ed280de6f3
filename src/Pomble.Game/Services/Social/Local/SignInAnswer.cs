namespace Pomble.Game.Services.Social.Local;

/// <summary>What the player answered in the sign-in dialog.</summary>
public sealed record SignInAnswer(bool Cancelled, string Name, string Email, bool ShareEmail)
{
    public static SignInAnswer Cancel { get; } = new(true, "", "", false);
}
