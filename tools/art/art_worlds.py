"""Backgrounds, land tiles and icons of the seven worlds, drawn as SVG."""
import math
import random

import svgkit

# Each world: sky gradient, hill layers (back to front), closed soil, open ground,
# decorative emoji for richer lands, background decorations and the icon's emoji.
WORLDS = [
    dict(name="Farm", scatter="flowers", sky=("#9FDCF7", "#E9F8E4"), sun="#FFF4B8",
         hills=["#BDE6A0", "#A2D982", "#86C965"], far="#D7EFC4",
         soil=("#CFA57C", "#A77C56", "#B88C63"), ground=("#9ED86F", "#6AAE4B", "#84C85C"),
         decor=["blossom", "tulip", "sunflower", "four-leaf-clover"],
         scenery=[("house-with-garden", 780, 640, 190), ("sunflower", 70, 1660, 150), ("tulip", 930, 1720, 110),
                  ("deciduous-tree", 40, 700, 200), ("tractor", 830, 1560, 170)],
         icon="cow-face", icon_bg=("#B8EB8F", "#6DBE4E")),
    dict(name="Bug", scatter="flowers", sky=("#C9F0D0", "#FBF8DA"), sun="#FFF7C9",
         hills=["#A8DE9A", "#86CD7E", "#68B867"], far="#D8F2C8",
         soil=("#B89672", "#8C6C4D", "#A0805E"), ground=("#8EDDB0", "#4FA57A", "#6CC596"),
         decor=["four-leaf-clover", "brown-mushroom", "herb", "hibiscus"],
         scenery=[("mushroom", 60, 1640, 160), ("herb", 900, 1650, 150), ("sunflower", 920, 560, 170),
                  ("seedling", 40, 620, 130), ("leaf-fluttering-in-wind", 820, 300, 100)],
         icon="lady-beetle", icon_bg=("#A6E8A0", "#4FA85A")),
    dict(name="Ocean", scatter="pebbles", sky=("#9FEAF2", "#2C8FD0"), sun="#E4FDFF",
         hills=["#86D4E8", "#F3DDA8", "#E8C987"], far="#6CC3E6",
         soil=("#CDB78E", "#A38D66", "#B9A27A"), ground=("#F6E1AD", "#D4AE6E", "#EBCF92"),
         decor=["spiral-shell", "coral", "oyster", "bubbles"],
         scenery=[("coral", 40, 1620, 190), ("spiral-shell", 900, 1720, 110), ("coral", 870, 1560, 150),
                  ("bubbles", 820, 520, 120), ("bubbles", 90, 760, 90)],
         icon="spouting-whale", icon_bg=("#9FE6FF", "#2F8FD6"), bubbles=True),
    dict(name="Bird", scatter="sparkle", sky=("#C8D7FF", "#FFE3EF"), sun="#FFFFFF",
         hills=["#E9EEFF", "#F7F4FF", "#FFFFFF"], far="#DCE4FF",
         soil=("#CFC8E0", "#A096BE", "#B8AFD2"), ground=("#F6F0FF", "#C2B2EC", "#E2D8FA"),
         decor=["feather", "white-flower", "cherry-blossom", "nest-with-eggs"],
         scenery=[("rainbow", 700, 420, 300), ("nest-with-eggs", 60, 1660, 150), ("feather", 920, 1700, 110),
                  ("kite", 80, 520, 130), ("cloud", 860, 1540, 150)],
         icon="parrot", icon_bg=("#D6CCFF", "#8E8CF0"), clouds_ground=True),
    dict(name="Plain", scatter="tufts", sky=("#FFD49A", "#FFF3D6"), sun="#FFE59A",
         hills=["#F2D08A", "#E5BA62", "#D9A94C"], far="#F7E0B0",
         soil=("#D0906A", "#A0633F", "#B87852"), ground=("#E9C868", "#B98F37", "#D6B04E"),
         decor=["sheaf-of-rice", "herb", "cactus", "hibiscus"],
         scenery=[("cactus", 930, 1660, 120), ("sheaf-of-rice", 40, 1680, 140),
                  ("rock", 820, 680, 130), ("rock", 880, 1560, 90)],
         icon="lion", icon_bg=("#FFD98A", "#E59A3A"), acacia=True),
    dict(name="Glacier", scatter="sparkle", sky=("#BFE6FF", "#F5FBFF"), sun="#FFFFFF",
         hills=["#E3F2FC", "#D0E8F8", "#F4FAFF"], far="#DDEFFB",
         soil=("#B4CAD8", "#7F9BB0", "#9AB3C4"), ground=("#E3F4FF", "#86BDE3", "#C4E3F7"),
         decor=["snowflake", "ice", "evergreen-tree", "snowman-without-snow"],
         scenery=[("snowman", 40, 1640, 170), ("evergreen-tree", 920, 1620, 140),
                  ("evergreen-tree", 60, 640, 150), ("ice", 900, 1780, 90)],
         icon="penguin", icon_bg=("#D8F1FF", "#7FC0EC"), snow=True),
    dict(name="Jurassic", scatter="tufts", sky=("#FFC999", "#D9F0B4"), sun="#FFE6A6",
         hills=["#B9D98E", "#8FC56A", "#6AAE4E"], far="#E6D5A6",
         soil=("#A1887A", "#6E5A50", "#86706A"), ground=("#B5CF62", "#7A9436", "#98B44A"),
         decor=["herb", "leafy-green", "bone", "fallen-leaf"],
         scenery=[("volcano", 720, 470, 300), ("palm-tree", 30, 560, 220), ("bone", 920, 1720, 110),
                  ("herb", 40, 1660, 150), ("rock", 870, 1560, 130)],
         icon="t-rex", icon_bg=("#FFCF9A", "#E9853F"), volcano=True),
]

