"""A tiny chiptune synthesiser: oscillators, envelopes, filters and a mixer.

Everything works on plain Python lists of floats in -1..1 at one sample rate,
so the tool needs nothing beyond the standard library.
"""
import math
import random

SR = 22050
TWO_PI = 2.0 * math.pi


def note(name_or_midi):
    """Frequency of a MIDI number or a name like 'C5', 'F#4', 'Bb3'."""
    if isinstance(name_or_midi, (int, float)):
        return 440.0 * 2 ** ((name_or_midi - 69) / 12.0)
    names = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}
    n = name_or_midi
    semi = names[n[0]]
    i = 1
    while i < len(n) and n[i] in "#b":
        semi += 1 if n[i] == "#" else -1
        i += 1
    octave = int(n[i:])
    return 440.0 * 2 ** ((semi + 12 * (octave + 1) - 69) / 12.0)


def midi(name):
    return round(69 + 12 * math.log2(note(name) / 440.0))


def silence(seconds):
    return [0.0] * int(seconds * SR)


def envelope(n, attack, release, hold_level=1.0, decay=0.0, sustain=1.0, curve=1.0):
    """Attack, optional decay to sustain, and release at the end; never starts or ends with a jump."""
    a = max(int(attack * SR), 16)
    r = max(int(release * SR), 32)
    d = int(decay * SR)
    env = [0.0] * n
    for i in range(n):
        if i < a:
            v = (i / a)
        elif d and i < a + d:
            v = 1.0 - (1.0 - sustain) * ((i - a) / d)
        else:
            v = sustain if d else 1.0
        left = n - 1 - i
        if left < r:
            v *= (left / r) ** curve
        env[i] = v * hold_level
    return env


def tone(freq, seconds, wave="square", duty=0.5, attack=0.005, release=0.04, volume=1.0,
         slide_to=None, vibrato=0.0, vibrato_rate=6.0, decay=0.0, sustain=1.0, cutoff=None,
         tremolo=0.0, tremolo_rate=0.0, exp_decay=0.0, curve=1.0):
    """One oscillator note. slide_to glides the pitch (exponentially) over the note."""
    n = max(int(seconds * SR), 1)
    env = envelope(n, attack, release, volume, decay, sustain, curve)
    out = [0.0] * n
    phase = 0.0
    ratio = (slide_to / freq) if slide_to else 1.0
    for i in range(n):
        t = i / SR
        f = freq * (ratio ** (i / n)) if slide_to else freq
        if vibrato:
            f *= 1.0 + vibrato * math.sin(TWO_PI * vibrato_rate * t)
        phase += f / SR
        phase -= int(phase)
        if wave == "square":
            # centred on zero so that narrow pulses carry no DC offset
            s = (1.0 if phase < duty else -1.0) - (2.0 * duty - 1.0)
        elif wave == "triangle":
            s = 4.0 * phase - 1.0 if phase < 0.5 else 3.0 - 4.0 * phase
        elif wave == "saw":
            s = 2.0 * phase - 1.0
        else:
            s = math.sin(TWO_PI * phase)
        if tremolo:
            s *= 1.0 - tremolo * (0.5 + 0.5 * math.sin(TWO_PI * tremolo_rate * t))
        if exp_decay:
            s *= math.exp(-exp_decay * t)
        out[i] = s * env[i]
    if cutoff:
        out = lowpass(out, cutoff)
    return out


def bell(freq, seconds, volume=1.0, decay=6.0, partials=((1.0, 1.0), (2.76, 0.35), (5.4, 0.15), (8.93, 0.06))):
    """An inharmonic, quickly fading bell (glassy and icy)."""
    n = int(seconds * SR)
    out = [0.0] * n
    for ratio, amp in partials:
        f = freq * ratio
        if f > SR / 2 - 200:
            continue
        k = decay * (1 + ratio * 0.35)
        for i in range(n):
            t = i / SR
            out[i] += amp * math.sin(TWO_PI * f * t) * math.exp(-k * t)
    env = envelope(n, 0.002, 0.03)
    return [s * e * volume for s, e in zip(out, env)]


