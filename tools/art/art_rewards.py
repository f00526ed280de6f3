"""The daily gift's step pictures and the spin wheel's parts (its disc follows assets/data/spin.json)."""
import json
import math
import os

import svgkit

HERE = os.path.dirname(os.path.abspath(__file__))
SPIN_TABLE = os.path.join(HERE, "..", "..", "assets", "data", "spin.json")

# prize -> (slice colour, lighter edge, emoji, label)
PRIZE_LOOK = {
    "FourEggs": ("#FFC23D", "#FFE08A", "egg", "x4"),
    "TwentyDiamonds": ("#4FA8F5", "#9CD2FF", "gem-stone", "20"),
    "HalfTime": ("#FF7A59", "#FFB59E", "stopwatch", "1/2"),
    "DoubleCoin": ("#3CCB9A", "#95EDCB", "coin", "x2"),
    "TwoHundredDiamonds": ("#A67CF2", "#D3BCFF", "gem-stone", "200"),
    "FourHoursEarnings": ("#FF6F91", "#FFB3C6", "money-bag", "4H"),
}


def _text(x, y, size, label, fill="#FFFFFF", stroke="#00000033", rotate=None):
    t = ('<text x="%.1f" y="%.1f" text-anchor="middle" dominant-baseline="central" font-family="Fredoka" '
         'font-weight="700" font-size="%.1f" fill="%s" stroke="%s" stroke-width="%.1f" paint-order="stroke"%s>%s</text>'
         % (x, y, size, fill, stroke, size * 0.12, ' transform="rotate(%.2f %.1f %.1f)"' % (rotate, x, y) if rotate is not None else "", label))
    return t


def spin_wheel(size=768):
    """The turning disc: one slice per prize, slice k spanning the table's angles clockwise from the top."""
    with open(SPIN_TABLE, encoding="utf-8") as f:
        segments = json.load(f)["segments"]
    c = size / 2
    r = size * 0.5 - 2
    defs = ('<radialGradient id="shine" cx="50%" cy="28%" r="75%"><stop offset="0" stop-color="#FFFFFF" stop-opacity=".28"/>'
            '<stop offset=".6" stop-color="#FFFFFF" stop-opacity="0"/></radialGradient>'
            '<radialGradient id="inner" cx="50%" cy="50%" r="50%"><stop offset=".72" stop-color="#000000" stop-opacity="0"/>'
            '<stop offset="1" stop-color="#000000" stop-opacity=".16"/></radialGradient>')
    parts = []
    for seg in segments:
        colour, light, emoji, label = PRIZE_LOOK[seg["prize"]]
        a0, a1 = math.radians(seg["from"] - 90), math.radians(seg["to"] - 90)
        x0, y0 = c + r * math.cos(a0), c + r * math.sin(a0)
        x1, y1 = c + r * math.cos(a1), c + r * math.sin(a1)
        large = 1 if seg["to"] - seg["from"] > 180 else 0
        gid = "g_" + seg["prize"]
        mid = (seg["from"] + seg["to"]) / 2
        defs += ('<radialGradient id="%s" cx="%.1f" cy="%.1f" r="%.1f" gradientUnits="userSpaceOnUse">'
                 '<stop offset="0" stop-color="%s"/><stop offset="1" stop-color="%s"/></radialGradient>'
                 % (gid, c, c, r, light, colour))
        parts.append('<path d="M%.2f %.2f L%.2f %.2f A%.2f %.2f 0 %d 1 %.2f %.2f Z" fill="url(#%s)"/>'
                     % (c, c, x0, y0, r, r, large, x1, y1, gid))
        am = math.radians(mid - 90)
        ix, iy = c + r * 0.58 * math.cos(am), c + r * 0.58 * math.sin(am)
        s = size * 0.17
        parts.append('<g transform="rotate(%.2f %.1f %.1f)">%s</g>' % (mid, ix, iy, svgkit.emoji(emoji, ix - s / 2, iy - s / 2, s)))
        lx, ly = c + r * 0.83 * math.cos(am), c + r * 0.83 * math.sin(am)
        parts.append(_text(lx, ly, size * 0.075, label, rotate=mid, stroke="#00000040"))
    for seg in segments:
        a = math.radians(seg["from"] - 90)
        parts.append('<line x1="%.1f" y1="%.1f" x2="%.1f" y2="%.1f" stroke="#FFFFFF" stroke-width="%.1f" stroke-linecap="round"/>'
                     % (c, c, c + r * math.cos(a), c + r * math.sin(a), size * 0.012))
    parts.append('<circle cx="%.1f" cy="%.1f" r="%.1f" fill="url(#inner)"/>' % (c, c, r))
    parts.append('<circle cx="%.1f" cy="%.1f" r="%.1f" fill="url(#shine)"/>' % (c, c, r))
    return svgkit.document(size, size, "".join(parts), defs)


