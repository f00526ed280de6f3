/*
 * Runs one animator layer's clip through time. Advance lets ApplyTransitions switch the state,
 * then gives Run the scaled step; Run samples the clip, fires the events it passed and at its end
 * loops, plays NextState or stops. Play leads to Enter, which resets the layer's clock and event
 * index. Event callbacks and OnClipEnd handlers may call Play in the middle of a step, so Run and
 * FireEvents keep comparing layer.Current with the state they began with.
 */
using Pomble.Engine.Core;

namespace Pomble.Engine.Animation;

public sealed partial class Animator
{
    private void Enter(Layer layer, AnimatorState state, float normalizedTime)
    {
        layer.Current = state;
        layer.Loops = 0;
        layer.Ended = false;
        layer.Time = Math.Clamp(normalizedTime, 0f, 1f) * state.Clip.Length;
        layer.NextEvent = 0;
        var events = state.Clip.Events;

        // Events before the starting point do not fire; one exactly at it does.
        while (layer.NextEvent < events.Count && events[layer.NextEvent].Time < layer.Time)
        {
            layer.NextEvent++;
        }

        Sample(state, layer.Time);
        FireEvents(layer, layer.Time);
    }

    /// <summary>
    /// The first match in the order added wins. A transition to the state already playing is
    /// skipped, or a condition that stays true would restart the clip on every update.
    /// </summary>
    private void ApplyTransitions(int index, Layer layer)
    {
        foreach (AnimatorTransition t in _transitions)
        {
            if (t.Layer == index && (t.From == null || t.From == layer.Current?.Name) && t.To != layer.Current?.Name && t.Condition(this))
            {
                Play(t.To, index);
                return;
            }
        }
    }

    private void Run(Layer layer, float dt)
    {
        AnimatorState state = layer.Current!;
        AnimationClip clip = state.Clip;
        // A clip of length 0 passes even with no step, so it still ends while time stands still.
        if (dt <= 0f && clip.Length > 0)
        {
            return;
        }

        layer.Time += dt;
        // A long step may cross several ends: a looping 0.5 s clip at 0.4 with a step of 0.8
        // reaches 1.2, counts two loops and has 0.2 left to sample below.
        while (layer.Current == state && !layer.Ended && layer.Time >= clip.Length)
        {
            FireEvents(layer, clip.Length);
            // Sampling the old clip now would overwrite what the new state has set.
            if (layer.Current != state)
            {
                return;
            }

            Sample(state, clip.Length);
            if (clip.Loop && clip.Length > 0)
            {
                layer.Time -= clip.Length;
                layer.Loops++;
                layer.NextEvent = 0;
                EndOfClip(state);
                continue;
            }

            // Set before the handlers run, because a Play in a handler clears it through Enter.
            layer.Ended = true;
            layer.Time = clip.Length;
            EndOfClip(state);
            if (layer.Current == state && state.NextState != null)
            {
                Play(state.NextState, state.Layer);
            }

            return;
        }

        if (layer.Current == state && !layer.Ended)
        {
            Sample(state, layer.Time);
            FireEvents(layer, layer.Time);
        }
    }

    private void FireEvents(Layer layer, float upTo)
    {
        AnimatorState state = layer.Current!;
        var events = state.Clip.Events;
        while (layer.Current == state && layer.NextEvent < events.Count && events[layer.NextEvent].Time <= upTo)
        {
            // The index moves on before the call, so a callback that throws is not repeated and
            // one that calls Play keeps the index Enter set.
            Action callback = events[layer.NextEvent++].Callback;
            try
            {
                callback();
            }
            catch (Exception e) when (!GameObject.Host.ThrowOnScriptError)
            {
                Log.Error($"The animator of '{GameObject.Name}' failed in the event of '{state.Name}': {e}");
            }
        }
    }

    private void EndOfClip(AnimatorState state)
    {
        // Called directly, not through Guard: a clip ends every few seconds, and a closure and a
        // message made each time would feed the collector.
        Action<string, int>? handlers = OnClipEnd;
        if (handlers == null)
        {
            return;
        }

        try
        {
            handlers(state.Name, state.Layer);
        }
        catch (Exception e) when (!GameObject.Host.ThrowOnScriptError)
        {
            Log.Error($"The animator of '{GameObject.Name}' failed in the end of '{state.Name}': {e}");
        }
    }

    // Sampled every frame while a clip runs, so without a closure or a message made in advance.
    private void Sample(AnimatorState state, float time)
    {
        try
        {
            state.Clip.Sample(time);
        }
        catch (Exception e) when (!GameObject.Host.ThrowOnScriptError)
        {
            Log.Error($"The animator of '{GameObject.Name}' failed in the clip '{state.Name}': {e}");
        }
    }

    private sealed class Layer
    {
        public Dictionary<string, AnimatorState> States { get; } = new(StringComparer.Ordinal);

        public AnimatorState? Default { get; set; }

        public AnimatorState? Current { get; set; }

        /// <summary>
        /// Seconds into the current pass of the clip, not a fraction.
        /// </summary>
        public float Time { get; set; }

        public int Loops { get; set; }

        public int NextEvent { get; set; }

        public bool Ended { get; set; }
    }
}
