namespace Pomble.Game.Services.Cloud;

/// <summary>A push message arrived.</summary>
public sealed class CloudMessageEventArgs(CloudMessage message) : EventArgs
{
    public CloudMessage Message { get; } = message;
}