def spin_frame(size=880):
    """The still golden rim around the disc (the disc shows through its middle), with a soft shadow."""
    c = size / 2
    r_out, r_in = size * 0.5 - 6, size * 0.5 * 768 / 880 - 2
    defs = ('<linearGradient id="rim" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#FFE58A"/>'
            '<stop offset=".5" stop-color="#F5B841"/><stop offset="1" stop-color="#D98A1F"/></linearGradient>'
            '<linearGradient id="lip" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#B86A12"/>'
            '<stop offset="1" stop-color="#FFD36B"/></linearGradient>')
    ring = ('M%.1f %.1f m-%.1f 0 a%.1f %.1f 0 1 0 %.1f 0 a%.1f %.1f 0 1 0 -%.1f 0 Z '
            'M%.1f %.1f m-%.1f 0 a%.1f %.1f 0 1 1 %.1f 0 a%.1f %.1f 0 1 1 -%.1f 0 Z'
            % (c, c, r_out, r_out, r_out, 2 * r_out, r_out, r_out, 2 * r_out,
               c, c, r_in, r_in, r_in, 2 * r_in, r_in, r_in, 2 * r_in))
    body = ('<circle cx="%.1f" cy="%.1f" r="%.1f" fill="#7A3E0A" opacity=".25"/>' % (c, c + 10, r_out) +
            '<path d="%s" fill="url(#rim)" fill-rule="evenodd"/>' % ring +
            '<circle cx="%.1f" cy="%.1f" r="%.1f" fill="none" stroke="url(#lip)" stroke-width="8"/>' % (c, c, r_in + 3) +
            '<circle cx="%.1f" cy="%.1f" r="%.1f" fill="none" stroke="#FFF3C4" stroke-width="4" opacity=".8"/>' % (c, c, r_out - 6))
    return svgkit.document(size, size, body, defs)


def spin_hub(size=200):
    defs = ('<radialGradient id="hub" cx="40%" cy="35%" r="70%"><stop offset="0" stop-color="#FFFFFF"/>'
            '<stop offset="1" stop-color="#FFC94D"/></radialGradient>')
    c = size / 2
    body = ('<circle cx="%.1f" cy="%.1f" r="%.1f" fill="#B86A12" opacity=".5"/>' % (c, c + 6, c - 14) +
            '<circle cx="%.1f" cy="%.1f" r="%.1f" fill="url(#hub)" stroke="#E0962E" stroke-width="8"/>' % (c, c, c - 16) +
            svgkit.emoji("glowing-star", c - 46, c - 46, 92))
    return svgkit.document(size, size, body, defs)


def lamp(lit, size=64):
    c = size / 2
    if lit:
        defs = ('<radialGradient id="l" cx="45%" cy="40%" r="60%"><stop offset="0" stop-color="#FFFFFF"/>'
                '<stop offset=".55" stop-color="#FFF3A0"/><stop offset="1" stop-color="#FFC21A"/></radialGradient>'
                '<radialGradient id="halo" cx="50%" cy="50%" r="50%"><stop offset="0" stop-color="#FFF7B0" stop-opacity=".9"/>'
                '<stop offset="1" stop-color="#FFF7B0" stop-opacity="0"/></radialGradient>')
        body = ('<circle cx="%.1f" cy="%.1f" r="%.1f" fill="url(#halo)"/>' % (c, c, c) +
                '<circle cx="%.1f" cy="%.1f" r="%.1f" fill="url(#l)" stroke="#FFFFFF" stroke-width="3"/>' % (c, c, c * 0.42))
    else:
        defs = ('<radialGradient id="l" cx="45%" cy="40%" r="60%"><stop offset="0" stop-color="#F6D9A0"/>'
                '<stop offset="1" stop-color="#B9782C"/></radialGradient>')
        body = '<circle cx="%.1f" cy="%.1f" r="%.1f" fill="url(#l)" stroke="#A0601C" stroke-width="3"/>' % (c, c, c * 0.42)
    return svgkit.document(size, size, body, defs)