W, H = 1080, 1920


def _clouds(rng, count, y_min, y_max, opacity=0.85):
    out = []
    for _ in range(count):
        x = rng.uniform(-60, W - 120)
        y = rng.uniform(y_min, y_max)
        s = rng.uniform(0.7, 1.4)
        out.append('<g transform="translate(%.1f %.1f) scale(%.2f)" opacity="%.2f">'
                   '<ellipse cx="110" cy="62" rx="110" ry="34" fill="#FFFFFF"/>'
                   '<circle cx="70" cy="48" r="40" fill="#FFFFFF"/><circle cx="130" cy="36" r="52" fill="#FFFFFF"/>'
                   '<circle cx="180" cy="56" r="32" fill="#FFFFFF"/></g>' % (x, y, s, opacity))
    return "".join(out)


def _hill(y_base, amp, colour, rng, waves=3):
    """A soft rolling hill band from y_base down to the bottom of the picture."""
    pts = []
    n = waves * 2
    phase = rng.uniform(0, math.pi * 2)
    d = "M0 %d " % H
    for i in range(n + 1):
        x = W * i / n
        y = y_base + amp * math.sin(phase + i * math.pi / 2 * 1.1)
        pts.append((x, y))
    d += "L%.1f %.1f " % pts[0]
    for (x0, y0), (x1, y1) in zip(pts, pts[1:]):
        mx = (x0 + x1) / 2
        d += "C%.1f %.1f %.1f %.1f %.1f %.1f " % (mx, y0, mx, y1, x1, y1)
    d += "L%d %d Z" % (W, H)
    return '<path d="%s" fill="%s"/>' % (d, colour)


