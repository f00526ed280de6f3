"""The game's sound effects, one small function per clip."""
from synthlib import SR, note, tone, bell, noise, seq, echo, mix_into, silence


def blip(n, dur=0.07, wave="square", duty=0.25, vol=1.0, cutoff=5000, slide=None):
    return tone(note(n), dur, wave, duty, attack=0.003, release=dur * 0.7, volume=vol, cutoff=cutoff,
                slide_to=note(slide) if slide else None)


def arp(names, step, dur, wave="square", duty=0.25, vol=1.0, cutoff=6000, start=0.0):
    return [(start + i * step, tone(note(n), dur, wave, duty, attack=0.004, release=dur * 0.6,
                                    volume=vol, cutoff=cutoff)) for i, n in enumerate(names)]


def chord(names, dur, wave="triangle", vol=0.5, attack=0.01, start=0.0, cutoff=None):
    return [(start, tone(note(n), dur, wave, 0.5, attack=attack, release=dur * 0.7, volume=vol,
                         cutoff=cutoff)) for n in names]


def sparkle(start, names, step=0.04, vol=0.35):
    return [(start + i * step, bell(note(n), 0.35, vol, decay=9)) for i, n in enumerate(names)]


def coin(start=0.0, vol=1.0):
    return [(start, tone(note("B5"), 0.07, "square", 0.5, 0.002, 0.03, vol * 0.8, cutoff=6000)),
            (start + 0.07, tone(note("E6"), 0.28, "square", 0.5, 0.002, 0.24, vol * 0.8, cutoff=6000))]


def whoosh(dur, up=True, vol=0.8, seed=3):
    a, b = (600, 5000) if up else (5000, 600)
    return noise(dur, vol, attack=dur * 0.4, release=dur * 0.5, cutoff=a, sweep_to=b, seed=seed)


def pop(f0="C5", f1="C6", dur=0.09, vol=1.0):
    return tone(note(f0), dur, "sine", attack=0.002, release=dur * 0.6, volume=vol, slide_to=note(f1))


CLIPS = {}


def clip(fn):
    CLIPS[fn.__name__] = fn
    return fn


@clip
def Btn_Clicked():
    return seq([(0, blip("E6", 0.05, vol=0.8)), (0.035, blip("B6", 0.06, vol=0.6))])


@clip
def Btn_Close():
    return seq([(0, blip("G5", 0.06, vol=0.8)), (0.05, blip("C5", 0.09, vol=0.7))])


@clip
def Btn_Diamond():
    return seq(arp(["E6", "G#6", "B6", "E7"], 0.045, 0.12, "triangle", vol=0.7) +
               sparkle(0.12, ["B6", "E7", "G#7"], 0.05, 0.3))


@clip
def Btn_Lock():
    return seq([(0, tone(note("A3"), 0.14, "square", 0.5, 0.002, 0.1, 0.8, slide_to=note("E3"), cutoff=1200)),
                (0, noise(0.05, 0.4, cutoff=1500, seed=5)),
                (0.09, tone(note("E3"), 0.12, "square", 0.5, 0.002, 0.1, 0.6, cutoff=900))])


@clip
def Btn_Tab_Changed():
    return seq([(0, blip("A5", 0.045, "triangle", vol=0.8)), (0.04, blip("D6", 0.06, "triangle", vol=0.8))])


@clip
def Tap():
    return pop("G5", "C5", 0.06, 0.9)


@clip
def DailyGift_Hello():
    return seq(arp(["C5", "E5", "G5", "C6"], 0.09, 0.14, vol=0.7) +
               chord(["C5", "E5", "G5", "C6"], 0.6, start=0.36, vol=0.35) +
               sparkle(0.4, ["G6", "C7", "E7"], 0.06))


@clip
def Egg_Broken():
    return seq([(0, noise(0.06, 0.9, cutoff=6000, highpass_cut=1500, seed=11)),
                (0.05, noise(0.05, 0.7, cutoff=5000, highpass_cut=1200, seed=12)),
                (0.11, pop("C5", "C6", 0.1, 0.8))] + arp(["E5", "G5", "C6"], 0.06, 0.12, "triangle", vol=0.6, start=0.18))


@clip
def Egg_Dropped():
    return seq([(0, tone(note("G4"), 0.14, "sine", 0.5, 0.002, 0.1, 1.0, slide_to=note("C3"))),
                (0, noise(0.04, 0.35, cutoff=1200, seed=13)),
                (0.16, tone(note("D4"), 0.08, "sine", 0.5, 0.002, 0.06, 0.45, slide_to=note("C3")))])


@clip
def FX_Flash():
    return seq([(0, whoosh(0.35, True, 0.6)), (0.2, bell(note("C7"), 0.4, 0.4, 8)), (0.25, bell(note("G7"), 0.35, 0.25, 9))])


