"""Plain UI sprites (mostly white so the game can tint them) and the loading art."""
import math
import random

import art_rewards
import svgkit

# name -> (width, height, nine-slice border or None, description, svg builder)


def _doc(w, h, body, defs=""):
    return svgkit.document(w, h, body, defs)


def panel():
    return _doc(128, 128, '<rect x="0" y="0" width="128" height="128" rx="40" fill="#FFFFFF"/>')


def panel_shadowed():
    # A white card with a soft darker lip at the bottom, for popups that want depth without tinting the lip.
    return _doc(128, 136, '<rect x="0" y="8" width="128" height="128" rx="40" fill="#000000" opacity=".16"/>'
                '<rect x="0" y="0" width="128" height="128" rx="40" fill="#FFFFFF"/>')


def button():
    # White top and a light grey lip: tinted by the game, the lip becomes a darker shade of the same colour.
    defs = ('<linearGradient id="g" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#FFFFFF"/>'
            '<stop offset="1" stop-color="#F1F1F1"/></linearGradient>')
    return _doc(128, 128, '<rect x="0" y="12" width="128" height="116" rx="36" fill="#BDBDBD"/>'
                '<rect x="0" y="0" width="128" height="116" rx="36" fill="url(#g)"/>'
                '<rect x="12" y="8" width="104" height="30" rx="15" fill="#FFFFFF" opacity=".7"/>', defs)


def button_round():
    return _doc(128, 128, '<circle cx="64" cy="70" r="58" fill="#BDBDBD"/><circle cx="64" cy="62" r="58" fill="#FFFFFF"/>'
                '<ellipse cx="64" cy="32" rx="36" ry="14" fill="#FFFFFF" opacity=".7"/>')


def circle():
    return _doc(128, 128, '<circle cx="64" cy="64" r="64" fill="#FFFFFF"/>')


def glow():
    defs = ('<radialGradient id="g" cx="50%" cy="50%" r="50%"><stop offset="0" stop-color="#FFFFFF" stop-opacity="1"/>'
            '<stop offset=".35" stop-color="#FFFFFF" stop-opacity=".55"/><stop offset="1" stop-color="#FFFFFF" stop-opacity="0"/></radialGradient>')
    return _doc(256, 256, '<circle cx="128" cy="128" r="128" fill="url(#g)"/>', defs)


def ring():
    defs = ('<radialGradient id="g" cx="50%" cy="50%" r="50%"><stop offset=".62" stop-color="#FFFFFF" stop-opacity="0"/>'
            '<stop offset=".8" stop-color="#FFFFFF" stop-opacity="1"/><stop offset="1" stop-color="#FFFFFF" stop-opacity="0"/></radialGradient>')
    return _doc(256, 256, '<circle cx="128" cy="128" r="128" fill="url(#g)"/>', defs)


def rays():
    # Soft sun rays to spin behind a reward.
    parts = []
    for i in range(12):
        a = i * 30
        parts.append('<path d="M256 256 L236 0 L276 0 Z" fill="#FFFFFF" transform="rotate(%d 256 256)"/>' % a)
    defs = ('<radialGradient id="f" cx="50%" cy="50%" r="50%"><stop offset="0" stop-color="#FFFFFF" stop-opacity="1"/>'
            '<stop offset="1" stop-color="#FFFFFF" stop-opacity="0"/></radialGradient>'
            '<mask id="m"><circle cx="256" cy="256" r="256" fill="url(#f)"/></mask>')
    return _doc(512, 512, '<g mask="url(#m)" opacity=".85">%s</g>' % "".join(parts), defs)


def dim():
    return _doc(4, 4, '<rect width="4" height="4" fill="#FFFFFF"/>')


def progress_frame():
    return _doc(256, 56, '<rect x="0" y="4" width="256" height="52" rx="26" fill="#000000" opacity=".18"/>'
                '<rect x="0" y="0" width="256" height="52" rx="26" fill="#FFFFFF"/>'
                '<rect x="8" y="8" width="240" height="36" rx="18" fill="#E4E0F0"/>')


def progress_fill():
    return _doc(256, 36, '<rect x="0" y="0" width="256" height="36" rx="18" fill="#FFFFFF"/>'
                '<rect x="10" y="5" width="236" height="9" rx="4.5" fill="#FFFFFF" opacity=".6"/>'
                '<rect x="0" y="22" width="256" height="14" rx="7" fill="#000000" opacity=".08"/>')


