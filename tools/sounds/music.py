"""Two gentle, seamlessly looping music tracks built from chords, bass, drums and a generated tune."""
import random

from synthlib import SR, note, midi, tone, noise, bell, mix_into, silence

MAJOR = [0, 2, 4, 5, 7, 9, 11]


def chord_tones(root_name, minor=False):
    r = midi(root_name)
    return [r, r + (3 if minor else 4), r + 7]


def scale_notes(key_root, low, high):
    r = midi(key_root) % 12
    return [m for m in range(low, high + 1) if (m - r) % 12 in MAJOR]


def kick(vol=0.8):
    return tone(110, 0.16, "sine", attack=0.002, release=0.12, volume=vol, slide_to=45)


def snare(seed, vol=0.35):
    return noise(0.12, vol, attack=0.002, release=0.1, cutoff=5000, highpass_cut=900, seed=seed, exp_decay=18)


def hat(seed, vol=0.12):
    return noise(0.04, vol, attack=0.001, release=0.035, cutoff=9000, highpass_cut=5000, seed=seed)


def melody(rng, chords, beats_per_bar, key_root, low, high, patterns):
    """One note list [(beat, length, midi)] over the chords, mostly stepwise, landing on chord tones."""
    scale = scale_notes(key_root, low, high)
    out = []
    cur = scale[len(scale) // 2]
    for bar, (root, minor) in enumerate(chords):
        tones = chord_tones(root, minor)
        pat = rng.choice(patterns)
        for j, (beat, length) in enumerate(pat):
            if j == 0 or beat == int(beat) and int(beat) % 2 == 0:
                cands = [m for m in scale if (m % 12) in [t % 12 for t in tones]]
                cur = min(cands, key=lambda m: (abs(m - cur), rng.random()))
            else:
                i = scale.index(min(scale, key=lambda m: abs(m - cur)))
                i = max(0, min(len(scale) - 1, i + rng.choice([-2, -1, -1, 1, 1, 2])))
                cur = scale[i]
            out.append((bar * beats_per_bar + beat, length, cur))
    return out


def render_track(bpm, chords, key_root, seed, style):
    beat = 60.0 / bpm
    bpb = 4 if style == "bouncy" else 4
    total_beats = len(chords) * bpb
    length = total_beats * beat
    buf = silence(length)
    rng = random.Random(seed)

    def put(samples, at, gain=1.0):
        mix_into(buf, samples, at % length, gain, wrap=True)

    # The tune: two four-bar phrases, the second echoing the first, then a new answer.
    if style == "bouncy":
        patterns = [[(0, 1), (1, 0.5), (1.5, 0.5), (2, 1.5)], [(0, 0.5), (0.5, 0.5), (1, 1), (2, 1), (3, 1)],
                    [(0, 1.5), (1.5, 0.5), (2, 0.5), (2.5, 0.5), (3, 1)], [(0, 2), (2, 1), (3, 0.5), (3.5, 0.5)]]
        lo, hi = midi("G4"), midi("E6")
    else:
        patterns = [[(0, 2), (2, 1), (3, 1)], [(0, 1.5), (1.5, 0.5), (2, 2)], [(0, 3), (3, 1)],
                    [(0, 1), (1, 1), (2, 2)]]
        lo, hi = midi("A4"), midi("F6")
    phrase = 4
    tune = []
    for start in range(0, len(chords), phrase):
        section = chords[start:start + phrase]
        ps = random.Random(seed * 31 + (start // phrase) % 2)  # phrases 1 and 3 share a tune, 2 and 4 too
        for b, ln, m in melody(ps, section, bpb, key_root, lo, hi, patterns):
            tune.append((start * bpb + b, ln, m))
    # Finish each eight-bar half on the key note for a sense of arrival.
    key = midi(key_root)
    for i, (b, ln, m) in enumerate(tune):
        if b >= total_beats - bpb and b == max(x[0] for x in tune):
            tune[i] = (b, ln, min(range(lo, hi + 1), key=lambda q: (q % 12 != key % 12, abs(q - m))))

    for b, ln, m in tune:
        d = ln * beat * 0.92
        if style == "bouncy":
            put(tone(note(m), d, "square", 0.25, 0.01, min(0.12, d * 0.5), 0.32, vibrato=0.004, cutoff=3500), b * beat)
            put(tone(note(m + 12), d, "triangle", 0.5, 0.01, min(0.12, d * 0.5), 0.08), b * beat)
        else:
            put(tone(note(m), d, "sine", 0.5, 0.04, min(0.3, d * 0.6), 0.34, vibrato=0.006, vibrato_rate=5), b * beat)
            put(tone(note(m) * 2, d, "triangle", 0.5, 0.05, min(0.3, d * 0.6), 0.06), b * beat)

    for bar, (root, minor) in enumerate(chords):
        t0 = bar * bpb * beat
        tones = chord_tones(root, minor)
        bass = tones[0] - 12 if tones[0] - 12 >= midi("E2") else tones[0]
        while bass > midi("E3"):
            bass -= 12
        if style == "bouncy":
            for k, (bt, off) in enumerate([(0, 0), (1.5, 7), (2, 0), (3.5, 7)]):
                put(tone(note(bass + off), beat * 0.45, "triangle", attack=0.005, release=0.08, volume=0.55), t0 + bt * beat)
            for bt in (0.5, 1.5, 2.5, 3.5):
                for tn in tones:
                    put(tone(note(tn), beat * 0.3, "square", 0.125, 0.004, 0.08, 0.07, cutoff=2400), t0 + bt * beat)
            put(kick(0.7), t0)
            put(kick(0.6), t0 + 2 * beat)
            put(snare(bar * 2 + 1), t0 + beat)
            put(snare(bar * 2 + 2), t0 + 3 * beat)
            for e in range(8):
                put(hat(100 + bar * 8 + e, 0.10 if e % 2 else 0.06), t0 + e * beat / 2)
        else:
            put(tone(note(bass), bpb * beat * 0.95, "sine", attack=0.05, release=0.6, volume=0.5), t0)
            put(tone(note(bass + 12), bpb * beat * 0.95, "triangle", attack=0.08, release=0.6, volume=0.08), t0)
            arp_notes = [tones[0], tones[1], tones[2], tones[1] + 12 if tones[1] + 12 < midi("C6") else tones[0] + 12]
            for e in range(8):
                m = arp_notes[[0, 1, 2, 3, 2, 1, 2, 3][e]]
                put(tone(note(m), beat * 0.6, "triangle", attack=0.004, release=0.25, volume=0.13,
                         decay=0.1, sustain=0.5), t0 + e * beat / 2)
            if bar % 2 == 1:
                put(bell(note(tones[2] + 24), 0.8, 0.07, 4), t0 + 3 * beat)
            for e in range(4):
                put(noise(0.07, 0.05 if e % 2 else 0.03, attack=0.01, release=0.05, cutoff=8000, highpass_cut=4000,
                          seed=300 + bar * 4 + e), t0 + (e + 0.5) * beat)
            put(kick(0.35), t0)
    return buf


def music_main_1():
    # Bright and bouncy, C major, 120 beats a minute, sixteen bars (32 s).
    C, G, Am, F, Em, Dm = ("C4", False), ("G3", False), ("A3", True), ("F3", False), ("E3", True), ("D4", True)
    chords = [C, G, Am, F, C, G, F, G, Am, F, C, G, Dm, G, C, C]
    return render_track(120, chords, "C4", 7, "bouncy")


def music_main_2():
    # Calm and cosy, F major, 90 beats a minute, twelve bars (32 s).
    F, Dm, Bb, C, Am, Gm = ("F3", False), ("D4", True), ("Bb3", False), ("C4", False), ("A3", True), ("G3", True)
    chords = [F, Dm, Bb, C, F, Am, Bb, C, Dm, Bb, Gm, C]
    return render_track(90, chords, "F4", 11, "calm")
