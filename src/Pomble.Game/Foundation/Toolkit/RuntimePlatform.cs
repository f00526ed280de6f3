namespace Pomble.Game.Foundation.Toolkit;

/// <summary>The platforms the toolkit tells apart for its content-bundle folders.</summary>
public enum RuntimePlatform
{
    Other,
    WindowsPlayer,
    OSXPlayer,
    LinuxPlayer,
    IPhonePlayer,
    Android,
    WebGLPlayer,
}