def background_svg(index):
    w = WORLDS[index]
    rng = random.Random(1000 + index)
    defs = ('<linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="%s"/>'
            '<stop offset="1" stop-color="%s"/></linearGradient>'
            '<radialGradient id="sun" cx="50%%" cy="50%%" r="50%%"><stop offset="0" stop-color="%s" stop-opacity=".95"/>'
            '<stop offset=".45" stop-color="%s" stop-opacity=".45"/><stop offset="1" stop-color="%s" stop-opacity="0"/></radialGradient>'
            '<linearGradient id="shade" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#FFFFFF" stop-opacity=".18"/>'
            '<stop offset="1" stop-color="#000000" stop-opacity=".06"/></linearGradient>'
            % (w["sky"][0], w["sky"][1], w["sun"], w["sun"], w["sun"]))
    c = ['<rect width="%d" height="%d" fill="url(#sky)"/>' % (W, H)]
    if w.get("bubbles"):
        # light shafts from the surface and rising bubbles
        for i in range(5):
            x = 80 + i * 230 + rng.uniform(-40, 40)
            c.append('<path d="M%.0f 0 L%.0f 0 L%.0f 1500 L%.0f 1500 Z" fill="#FFFFFF" opacity=".10"/>'
                     % (x, x + 90, x + 260, x + 140))
        for _ in range(34):
            r = rng.uniform(6, 22)
            c.append('<circle cx="%.0f" cy="%.0f" r="%.1f" fill="none" stroke="#FFFFFF" stroke-width="3" opacity="%.2f"/>'
                     % (rng.uniform(0, W), rng.uniform(60, 1500), r, rng.uniform(.3, .6)))
    else:
        c.append('<circle cx="840" cy="250" r="260" fill="url(#sun)"/>')
        c.append(_clouds(rng, 5, 80, 560))
    if w.get("snow"):
        for x, top, half in ((600, 470, 260), (860, 520, 240), (260, 560, 230)):
            cap = 0.32
            c.append('<path d="M%d 860 L%d %d L%d 860 Z" fill="#B9D7EE"/>' % (x - half, x, top, x + half))
            c.append('<path d="M%d 860 L%d %d L%d 860 Z" fill="#A2C6E3"/>' % (x, x, top, x + half))
            cy = top + (860 - top) * cap
            cx0, cx1 = x - half * cap, x + half * cap
            c.append('<path d="M%.0f %.0f L%d %d L%.0f %.0f L%.0f %.0f L%.0f %.0f L%.0f %.0f Z" fill="#FFFFFF"/>'
                     % (cx0, cy, x, top, cx1, cy, x + half * cap * 0.4, cy - 18, x, cy + 10, x - half * cap * 0.5, cy - 14))
    if w.get("volcano"):
        c.append('<path d="M560 900 L760 520 L840 520 L1080 900 Z" fill="#B98A78" opacity=".55"/>')
    c.append(_hill(760, 40, w["far"], rng, 2))
    if w.get("acacia"):
        for x, y, s in ((190, 770, 1.7), (930, 780, 1.3), (600, 800, 0.9)):
            c.append('<g transform="translate(%d %d) scale(%.2f)" fill="#B98A4E" opacity=".8">'
                     '<rect x="-6" y="-90" width="12" height="90" rx="5"/>'
                     '<ellipse cx="0" cy="-100" rx="90" ry="24"/></g>' % (x, y, s))
    ys = [900, 1130, 1400]
    for i, col in enumerate(w["hills"]):
        c.append(_hill(ys[i], 36 - i * 6, col, rng, 3 - (i % 2)))
    c.append(_scatter(rng, w["scatter"], w["hills"][2], 1180, H - 40, 70))
    c.append(_scatter(rng, w["scatter"], w["hills"][1], 960, 1150, 30))
    c.append('<rect width="%d" height="%d" fill="url(#shade)"/>' % (W, H))
    if w.get("snow"):
        for _ in range(60):
            c.append('<circle cx="%.0f" cy="%.0f" r="%.1f" fill="#FFFFFF" opacity="%.2f"/>'
                     % (rng.uniform(0, W), rng.uniform(0, H), rng.uniform(3, 9), rng.uniform(.5, .9)))
    if w.get("clouds_ground"):
        c.append(_clouds(rng, 4, 1250, 1750, 0.9))
    for name, x, y, s in w["scenery"]:
        c.append(svgkit.emoji(name, x, y, s))
    return svgkit.document(W, H, "".join(c), defs)