def noise(seconds, volume=1.0, attack=0.002, release=0.05, cutoff=None, highpass_cut=None, seed=1,
          decay=0.0, sustain=1.0, exp_decay=0.0, sweep_to=None):
    """Filtered white noise; sweep_to moves the lowpass cutoff across the burst."""
    rng = random.Random(seed)
    n = int(seconds * SR)
    env = envelope(n, attack, release, volume, decay, sustain)
    raw = [rng.uniform(-1, 1) for _ in range(n)]
    if cutoff and sweep_to:
        y = 0.0
        out = []
        for i, x in enumerate(raw):
            fc = cutoff * ((sweep_to / cutoff) ** (i / n))
            a = 1.0 - math.exp(-TWO_PI * fc / SR)
            y += a * (x - y)
            out.append(y)
        raw = out
    elif cutoff:
        raw = lowpass(raw, cutoff)
    if highpass_cut:
        raw = highpass(raw, highpass_cut)
    if exp_decay:
        raw = [x * math.exp(-exp_decay * i / SR) for i, x in enumerate(raw)]
    return [x * e for x, e in zip(raw, env)]


def lowpass(samples, cutoff):
    """Two one-pole stages (12 dB per octave): enough to take the edge off square waves."""
    a = 1.0 - math.exp(-TWO_PI * cutoff / SR)
    y1 = y2 = 0.0
    out = [0.0] * len(samples)
    for i, x in enumerate(samples):
        y1 += a * (x - y1)
        y2 += a * (y1 - y2)
        out[i] = y2
    return out


def highpass(samples, cutoff):
    low = lowpass(samples, cutoff)
    return [x - l for x, l in zip(samples, low)]


def mix_into(dst, src, at_seconds=0.0, gain=1.0, wrap=False):
    """Adds src into dst at a time offset; grows dst, or wraps around when building a loop."""
    start = int(at_seconds * SR)
    if wrap:
        n = len(dst)
        for i, s in enumerate(src):
            dst[(start + i) % n] += s * gain
        return dst
    end = start + len(src)
    if end > len(dst):
        dst.extend([0.0] * (end - len(dst)))
    for i, s in enumerate(src):
        dst[start + i] += s * gain
    return dst


def seq(parts):
    """Mixes a list of (time, samples[, gain]) into one clip."""
    out = []
    for p in parts:
        mix_into(out, p[1], p[0], p[2] if len(p) > 2 else 1.0)
    return out


def echo(samples, delay=0.09, feedback=0.35, taps=3):
    out = list(samples) + [0.0] * int(delay * SR * taps)
    d = int(delay * SR)
    for k in range(1, taps + 1):
        g = feedback ** k
        for i, s in enumerate(samples):
            out[i + d * k] += s * g
    return out


def fade_edges(samples, seconds=0.004):
    n = min(int(seconds * SR), len(samples) // 2)
    for i in range(n):
        g = i / n
        samples[i] *= g
        samples[-1 - i] *= g
    return samples


def remove_dc(samples):
    mean = sum(samples) / len(samples) if samples else 0.0
    return [s - mean for s in samples]


def normalise(samples, peak_db=-6.0, max_rms_db=-15.0):
    """Peak at peak_db, but never louder on average than max_rms_db, so bright square sounds stay modest."""
    peak = max((abs(s) for s in samples), default=0.0)
    if peak <= 0:
        return samples
    g = (10 ** (peak_db / 20.0)) / peak
    rms = math.sqrt(sum(s * s for s in samples) / len(samples))
    if rms * g > 10 ** (max_rms_db / 20.0):
        g = (10 ** (max_rms_db / 20.0)) / rms
    return [s * g for s in samples]