def _gems(positions, size=256):
    """Gem stones at (x, y, s) places, drawn back to front, on a soft glow."""
    defs = ('<radialGradient id="halo" cx="50%" cy="55%" r="50%"><stop offset="0" stop-color="#BDE4FF" stop-opacity=".9"/>'
            '<stop offset="1" stop-color="#BDE4FF" stop-opacity="0"/></radialGradient>')
    body = '<ellipse cx="128" cy="150" rx="120" ry="100" fill="url(#halo)"/>'
    body += "".join(svgkit.emoji("gem-stone", x, y, s) for x, y, s in positions)
    return svgkit.document(size, size, body, defs)


def gift_step(step):
    if step == 1:
        return _gems([(48, 48, 160)])
    if step == 2:
        return _gems([(20, 70, 130), (106, 50, 130)])
    if step == 3:
        return _gems([(10, 100, 120), (126, 100, 120), (66, 30, 130)])
    if step == 4:
        defs = ''
        body = (svgkit.emoji("money-bag", 28, 26, 200) + svgkit.emoji("gem-stone", 4, 150, 96) +
                svgkit.emoji("gem-stone", 156, 150, 96))
        return svgkit.document(256, 256, body, defs)
    # The top step: a gift with a question mark and sparkles, whatever it holds today.
    body = (svgkit.emoji("wrapped-gift", 22, 34, 212) + svgkit.emoji("sparkles", 168, 0, 88) +
            svgkit.emoji("sparkles", 0, 150, 70) +
            '<circle cx="196" cy="196" r="46" fill="#FF4F7B" stroke="#FFFFFF" stroke-width="8"/>' +
            _text(196, 198, 62, "?"))
    return svgkit.document(256, 256, body)


def gift_egg_delivery():
    body = svgkit.emoji("egg", 10, 22, 200) + svgkit.emoji("stopwatch", 128, 128, 120)
    return svgkit.document(256, 256, body)


def gift_better_pet():
    body = (svgkit.emoji("hatching-chick", 8, 40, 200) + svgkit.emoji("up-arrow", 150, 8, 100) +
            svgkit.emoji("sparkles", 150, 150, 90))
    return svgkit.document(256, 256, body)


def gift_magnet():
    body = svgkit.emoji("magnet", 20, 20, 216) + svgkit.emoji("high-voltage", 160, 140, 96)
    return svgkit.document(256, 256, body)


UI = {
    "spin_wheel": (768, 768, None, "spin wheel disc: one slice per prize of assets/data/spin.json, angles clockwise from the top", spin_wheel),
    "spin_frame": (880, 880, None, "golden rim around the spin wheel, open in the middle", spin_frame),
    "spin_hub": (200, 200, None, "cap in the middle of the spin wheel", spin_hub),
    "lamp_on": (64, 64, None, "spin wheel lamp, lit", lambda: lamp(True)),
    "lamp_off": (64, 64, None, "spin wheel lamp, dark", lambda: lamp(False)),
    "gift_step1": (256, 256, None, "daily gift step 1: a diamond", lambda: gift_step(1)),
    "gift_step2": (256, 256, None, "daily gift step 2: two diamonds", lambda: gift_step(2)),
    "gift_step3": (256, 256, None, "daily gift step 3: three diamonds", lambda: gift_step(3)),
    "gift_step4": (256, 256, None, "daily gift step 4: a bag of diamonds", lambda: gift_step(4)),
    "gift_step5": (256, 256, None, "daily gift step 5: a mystery gift", lambda: gift_step(5)),
    "gift_magnet": (256, 256, None, "daily gift prize: faster auto-merge", gift_magnet),
    "gift_eggs": (256, 256, None, "daily gift prize: faster egg delivery", gift_egg_delivery),
    "gift_better_pet": (256, 256, None, "daily gift prize: better pets", gift_better_pet),
}
