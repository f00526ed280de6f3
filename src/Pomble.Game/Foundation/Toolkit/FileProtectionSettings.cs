namespace Pomble.Game.Foundation.Toolkit;

/// <summary>
/// The salt text of the password-protected files. It used to be written into the code; it is a
/// setting now, with the same default so that files written before still open.
/// </summary>
public sealed class FileProtectionSettings
{
    /// <summary>The salt every protected file was written with.</summary>
    public const string DefaultSalt = "5F1AC7E2D9603B8A";

    /// <summary>The running game's settings.</summary>
    public static FileProtectionSettings Current
    {
        get => HostState.Get<Holder>().Settings;
        set => HostState.Get<Holder>().Settings = value;
    }

    /// <summary>The salt text, encoded as UTF-16 for the key derivation.</summary>
    public string Salt { get; init; } = DefaultSalt;

    /// <summary>Where the running game keeps its settings.</summary>
    public sealed class Holder
    {
        public FileProtectionSettings Settings { get; set; } = new();
    }
}
