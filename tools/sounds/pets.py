"""Pet voices: each world has its own timbre; small pets squeak high and short, grand ones call low and long."""
import math
import random

from synthlib import SR, tone, bell, noise, seq, mix_into


def _size(level):
    """0.0 for the smallest pet (level 1) to 1.0 for the grandest (level 12)."""
    return (level - 1) / 11.0


def pitch(level, high, low):
    s = _size(level)
    return high * (low / high) ** s


def duration(level, short=0.16, long=0.55):
    return short + (long - short) * _size(level)


def farm(level, rng):
    # Warm square chirps; the large animals get a slower two-part call.
    f = pitch(level, 1400, 150)
    d = duration(level)
    if level <= 6:
        a = tone(f, d * 0.45, "square", 0.3, 0.005, d * 0.25, 0.8, slide_to=f * 1.25, cutoff=3000)
        b = tone(f * 1.12, d * 0.5, "square", 0.3, 0.005, d * 0.3, 0.7, slide_to=f * 0.95, cutoff=3000)
        return seq([(0, a), (d * 0.48, b)])
    return seq([(0, tone(f, d, "square", 0.4, 0.04, d * 0.4, 0.8, slide_to=f * 0.8, vibrato=0.02,
                         vibrato_rate=5, cutoff=1600 + 600 * (12 - level) / 6)),
                (0, tone(f * 2, d, "triangle", 0.5, 0.04, d * 0.4, 0.2, slide_to=f * 1.6))])


def bug(level, rng):
    # Buzzy: a saw with a fast flutter.
    f = pitch(level, 900, 110)
    d = duration(level, 0.18, 0.5)
    return tone(f, d, "saw", 0.5, 0.02, d * 0.4, 0.7, slide_to=f * rng.uniform(0.9, 1.15), vibrato=0.03,
                vibrato_rate=18, tremolo=0.6, tremolo_rate=38 - level * 1.5, cutoff=2400)


def ocean(level, rng):
    # Bubbly: several sine bubbles that rise quickly in pitch.
    f = pitch(level, 900, 140)
    d = duration(level, 0.2, 0.55)
    count = 2 + level // 3
    out = []
    for i in range(count):
        bf = f * rng.uniform(0.85, 1.2)
        bd = rng.uniform(0.05, 0.08) + 0.05 * _size(level)
        t = i * (d - bd) / max(count - 1, 1)
        mix_into(out, tone(bf, bd, "sine", 0.5, 0.004, bd * 0.5, 0.8, slide_to=bf * 2.2), t)
    if level >= 9:
        mix_into(out, tone(f * 0.5, d, "sine", 0.5, 0.06, d * 0.5, 0.5, slide_to=f * 0.7, vibrato=0.02, vibrato_rate=4), 0)
    return out


def bird(level, rng):
    # Whistles: sweeping sine chirps, trills for the small birds.
    f = pitch(level, 3200, 500)
    d = duration(level, 0.16, 0.52)
    notes = 3 if level <= 4 else 2 if level <= 9 else 1
    out = []
    seg = d / notes
    for i in range(notes):
        up = rng.random() < 0.6
        mix_into(out, tone(f * rng.uniform(0.95, 1.1), seg * 0.9, "sine", 0.5, 0.006, seg * 0.35, 0.8,
                           slide_to=f * (1.35 if up else 0.75), vibrato=0.02, vibrato_rate=25 - level), i * seg)
    return out


def plain(level, rng):
    # A low horn: soft-attack saw through a lowpass, rising a little.
    f = pitch(level, 700, 70)
    d = duration(level, 0.2, 0.58)
    return seq([(0, tone(f, d, "saw", 0.5, 0.04, d * 0.4, 0.7, slide_to=f * 1.12, vibrato=0.012, vibrato_rate=5,
                         cutoff=900 + 1400 * (1 - _size(level)))),
                (0, tone(f * 1.5, d, "square", 0.5, 0.06, d * 0.4, 0.12, slide_to=f * 1.68, cutoff=1400))])


def glacier(level, rng):
    # Icy bells: a couple of glassy strikes, lower and longer for big animals.
    f = pitch(level, 2600, 260)
    d = duration(level, 0.25, 0.58)
    out = bell(f, d, 0.8, decay=9 - 5 * _size(level))
    mix_into(out, bell(f * 1.5, d * 0.8, 0.35, decay=10), d * 0.12)
    return out[:int(d * SR)]


def jurassic(level, rng):
    # Growls: a rough low saw with noise, falling in pitch.
    f = pitch(level, 600, 55)
    d = duration(level, 0.2, 0.58)
    g = tone(f, d, "saw", 0.5, 0.03, d * 0.4, 0.7, slide_to=f * 0.75, tremolo=0.5, tremolo_rate=22 + 8 * (1 - _size(level)),
             cutoff=700 + 1500 * (1 - _size(level)))
    n = noise(d, 0.3, attack=0.03, release=d * 0.4, cutoff=900 + 1200 * (1 - _size(level)), seed=level * 7)
    return seq([(0, g), (0, n)])


VOICES = [farm, bug, ocean, bird, plain, glacier, jurassic]


def voice(world, level):
    rng = random.Random(world * 100 + level)
    return VOICES[world](level, rng)
