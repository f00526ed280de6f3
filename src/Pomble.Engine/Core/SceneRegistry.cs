namespace Pomble.Engine.Core;

/// <summary>
/// Scenes by name, each built by code. Loading replaces the loaded scene at the end of the frame:
/// every object not marked to survive is destroyed, then the new scene is built as one batch.
/// </summary>
public sealed class SceneRegistry
{
    private readonly GameHost _host;
    private readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);
    private string? _pending;

    internal SceneRegistry(GameHost host) => _host = host;

    /// <summary>The name of the scene that was loaded last.</summary>
    public string ActiveSceneName { get; private set; } = "";

    /// <summary>Scenes built so far: it moves on with every load, also a load of the scene already active.</summary>
    public int LoadCount { get; private set; }

    /// <summary>Raised after a scene was built.</summary>
    public event Action<string>? SceneLoaded;

    public void Register(string name, Action<Scene> build) => _builders[name] = build;

    public bool IsRegistered(string name) => _builders.ContainsKey(name);

    /// <summary>Asks for a scene; it replaces the loaded one at the end of the frame.</summary>
    public void Load(string name)
    {
        if (!_builders.ContainsKey(name))
        {
            throw new ArgumentException($"No scene named '{name}' is registered.", nameof(name));
        }

        _pending = name;
    }

    /// <summary>Loads a scene at once (used to open the first scene before the first frame).</summary>
    public void LoadNow(string name)
    {
        Load(name);
        _ = ApplyPendingLoad();
    }

    /// <summary>Loads the scene asked for, if any; true when one was loaded.</summary>
    internal bool ApplyPendingLoad()
    {
        if (_pending == null)
        {
            return false;
        }

        string name = _pending;
        _pending = null;
        foreach (GameObject root in _host.Roots.ToArray())
        {
            if (!root.IsPersistent)
            {
                GameObject.Destroy(root);
                _host.DestroyNow(root);
            }
        }

        ActiveSceneName = name;
        LoadCount++;
        using (_host.BeginBuild())
        {
            _builders[name](new Scene(name));
        }

        SceneLoaded?.Invoke(name);
        return true;
    }
}