@clip
def FX_Reward():
    return seq(coin() + arp(["G5", "C6", "E6", "G6"], 0.06, 0.15, "triangle", vol=0.6, start=0.2) +
               sparkle(0.35, ["C7", "E7", "G7"], 0.05))


@clip
def FX_Screenshot():
    return seq([(0, noise(0.03, 0.9, cutoff=7000, highpass_cut=2000, seed=21)),
                (0.09, noise(0.05, 0.8, cutoff=5000, highpass_cut=1200, seed=22)),
                (0.09, tone(note("A6"), 0.05, "sine", volume=0.2))])


@clip
def IAP_Buy_Success():
    return seq(arp(["C5", "E5", "G5", "C6", "E6"], 0.08, 0.16, vol=0.65) +
               chord(["C5", "G5", "C6", "E6"], 0.8, start=0.42, vol=0.3) +
               coin(0.42, 0.7) + sparkle(0.6, ["G6", "C7", "E7", "G7"], 0.06))


@clip
def Land_Buy():
    return seq(coin(0, 0.9) + [(0.08, noise(0.25, 0.2, cutoff=8000, highpass_cut=3000, seed=31))] +
               arp(["C5", "G5"], 0.1, 0.14, "triangle", vol=0.5, start=0.15))


@clip
def Land_Upgrade():
    return seq(arp(["C5", "D5", "E5", "G5", "A5", "C6"], 0.06, 0.12, "square", 0.25, 0.55) +
               chord(["C6", "E6", "G6"], 0.45, start=0.36, vol=0.3) + sparkle(0.4, ["E7", "G7", "C8"], 0.05, 0.25))


@clip
def LV_Up():
    return seq(arp(["G4", "C5", "E5", "G5"], 0.1, 0.15, vol=0.6) +
               [(0.4, tone(note("C6"), 0.7, "square", 0.25, 0.01, 0.5, 0.6, vibrato=0.006, cutoff=5000))] +
               chord(["C5", "E5", "G5"], 0.7, start=0.4, vol=0.3) + sparkle(0.5, ["C7", "E7", "G7", "C8"], 0.06, 0.25))


@clip
def NewPet():
    return seq(arp(["E5", "G5", "A5", "C6", "E6"], 0.07, 0.13, "triangle", vol=0.7) +
               [(0.0, pop("C5", "C6", 0.1, 0.6))] + chord(["A5", "C6", "E6"], 0.5, start=0.35, vol=0.25) +
               sparkle(0.4, ["E7", "A7"], 0.06))


@clip
def NewPet_Collection():
    return seq(arp(["C5", "E5", "G5", "B5", "D6", "G6"], 0.08, 0.16, vol=0.55) +
               chord(["G4", "D5", "G5", "B5"], 0.9, start=0.48, vol=0.3) +
               [(0.48, bell(note("G6"), 0.9, 0.5, 4)), (0.6, bell(note("D7"), 0.8, 0.35, 5))] +
               sparkle(0.7, ["G7", "B7", "D8"], 0.07, 0.2))


@clip
def Object_Come_In():
    return seq([(0, whoosh(0.25, True, 0.5, 41)), (0.02, tone(note("C5"), 0.2, "sine", attack=0.02, release=0.12,
                                                             volume=0.5, slide_to=note("C6")))])


@clip
def Object_Come_Out():
    return seq([(0, whoosh(0.25, False, 0.5, 42)), (0.02, tone(note("C6"), 0.2, "sine", attack=0.02, release=0.12,
                                                              volume=0.5, slide_to=note("C5")))])


@clip
def Object_Scale_In():
    return seq([(0, pop("G4", "G5", 0.1, 0.9)), (0.07, blip("D6", 0.06, "triangle", vol=0.4))])


@clip
def Object_Scale_Out():
    return seq([(0, pop("G5", "G4", 0.1, 0.9)), (0.06, blip("D5", 0.06, "triangle", vol=0.35))])


@clip
def Pet_Buy():
    return seq([(0, pop("C5", "G5", 0.09, 0.8))] + coin(0.08, 0.7))


@clip
def Pet_Free_Upgrade():
    names = ["C5", "D5", "E5", "G5", "A5", "C6", "D6", "E6", "G6", "A6", "C7"]
    return seq([(i * 0.035, tone(note(n), 0.1, "triangle", attack=0.003, release=0.07, volume=0.55))
                for i, n in enumerate(names)] + sparkle(0.4, ["C7", "E7", "G7", "C8"], 0.05, 0.3) +
               chord(["C6", "E6", "G6"], 0.4, start=0.38, vol=0.2))