def ribbon():
    defs = ('<linearGradient id="r" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#FF8FB1"/>'
            '<stop offset="1" stop-color="#F0577F"/></linearGradient>')
    body = ('<path d="M0 56 L80 56 L80 150 L0 150 L36 103 Z" fill="#C93A62"/>'
            '<path d="M640 56 L560 56 L560 150 L640 150 L604 103 Z" fill="#C93A62"/>'
            '<path d="M80 150 L110 130 L110 150 Z M560 150 L530 130 L530 150 Z" fill="#9E2448"/>'
            '<rect x="60" y="14" width="520" height="122" rx="28" fill="#B82E56" transform="translate(0 8)"/>'
            '<rect x="60" y="14" width="520" height="122" rx="28" fill="url(#r)"/>'
            '<rect x="80" y="26" width="480" height="30" rx="15" fill="#FFFFFF" opacity=".25"/>'
            '<rect x="72" y="24" width="496" height="102" rx="22" fill="none" stroke="#FFFFFF" stroke-width="4" '
            'stroke-dasharray="2 12" stroke-linecap="round" opacity=".6"/>')
    return _doc(640, 160, body, defs)


def coin_particle():
    defs = ('<radialGradient id="s" cx="50%" cy="50%" r="50%"><stop offset="0" stop-color="#FFF6B0" stop-opacity=".9"/>'
            '<stop offset="1" stop-color="#FFD34D" stop-opacity="0"/></radialGradient>')
    return _doc(96, 96, '<circle cx="48" cy="48" r="48" fill="url(#s)"/>' + svgkit.emoji("coin", 16, 16, 64), defs)


def sparkle_particle():
    defs = ('<radialGradient id="s" cx="50%" cy="50%" r="50%"><stop offset="0" stop-color="#FFFFFF" stop-opacity=".9"/>'
            '<stop offset="1" stop-color="#FFFFFF" stop-opacity="0"/></radialGradient>')
    star = 'M32 2 C35 24 40 29 62 32 C40 35 35 40 32 62 C29 40 24 35 2 32 C24 29 29 24 32 2 Z'
    return _doc(64, 64, '<circle cx="32" cy="32" r="22" fill="url(#s)"/><path d="%s" fill="#FFFFFF"/>' % star, defs)


def star_particle():
    pts = []
    for i in range(10):
        r = 30 if i % 2 == 0 else 13
        a = -math.pi / 2 + i * math.pi / 5
        pts.append("%.2f,%.2f" % (32 + r * math.cos(a), 33 + r * math.sin(a)))
    return _doc(64, 64, '<polygon points="%s" fill="#FFFFFF" stroke="#FFFFFF" stroke-width="4" stroke-linejoin="round"/>'
                % " ".join(pts))


def star_plain():
    pts = []
    for i in range(10):
        r = 118 if i % 2 == 0 else 52
        a = -math.pi / 2 + i * math.pi / 5
        pts.append("%.2f,%.2f" % (128 + r * math.cos(a), 136 + r * math.sin(a)))
    return _doc(256, 256, '<polygon points="%s" fill="#FFFFFF" stroke="#FFFFFF" stroke-width="18" stroke-linejoin="round"/>'
                % " ".join(pts))


def shadow():
    defs = ('<radialGradient id="g" cx="50%" cy="50%" r="50%"><stop offset="0" stop-color="#000000" stop-opacity=".35"/>'
            '<stop offset="1" stop-color="#000000" stop-opacity="0"/></radialGradient>')
    return _doc(256, 96, '<ellipse cx="128" cy="48" rx="128" ry="48" fill="url(#g)"/>', defs)


def notification_dot():
    return _doc(64, 64, '<circle cx="32" cy="34" r="28" fill="#B3122F" opacity=".4"/>'
                '<circle cx="32" cy="32" r="28" fill="#FF3B5C" stroke="#FFFFFF" stroke-width="5"/>'
                '<rect x="28" y="15" width="8" height="22" rx="4" fill="#FFFFFF"/><circle cx="32" cy="45" r="4.5" fill="#FFFFFF"/>')


def tab():
    # Rounded only at the top, for tab headers.
    return _doc(128, 96, '<path d="M0 96 L0 36 Q0 0 36 0 L92 0 Q128 0 128 36 L128 96 Z" fill="#FFFFFF"/>')


def toggle_track():
    return _doc(128, 64, '<rect width="128" height="64" rx="32" fill="#FFFFFF"/>')


def spin_pointer():
    import art_icons
    return art_icons.wheel_pointer_svg()


