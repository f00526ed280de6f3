using Pomble.Engine.Core;
using Pomble.Game.Foundation;

namespace Pomble.Game.Services.RemoteConfig;

/// <summary>
/// The bridge to the maker's native phone plug-in. There is no such plug-in on the desktop, so the
/// bridge stays empty and the installed-app query answers false.
/// </summary>
public sealed class VokPlugin : Singleton<VokPlugin>
{
    /// <summary>The native plug-in object; none on the desktop.</summary>
    public object? Systems { get; }

    public override void Start() =>
        Log.Info("VokPlugin: the native system plug-in is not available on the desktop; installed-app queries answer false.");

    /// <summary>Whether an app of that package name is installed; false without the plug-in.</summary>
    public bool IsAppInstalled(string packageName)
    {
        ArgumentNullException.ThrowIfNull(packageName);
        return false;
    }
}