@clip
def Pet_Put_Land():
    return seq([(0, tone(note("E4"), 0.1, "sine", attack=0.002, release=0.08, volume=0.9, slide_to=note("A3"))),
                (0, noise(0.05, 0.25, cutoff=900, seed=51))])


@clip
def PowerUps_Active():
    return seq([(0, tone(note("C4"), 0.6, "square", 0.25, 0.01, 0.2, 0.45, slide_to=note("C6"), vibrato=0.02,
                         vibrato_rate=14, cutoff=4000)),
                (0.0, whoosh(0.6, True, 0.25, 52))] + chord(["C6", "E6", "G6"], 0.35, start=0.58, vol=0.3, wave="square", cutoff=5000) +
               sparkle(0.6, ["C7", "G7"], 0.06, 0.3))


@clip
def Spin_Wheel_End():
    return seq([(0, bell(note("E6"), 0.6, 0.6, 5)), (0.15, bell(note("G#6"), 0.6, 0.5, 5)),
                (0.3, bell(note("B6"), 0.8, 0.55, 4))] + chord(["E5", "G#5", "B5"], 0.6, start=0.3, vol=0.25))


@clip
def Spin_Wheel_Loop():
    # Eight ticks in one second, each centred in its slot, so the clip loops without a seam.
    out = silence(1.0)
    for k in range(8):
        t = k / 8 + 1 / 32
        mix_into(out, tone(note("A6" if k % 2 == 0 else "E6"), 0.03, "square", 0.5, 0.002, 0.02, 0.6, cutoff=5000), t)
        mix_into(out, noise(0.015, 0.3, cutoff=7000, highpass_cut=2000, seed=60 + k), t)
    return out[:SR]


@clip
def Tivi_Cracked():
    return seq([(0, noise(0.08, 1.0, cutoff=8000, highpass_cut=2000, seed=71)),
                (0.06, noise(0.06, 0.7, cutoff=6000, highpass_cut=1500, seed=72)),
                (0.13, noise(0.1, 0.5, cutoff=5000, highpass_cut=1200, seed=73, exp_decay=20)),
                (0.05, tone(note("E5"), 0.35, "square", 0.25, 0.005, 0.25, 0.35, slide_to=note("E4"), cutoff=3000))])


@clip
def Tivi_On():
    return seq([(0, tone(note("C3"), 0.45, "saw", attack=0.05, release=0.2, volume=0.35, slide_to=note("C5"), cutoff=1800)),
                (0, noise(0.45, 0.2, attack=0.05, release=0.2, cutoff=4000, highpass_cut=800, seed=74)),
                (0.4, blip("C6", 0.12, "triangle", vol=0.5))])


@clip
def Tut_Bird():
    def chirp(f0, f1, d):
        return tone(note(f0), d, "sine", attack=0.005, release=d * 0.5, volume=0.8, slide_to=note(f1), vibrato=0.03, vibrato_rate=30)
    return seq([(0, chirp("G6", "C7", 0.08)), (0.1, chirp("A6", "D7", 0.08)), (0.22, chirp("C7", "G6", 0.14))])


@clip
def Tut_Countdown():
    return tone(note("A5"), 0.14, "square", 0.5, 0.004, 0.08, 0.7, cutoff=4000)


@clip
def Tut_LetGo():
    return seq([(0, pop("C5", "G5", 0.08, 0.8)), (0.05, whoosh(0.2, False, 0.3, 81))])


@clip
def Tut_MoneyEarnFromAPet():
    return seq(coin(0, 0.7) + [(0.05, bell(note("E7"), 0.25, 0.25, 10))])


def _beep(n, dur, vol=0.75):
    return seq([(0, tone(note(n), dur, "square", 0.5, 0.005, dur * 0.3, vol, cutoff=4500)),
                (0, tone(note(n) * 2, dur, "triangle", 0.5, 0.005, dur * 0.3, vol * 0.3))])


@clip
def DailyChallenge_321_Ready():
    return _beep("A5", 0.22)


@clip
def DailyChallenge_321_Set():
    return _beep("C#6", 0.22)


@clip
def DailyChallenge_321_Go():
    return seq([(0, _beep("A6", 0.5, 0.7))] + chord(["A5", "C#6", "E6"], 0.5, vol=0.2, wave="square", cutoff=4000))


@clip
def DailyChallenge_Lose():
    parts = []
    for i, (a, b) in enumerate([("E5", "D#5"), ("D#5", "D5"), ("D5", "C#5")]):
        parts.append((i * 0.32, tone(note(a), 0.3, "square", 0.5, 0.01, 0.12, 0.55, slide_to=note(b), cutoff=2200)))
    parts.append((0.96, tone(note("C#5"), 0.8, "square", 0.5, 0.01, 0.5, 0.55, slide_to=note("B4"),
                             vibrato=0.02, vibrato_rate=5, cutoff=2200)))
    parts.append((0.96, tone(note("C#4"), 0.8, "triangle", attack=0.02, release=0.5, volume=0.4)))
    return seq(parts)