def speech_bubble():
    # A round white bubble with a soft shadow and its tail at the lower left, towards its speaker.
    body = ('<path d="M34 150 L18 182 L70 152 Z" fill="#000000" opacity=".14" transform="translate(0 6)"/>'
            '<rect x="6" y="14" width="224" height="150" rx="64" fill="#000000" opacity=".14"/>'
            '<path d="M34 146 L16 178 L72 146 Z" fill="#FFFFFF"/>'
            '<rect x="6" y="6" width="224" height="150" rx="64" fill="#FFFFFF"/>'
            '<rect x="40" y="20" width="120" height="22" rx="11" fill="#EAF6FF"/>')
    return _doc(236, 184, body)


def speech_bubble_wide():
    # A wide white bubble with a pink rim and its tail under its middle, for a line said from above the speaker.
    body = ('<rect x="8" y="16" width="584" height="210" rx="90" fill="#000000" opacity=".16"/>'
            '<path d="M260 210 L300 292 L340 210 Z" fill="#000000" opacity=".16" transform="translate(0 6)"/>'
            '<path d="M262 200 L300 286 L338 200 Z" fill="#FFFFFF" stroke="#FFD1E0" stroke-width="8" stroke-linejoin="round"/>'
            '<rect x="8" y="8" width="584" height="210" rx="90" fill="#FFFFFF" stroke="#FFD1E0" stroke-width="8"/>'
            '<path d="M266 200 L300 276 L334 200 Z" fill="#FFFFFF"/>'
            '<rect x="70" y="26" width="260" height="26" rx="13" fill="#FFF0F5"/>')
    return _doc(600, 300, body)


def spotlight():
    # White all over but for a round hole with a soft rim; the lesson tints it dark and stretches the
    # hole over what the player should press.
    defs = ('<radialGradient id="g" cx="50%" cy="50%" r="50%"><stop offset=".78" stop-color="#FFFFFF" stop-opacity="0"/>'
            '<stop offset=".9" stop-color="#FFFFFF" stop-opacity=".7"/><stop offset="1" stop-color="#FFFFFF" stop-opacity="1"/></radialGradient>')
    return _doc(256, 256, '<rect x="0" y="0" width="256" height="256" fill="url(#g)"/>', defs)

UI = {
    "panel": (128, 128, 48, "white rounded panel for nine-slice", panel),
    "panel_shadowed": (128, 136, 48, "white rounded panel with a soft shadow under it, nine-slice", panel_shadowed),
    "button": (128, 128, 44, "white rounded button with a grey lip, nine-slice; tint it", button),
    "button_round": (128, 128, None, "white round button with a grey lip; tint it", button_round),
    "circle": (128, 128, None, "plain white circle", circle),
    "glow": (256, 256, None, "soft white radial glow", glow),
    "ring": (256, 256, None, "soft white ring", ring),
    "rays": (512, 512, None, "soft white sun rays, to spin behind rewards", rays),
    "dim": (4, 4, None, "white pixel block; tint black with alpha to dim the screen", dim),
    "progress_frame": (256, 56, 28, "progress bar frame with its track, nine-slice", progress_frame),
    "progress_fill": (256, 36, 18, "white progress bar fill, nine-slice; tint it", progress_fill),
    "ribbon": (640, 160, None, "pink popup title banner with folded ends", ribbon),
    "coin_particle": (96, 96, None, "coin with a glow for coin bursts", coin_particle),
    "sparkle_particle": (64, 64, None, "white four-point sparkle", sparkle_particle),
    "star_particle": (64, 64, None, "white five-point star; tint it", star_particle),
    "star_plain": (256, 256, None, "large white five-point star with round points; tint it (the review sheet's stars)", star_plain),
    "shadow": (256, 96, None, "soft dark ellipse to put under pets", shadow),
    "notification_dot": (64, 64, None, "red badge with an exclamation mark", notification_dot),
    "tab": (128, 96, 40, "white tab header rounded at the top, nine-slice", tab),
    "toggle_track": (128, 64, 32, "white capsule for switches, nine-slice", toggle_track),
    "spin_pointer": (128, 160, None, "spin wheel pointer, tip down", spin_pointer),
    "speech_bubble": (236, 184, None, "white speech bubble with its tail at the lower left (the quest TV's chat)", speech_bubble),
    "spotlight": (256, 256, None, "white square with a soft round hole in the middle (the lesson's spotlight)", spotlight),
    "speech_bubble_wide": (600, 300, None, "wide white speech bubble with its tail under its middle (the falling TV's greeting)", speech_bubble_wide),
}
UI.update(art_rewards.UI)


