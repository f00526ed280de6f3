namespace Pomble.Engine.Platform;

/// <summary>Hands an address to the operating system (browser, mail application).</summary>
public interface IUrlOpener
{
    /// <summary>Opens the address; false when the system could not take it. Never waits for the outcome.</summary>
    bool Open(string url);
}