@clip
def DailyChallenge_Win():
    mel = [("G4", 0.0, 0.12), ("C5", 0.13, 0.12), ("E5", 0.26, 0.12), ("G5", 0.39, 0.25),
           ("E5", 0.66, 0.12), ("G5", 0.79, 0.7)]
    parts = [(t, tone(note(n), d, "square", 0.25, 0.005, d * 0.4, 0.6, cutoff=5000, vibrato=0.005)) for n, t, d in mel]
    parts += chord(["C4", "G4", "C5", "E5"], 0.9, start=0.79, vol=0.25)
    parts += [(0.79, tone(note("C3"), 0.9, "triangle", attack=0.01, release=0.5, volume=0.45))]
    parts += sparkle(0.85, ["G6", "C7", "E7", "G7"], 0.07, 0.25)
    return seq(parts)


@clip
def DailyChallenge_Win_Sword():
    return seq([(0, noise(0.25, 0.6, attack=0.08, release=0.12, cutoff=800, sweep_to=7000, seed=91)),
                (0.22, bell(note("E6"), 0.6, 0.5, 4, ((1.0, 1.0), (2.4, 0.5), (3.9, 0.3), (6.1, 0.2)))),
                (0.22, noise(0.03, 0.5, cutoff=8000, highpass_cut=3000, seed=92))])


@clip
def DailyChallenge_Win_Holy_Appear():
    out = []
    for n in ["C5", "E5", "G5", "C6"]:
        for det in (0.997, 1.003):
            mix_into(out, tone(note(n) * det, 1.6, "triangle", attack=0.5, release=0.8, volume=0.22,
                               vibrato=0.004, vibrato_rate=5, cutoff=3000))
    for i, n in enumerate(["C7", "G7", "E7", "C8", "G7"]):
        mix_into(out, bell(note(n), 0.5, 0.18, 7), 0.3 + i * 0.2)
    return out


@clip
def DailyChallenge_Win_Holy_Come():
    names = ["C5", "E5", "G5", "C6", "E6", "G6", "C7"]
    parts = [(i * 0.1, bell(note(n), 0.5, 0.4, 6)) for i, n in enumerate(names)]
    parts += [(0.0, tone(note("C5"), 1.1, "triangle", attack=0.4, release=0.5, volume=0.2, slide_to=note("C6")))]
    return seq(parts)


@clip
def DailyChallenge_Win_Trumpet_Come():
    mel = [("G4", 0.0, 0.1), ("G4", 0.12, 0.1), ("G4", 0.24, 0.1), ("C5", 0.38, 0.6)]
    parts = []
    for n, t, d in mel:
        parts.append((t, tone(note(n), d, "saw", attack=0.02, release=d * 0.4, volume=0.5, vibrato=0.008,
                              vibrato_rate=6, cutoff=2600)))
        parts.append((t, tone(note(n) * 2, d, "square", 0.3, attack=0.02, release=d * 0.4, volume=0.12, cutoff=3000)))
    parts += chord(["C4", "E4", "G4"], 0.6, start=0.38, vol=0.18, wave="saw", cutoff=1800)
    return seq(parts)


# The merge ladder: twelve steps up a major pentatonic scale, each a little brighter.
LADDER = ["C5", "D5", "E5", "G5", "A5", "C6", "D6", "E6", "G6", "A6", "C7", "D7"]


def merge_step(k):
    """k from 0 to 11."""
    root = LADDER[k]
    bright = k / 11.0
    parts = [(0, pop("C4", "C5", 0.07, 0.7)),
             (0.03, tone(note(root), 0.22, "square", 0.5 - 0.3 * bright, 0.004, 0.16, 0.6,
                         cutoff=2500 + 4500 * bright)),
             (0.03, tone(note(root) * 1.5, 0.18, "triangle", attack=0.004, release=0.12, volume=0.25 + 0.2 * bright))]
    if k >= 4:
        parts.append((0.09, bell(note(root) * 2, 0.3, 0.15 + 0.2 * bright, 8)))
    if k >= 8:
        parts += sparkle(0.12, [LADDER[min(k + 1, 11)], LADDER[11]], 0.05, 0.12 + 0.1 * bright)
    return echo(seq(parts), 0.08, 0.25, 2)


for _k in range(12):
    CLIPS["Pet_Merge_%d" % (_k + 1)] = (lambda k=_k: merge_step(k))
