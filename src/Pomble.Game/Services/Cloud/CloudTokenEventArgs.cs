namespace Pomble.Game.Services.Cloud;

/// <summary>A registration token arrived. The token is a credential: it is never written to the log.</summary>
public sealed class CloudTokenEventArgs(string token) : EventArgs
{
    public string Token { get; } = token;
}
