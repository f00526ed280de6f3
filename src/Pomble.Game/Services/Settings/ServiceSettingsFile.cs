using System.Text.Json;
using System.Text.Json.Serialization;
using Pomble.Engine.Core;
using Pomble.Engine.Platform;
using Pomble.Engine.Storage;
using Pomble.Game.Foundation;
using EnginePlatform = Pomble.Engine.Platform.Platform;

namespace Pomble.Game.Services.Settings;

/// <summary>
/// Reads <c>services.json</c> once per run. A missing file gives the defaults; a damaged one gives
/// the defaults too and says so in the log, so a typo never stops the game.
/// </summary>
public static class ServiceSettingsFile
{
    public const string FileName = "services.json";

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        WriteIndented = true,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    // The running game reads its own settings, once.
    private static ServiceSettings? _current
    {
        get => HostState.Get<Loaded>().Settings;
        set => HostState.Get<Loaded>().Settings = value;
    }

    /// <summary>The settings of this run, read on first use.</summary>
    public static ServiceSettings Current => _current ??= Load();

    /// <summary>Reads the file again (tests write a file, then start the services).</summary>
    public static ServiceSettings Reload()
    {
        _current = Load();
        return _current;
    }

    /// <summary>Uses the given settings for the rest of the run (tests).</summary>
    public static void Use(ServiceSettings settings)
    {
        _current = settings;
        ApplyNetwork(settings);
    }

    private static ServiceSettings Load()
    {
        ServiceSettings settings = Read();
        ApplyNetwork(settings);
        return settings;
    }

    private static ServiceSettings Read()
    {
        string path;
        try
        {
            path = DataFolder.File(FileName);
            if (!File.Exists(path))
            {
                return new ServiceSettings();
            }

            string text = File.ReadAllText(path);
            ServiceSettings? read = JsonSerializer.Deserialize<ServiceSettings>(text, Options);
            if (read == null)
            {
                Log.Warning($"{FileName} is empty; the services use their defaults.");
                return new ServiceSettings();
            }

            read.Repair();
            return read;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Error($"{FileName} could not be read ({e.Message}); the services use their defaults.");
            return new ServiceSettings();
        }
    }

    /// <summary>The offline switch sits in front of the device's own report, so every reader sees it.</summary>
    private static void ApplyNetwork(ServiceSettings settings)
    {
        INetworkStatus device = EnginePlatform.Network is SettingsNetworkStatus wrapped ? wrapped.Device : EnginePlatform.Network;
        EnginePlatform.Network = new SettingsNetworkStatus(device, settings.Offline);
    }

    /// <summary>The running game's settings once read.</summary>
    public sealed class Loaded
    {
        public ServiceSettings? Settings { get; set; }
    }
}
