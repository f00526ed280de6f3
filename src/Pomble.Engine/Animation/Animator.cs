using Pomble.Engine.Core;

namespace Pomble.Engine.Animation;

/// <summary>
/// Plays named states made of <see cref="AnimationClip"/>s, one state per layer at a time. Each layer
/// starts in its first state. Clip events fire as the time passes them; <see cref="OnClipEnd"/> hears
/// every end of a clip (each loop of a looping one). Bool parameters drive transitions. Disabling the
/// animator freezes it; enabling it again starts every layer over in its first state.
/// </summary>
public sealed partial class Animator : Component
{
    private readonly List<Layer> _layers = [];
    private readonly Dictionary<string, bool> _bools = new(StringComparer.Ordinal);
    private readonly List<AnimatorTransition> _transitions = [];
    private bool _wasDisabled;

    /// <summary>Multiplies the speed of every layer.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Whether it runs on real time instead of game time.</summary>
    public bool Unscaled { get; set; }

    /// <summary>Hears the state name and layer at every end of a clip.</summary>
    public event Action<string, int>? OnClipEnd;

    /// <summary>Adds a state to a layer (layers are made as needed); the first state of a layer is its default.</summary>
    public AnimatorState AddState(string name, AnimationClip clip, int layer = 0)
    {
        while (_layers.Count <= layer)
        {
            _layers.Add(new Layer());
        }

        var state = new AnimatorState(name, clip, layer);
        _layers[layer].States[name] = state;
        _layers[layer].Default ??= state;
        return state;
    }

    public void AddTransition(string? from, string to, Func<Animator, bool> condition, int layer = 0) =>
        _transitions.Add(new AnimatorTransition(layer, from, to, condition));

    /// <summary>Plays a state from a point of its clip (0 start, 1 end). Layer -1 finds the layer that has the state.</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0f)
    {
        int index = layer >= 0 ? layer : LayerOf(stateName);
        if (index < 0 || index >= _layers.Count || !_layers[index].States.TryGetValue(stateName, out AnimatorState? state))
        {
            Log.Warning($"The animator of '{GameObject.Name}' has no state '{stateName}'.");
            return;
        }

        Enter(_layers[index], state, normalizedTime);
    }

    // A clip's event plays the next state often: a loop, not a closure made on every call.
    private int LayerOf(string stateName)
    {
        for (int i = 0; i < _layers.Count; i++)
        {
            if (_layers[i].States.ContainsKey(stateName))
            {
                return i;
            }
        }

        return -1;
    }

    public void SetBool(string name, bool value) => _bools[name] = value;

    public bool GetBool(string name) => _bools.GetValueOrDefault(name);

    /// <summary>The state playing on a layer, or null.</summary>
    public string? CurrentState(int layer = 0) => layer < _layers.Count ? _layers[layer].Current?.Name : null;

    /// <summary>How far the layer's clip is, 0 to 1 (loops keep counting up).</summary>
    public float NormalizedTime(int layer = 0)
    {
        if (layer >= _layers.Count || _layers[layer].Current is not AnimatorState s)
        {
            return 0f;
        }

        return s.Clip.Length > 0 ? (_layers[layer].Loops + (_layers[layer].Time / s.Clip.Length)) : 1f;
    }

    public bool IsInState(string stateName, int layer = 0) => CurrentState(layer) == stateName;

    /// <summary>Whether a layer's clip is still running (a clip that does not loop stops at its end).</summary>
    public bool IsPlaying(int layer = 0) => layer < _layers.Count && _layers[layer].Current != null && !_layers[layer].Ended;

    public override void OnEnable()
    {
        if (_wasDisabled)
        {
            foreach (Layer l in _layers)
            {
                l.Current = null;
            }
        }
    }

    public override void OnDisable() => _wasDisabled = true;

    public override void Update() => Advance(Unscaled ? Time.UnscaledDeltaTime : Time.DeltaTime);

    /// <summary>Moves every layer on by some seconds.</summary>
    public void Advance(float dt)
    {
        for (int i = 0; i < _layers.Count; i++)
        {
            Layer layer = _layers[i];
            if (layer.Current == null && layer.Default != null)
            {
                Enter(layer, layer.Default, 0f);
            }

            ApplyTransitions(i, layer);
            if (layer.Current != null && !layer.Ended)
            {
                Run(layer, dt * Speed * layer.Current.Speed);
            }
        }
    }
}
