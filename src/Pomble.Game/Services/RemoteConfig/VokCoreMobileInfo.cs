namespace Pomble.Game.Services.RemoteConfig;

/// <summary>The core configuration: the log switch and the per-app settings (none unless given).</summary>
public sealed class VokCoreMobileInfo
{
    /// <summary>True: the log writes its info lines; false: only warnings and errors.</summary>
    public bool IsEnableLog { get; set; }

    public VokConfigAppInfo? ConfigAppInfo { get; set; }
}
