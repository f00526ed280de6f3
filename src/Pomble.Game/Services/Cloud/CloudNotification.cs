namespace Pomble.Game.Services.Cloud;

/// <summary>The visible part of a push message.</summary>
public sealed record CloudNotification(string? Title, string? Body, string? Icon);