def _scatter(rng, kind, base, y_min, y_max, count):
    """Small marks on a hill: flowers, grass tufts, pebbles or glints, so the ground is not flat colour."""
    out = []
    dark = _mix(base, "#000000", 0.18)
    light = _mix(base, "#FFFFFF", 0.45)
    for _ in range(count):
        x, y = rng.uniform(20, W - 20), rng.uniform(y_min, y_max)
        if kind == "flowers":
            col = rng.choice(["#FFFFFF", "#FFD6E7", "#FFF3A6", "#E3D4FF"])
            out.append('<g transform="translate(%.0f %.0f)"><circle cx="-6" cy="0" r="6" fill="%s"/><circle cx="6" cy="0" r="6" fill="%s"/>'
                       '<circle cx="0" cy="-6" r="6" fill="%s"/><circle cx="0" cy="6" r="6" fill="%s"/>'
                       '<circle r="4" fill="#FFC83D"/></g>' % (x, y, col, col, col, col))
        elif kind == "tufts":
            out.append('<path d="M%.0f %.0f q4 -22 8 0 q6 -18 10 0 q5 -14 8 0" stroke="%s" stroke-width="4" fill="none" '
                       'stroke-linecap="round" opacity=".7"/>' % (x, y, dark))
        elif kind == "pebbles":
            out.append('<ellipse cx="%.0f" cy="%.0f" rx="%.0f" ry="%.0f" fill="%s" opacity=".55"/>'
                       % (x, y, rng.uniform(6, 14), rng.uniform(4, 8), rng.choice([dark, light])))
        else:
            r = rng.uniform(6, 12)
            out.append('<path d="M{x} {y0} Q{x} {y} {x1} {y} Q{x} {y} {x} {y1} Q{x} {y} {x0} {y} Q{x} {y} {x} {y0} Z" fill="#FFFFFF" opacity=".8"/>'
                       .format(x="%.0f" % x, y="%.0f" % y, y0="%.0f" % (y - r), y1="%.0f" % (y + r), x0="%.0f" % (x - r), x1="%.0f" % (x + r)))
    return "".join(out)


def _tile_texture(rng, colour, count, kind):
    out = []
    for _ in range(count):
        x = rng.uniform(30, 226)
        y = rng.uniform(30, 214)
        if kind == "blade":
            out.append('<path d="M%.1f %.1f q3 -12 6 0" stroke="%s" stroke-width="3" fill="none" stroke-linecap="round" opacity=".55"/>'
                       % (x, y, colour))
        else:
            out.append('<ellipse cx="%.1f" cy="%.1f" rx="%.1f" ry="%.1f" fill="%s" opacity=".45"/>'
                       % (x, y, rng.uniform(3, 8), rng.uniform(2, 5), colour))
    return "".join(out)