def loading_background():
    rng = random.Random(77)
    W, H = 1080, 1920
    defs = ('<linearGradient id="bg" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#FFD6E3"/>'
            '<stop offset=".55" stop-color="#FFE9D2"/><stop offset="1" stop-color="#FFF6D8"/></linearGradient>'
            '<radialGradient id="halo" cx="50%" cy="50%" r="50%"><stop offset="0" stop-color="#FFFFFF" stop-opacity=".85"/>'
            '<stop offset="1" stop-color="#FFFFFF" stop-opacity="0"/></radialGradient>')
    c = ['<rect width="%d" height="%d" fill="url(#bg)"/>' % (W, H)]
    for i in range(16):
        c.append('<path d="M540 860 L%.1f %.1f L%.1f %.1f Z" fill="#FFFFFF" opacity=".16"/>'
                 % (540 + 1800 * math.cos(i * math.pi / 8), 860 + 1800 * math.sin(i * math.pi / 8),
                    540 + 1800 * math.cos(i * math.pi / 8 + 0.2), 860 + 1800 * math.sin(i * math.pi / 8 + 0.2)))
    c.append('<circle cx="540" cy="860" r="520" fill="url(#halo)"/>')
    palette = ["#FFFFFF", "#FFC2D4", "#FFE39A", "#C8E9FF", "#D9CCFF", "#C9F2D0"]
    for _ in range(28):
        c.append('<circle cx="%.0f" cy="%.0f" r="%.0f" fill="%s" opacity="%.2f"/>'
                 % (rng.uniform(0, W), rng.uniform(0, H), rng.uniform(14, 60), rng.choice(palette), rng.uniform(.25, .6)))
    # soft rolling meadow at the bottom
    c.append('<path d="M0 1560 C260 1490 420 1600 620 1560 C820 1520 940 1500 1080 1540 L1080 1920 L0 1920 Z" fill="#CDEFB8"/>')
    c.append('<path d="M0 1660 C220 1620 460 1700 700 1650 C880 1615 980 1640 1080 1630 L1080 1920 L0 1920 Z" fill="#A9E08E"/>')
    for name, x, y, s in (("blossom", 60, 1580, 90), ("tulip", 940, 1600, 90), ("four-leaf-clover", 820, 1740, 70),
                          ("sparkles", 120, 300, 90), ("sparkles", 880, 1180, 80), ("glowing-star", 900, 260, 80)):
        c.append(svgkit.emoji(name, x, y, s))
    return svgkit.document(W, H, "".join(c), defs)


def loading_mascot():
    # A little crowd of pets from several worlds around a big hatching egg.
    W, H = 900, 700
    defs = ('<radialGradient id="halo" cx="50%" cy="50%" r="50%"><stop offset="0" stop-color="#FFFFFF" stop-opacity=".9"/>'
            '<stop offset="1" stop-color="#FFFFFF" stop-opacity="0"/></radialGradient>'
            '<radialGradient id="sh" cx="50%" cy="50%" r="50%"><stop offset="0" stop-color="#8A4B2A" stop-opacity=".28"/>'
            '<stop offset="1" stop-color="#8A4B2A" stop-opacity="0"/></radialGradient>')
    c = ['<ellipse cx="450" cy="330" rx="430" ry="320" fill="url(#halo)"/>',
         '<ellipse cx="450" cy="640" rx="400" ry="46" fill="url(#sh)"/>']
    crowd = [("t-rex", 20, 250, 300), ("elephant", 590, 270, 290), ("hatching-chick", 300, 150, 300),
             ("penguin", 150, 420, 210), ("whale", 560, 440, 200), ("baby-chick", 380, 450, 180),
             ("butterfly", 90, 80, 130), ("parrot", 690, 90, 150)]
    for name, x, y, s in crowd:
        c.append(svgkit.emoji(name, x, y, s))
    for name, x, y, s in (("sparkles", 260, 40, 80), ("sparkles", 620, 20, 70), ("red-heart", 520, 160, 60)):
        c.append(svgkit.emoji(name, x, y, s))
    return svgkit.document(W, H, "".join(c), defs)


LOADING = {
    "loading_background": (1080, 1920, "warm pastel loading backdrop; the title is drawn by the game", loading_background),
    "loading_mascot": (900, 700, "pets from several worlds around a hatching chick", loading_mascot),
}
