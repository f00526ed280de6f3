namespace Pomble.Game.Services.Settings;

/// <summary>How the local stand-in of the social service answers a login.</summary>
public enum SocialLoginMode
{
    /// <summary>The sign-in dialog asks the player (name, e-mail, whether the e-mail may be shared).</summary>
    Dialog,

    /// <summary>Signs in at once, without the dialog, as a sample player who shares an e-mail address.</summary>
    Success,

    /// <summary>Every login is cancelled, as if the player closed the service's screen.</summary>
    Cancel,

    /// <summary>Every login fails with an error, as if the service could not be reached.</summary>
    Error,
}
