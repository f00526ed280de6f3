namespace Pomble.Game.Services.Cloud;

/// <summary>A push message as the messaging service delivers it; the data pairs keep their order.</summary>
public sealed record CloudMessage(
    CloudNotification? Notification = null,
    string? From = null,
    Uri? Link = null,
    IReadOnlyList<KeyValuePair<string, string>>? Data = null);