def land_svg(index, level):
    """Land picture for level 0 (closed, for sale) to 3 (richest), 256 px square."""
    w = WORLDS[index]
    rng = random.Random(2000 + index * 10 + level)
    top, lip, tex = (w["soil"] if level == 0 else w["ground"])
    if level == 3:
        top = _mix(top, "#FFF3B0", 0.18)
    defs = ('<linearGradient id="top" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="%s"/>'
            '<stop offset="1" stop-color="%s"/></linearGradient>'
            '<clipPath id="clip"><rect x="10" y="8" width="236" height="226" rx="46"/></clipPath>'
            '<linearGradient id="gold" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#FFF1A8"/>'
            '<stop offset=".5" stop-color="#FFC93C"/><stop offset="1" stop-color="#F29A1F"/></linearGradient>'
            % (_mix(top, "#FFFFFF", 0.22), top))
    c = ['<rect x="10" y="22" width="236" height="226" rx="46" fill="%s"/>' % lip,
         '<rect x="10" y="8" width="236" height="226" rx="46" fill="url(#top)"/>',
         '<g clip-path="url(#clip)">']
    kind = "blade" if level > 0 and not w.get("bubbles") and not w.get("snow") and not w.get("clouds_ground") else "dot"
    c.append(_tile_texture(rng, tex if level > 0 else lip, 26, kind))
    c.append('<ellipse cx="90" cy="40" rx="110" ry="40" fill="#FFFFFF" opacity=".16"/>')
    c.append('</g>')
    c.append('<rect x="14" y="12" width="228" height="218" rx="42" fill="none" stroke="#FFFFFF" stroke-width="4" opacity=".35"/>')
    if level == 0:
        c.append('<rect x="26" y="24" width="204" height="194" rx="34" fill="none" stroke="%s" stroke-width="5" '
                 'stroke-dasharray="14 12" stroke-linecap="round" opacity=".7"/>' % lip)
        c.append('<ellipse cx="128" cy="170" rx="44" ry="10" fill="#000000" opacity=".12"/>')
        c.append(svgkit.emoji("locked", 78, 66, 100))
    if level >= 2:
        c.append('<g clip-path="url(#clip)">%s</g>' % _tile_sprinkle(rng, w["scatter"], top))
        spots = [(18, 16, 66), (178, 20, 58), (20, 156, 60), (174, 158, 64)]
        for (x, y, s), name in zip(spots, w["decor"]):
            c.append(svgkit.emoji(name, x, y, s))
    if level == 3:
        c.append('<rect x="14" y="12" width="228" height="218" rx="42" fill="none" stroke="url(#gold)" stroke-width="10"/>')
        c.append('<rect x="20" y="18" width="216" height="206" rx="37" fill="none" stroke="#FFFFFF" stroke-width="2" opacity=".6"/>')
        for x, y, s in ((106, 2, 40), (2, 100, 34), (220, 104, 34)):
            c.append(svgkit.emoji("sparkles", x, y, s))
    return svgkit.document(256, 256, "".join(c), defs)


def _tile_sprinkle(rng, kind, base, count=7):
    """The small extras of a richer land: tiny flowers, pebbles or glints between the corner decorations."""
    out = []
    dark = _mix(base, "#000000", 0.2)
    for _ in range(count):
        x, y = rng.uniform(50, 206), rng.uniform(40, 200)
        if abs(x - 128) < 40 and abs(y - 120) < 40:
            continue  # keep the centre free for the pet
        if kind in ("flowers", "tufts"):
            col = rng.choice(["#FFFFFF", "#FFD6E7", "#FFF3A6"])
            out.append('<g transform="translate(%.0f %.0f)"><circle cx="-4" r="4" fill="%s"/><circle cx="4" r="4" fill="%s"/>'
                       '<circle cy="-4" r="4" fill="%s"/><circle cy="4" r="4" fill="%s"/><circle r="2.6" fill="#FFC83D"/></g>'
                       % (x, y, col, col, col, col))
        elif kind == "pebbles":
            out.append('<ellipse cx="%.0f" cy="%.0f" rx="6" ry="4" fill="%s" opacity=".5"/>' % (x, y, dark))
        else:
            out.append('<circle cx="%.0f" cy="%.0f" r="3.5" fill="#FFFFFF" opacity=".9"/>' % (x, y))
    return "".join(out)


def icon_svg(index):
    w = WORLDS[index]
    defs = ('<linearGradient id="ib" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="%s"/>'
            '<stop offset="1" stop-color="%s"/></linearGradient>' % w["icon_bg"])
    c = ('<circle cx="128" cy="136" r="116" fill="%s" opacity=".45"/>'
         '<circle cx="128" cy="128" r="116" fill="url(#ib)" stroke="#FFFFFF" stroke-width="12"/>'
         '<ellipse cx="128" cy="70" rx="80" ry="34" fill="#FFFFFF" opacity=".25"/>' % w["icon_bg"][1]
         + svgkit.emoji(w["icon"], 52, 50, 152))
    return svgkit.document(256, 256, c, defs)


def _mix(a, b, t):
    a = [int(a[i:i + 2], 16) for i in (1, 3, 5)]
    b = [int(b[i:i + 2], 16) for i in (1, 3, 5)]
    return "#%02X%02X%02X" % tuple(round(x + (y - x) * t) for x, y in zip(a, b))
