"""HUD, shop and popup icons: most are one emoji, a few are composed here."""
import svgkit

# icon name -> emoji name (all rendered 256 px square)
EMOJI_ICONS = {
    "coin": "coin", "diamond": "gem-stone", "egg": "egg", "egg_hatching": "hatching-chick",
    "chick_front": "front-facing-baby-chick", "nest": "nest-with-eggs",
    "tv": "television", "gift": "wrapped-gift", "lock": "locked", "unlock": "unlocked",
    "key": "key", "trash": "wastebasket", "star": "star", "glowing_star": "glowing-star",
    "shooting_star": "shooting-star", "clock": "alarm-clock", "timer": "timer-clock",
    "stopwatch": "stopwatch", "hourglass": "hourglass-not-done", "hourglass_done": "hourglass-done",
    "lightning": "high-voltage", "rocket": "rocket", "crown": "crown", "trophy": "trophy",
    "medal_1": "1st-place-medal", "medal_2": "2nd-place-medal", "medal_3": "3rd-place-medal",
    "medal": "sports-medal", "rosette": "rosette", "calendar": "spiral-calendar",
    "calendar_day": "tear-off-calendar", "checkmark": "check-mark-button", "check": "check-mark",
    "cross": "cross-mark", "cross_button": "cross-mark-button", "gear": "gear", "gamepad": "video-game",
    "sound_on": "speaker-high-volume", "sound_low": "speaker-low-volume", "sound_off": "muted-speaker",
    "music": "musical-note", "music_notes": "musical-notes", "heart": "red-heart", "heart_empty": "white-heart",
    "heart_sparkle": "sparkling-heart", "camera": "camera", "camera_flash": "camera-with-flash",
    "album": "green-book", "book_open": "open-book", "books": "books", "quest": "scroll",
    "clipboard": "clipboard", "memo": "memo", "hand_pointer": "backhand-index-pointing-up-default", "squirrel": "chipmunk",
    "hand_pointer_down": "backhand-index-pointing-down-default",
    "hand_pointer_left": "backhand-index-pointing-left-default",
    "hand_pointer_right": "backhand-index-pointing-right-default", "hand_wave": "waving-hand-default",
    "thumbs_up": "thumbs-up-default", "clap": "clapping-hands-default",
    "sparkles": "sparkles", "fire": "fire", "magic_wand": "magic-wand", "up_arrow": "up-arrow",
    "up_button": "upwards-button", "down_arrow": "down-arrow", "left_arrow": "left-arrow",
    "right_arrow": "right-arrow", "refresh": "counterclockwise-arrows-button",
    "repeat": "repeat-button", "play": "play-button", "pause": "pause-button",
    "fast_forward": "fast-forward-button", "video": "video-camera", "movie": "clapper-board",
    "film": "film-projector", "cart": "shopping-cart", "shop_bags": "shopping-bags",
    "money_bag": "money-bag", "money_wings": "money-with-wings", "banknote": "dollar-banknote",
    "credit_card": "credit-card", "chart_up": "chart-increasing", "gem_blue": "large-blue-diamond",
    "info": "information", "question": "red-question-mark", "exclamation": "red-exclamation-mark",
    "warning": "warning", "prohibited": "prohibited", "no_entry": "no-entry", "home": "house",
    "map": "world-map", "globe": "globe-showing-europe-africa", "party": "party-popper",
    "confetti": "confetti-ball", "balloon": "balloon", "ticket": "admission-tickets",
    "bell": "bell", "bell_off": "bell-with-slash", "megaphone": "megaphone", "mail": "envelope",
    "mail_incoming": "incoming-envelope", "love_letter": "love-letter", "phone": "mobile-phone",
    "vibration": "vibration-mode", "swords": "crossed-swords", "trumpet": "postal-horn",
    "shield": "shield", "bullseye": "bullseye", "dice": "game-die", "slot_machine": "slot-machine",
    "puzzle": "puzzle-piece", "light_bulb": "light-bulb", "magnet": "magnet", "collision": "collision",
    "dizzy": "dizzy", "hundred": "hundred-points", "paw": "paw-prints", "clover": "four-leaf-clover",
    "rainbow": "rainbow", "sun": "sun", "moon": "crescent-moon", "zzz": "zzz", "infinity": "infinity",
    "new": "new-button", "free": "free-button", "plus": "plus", "minus": "minus",
    "star_struck": "star-struck", "face_love": "smiling-face-with-heart-eyes",
    "face_happy": "grinning-face-with-big-eyes", "face_sad": "crying-face", "face_sleep": "sleeping-face",
    "face_party": "partying-face", "door": "door", "basket": "basket", "package": "package",
    "bomb": "bomb", "hammer": "hammer", "seedling": "seedling", "flag": "chequered-flag",
    "flag_triangle": "triangular-flag", "bookmark": "bookmark", "label": "label",
    "telescope": "telescope", "crystal_ball": "crystal-ball", "teddy": "teddy-bear",
    "balloon_party": "pinata", "ring_buoy": "ring-buoy", "anchor": "anchor", "snowflake": "snowflake",
    "volcano": "volcano", "cactus": "cactus", "palm": "palm-tree", "tree": "deciduous-tree",
    "mushroom": "mushroom", "feather": "feather", "bone": "bone", "shell": "spiral-shell",
    "sunflower": "sunflower", "cloud": "cloud", "tulip": "tulip",
}


def wheel_svg(size=256, slices=6, with_hub=True):
    """A spin wheel: pastel slices, a golden rim with bulbs and a hub."""
    import math
    cx = cy = size / 2
    r_rim = size * 0.47
    r_in = size * 0.40
    colours = ["#FF6F91", "#FFC23D", "#3CCB9A", "#4FA8F5", "#A67CF2", "#FF9350", "#7CD65A", "#FF7EC2"]
    parts = []
    defs = ('<radialGradient id="rim" cx="50%" cy="40%" r="60%"><stop offset="0" stop-color="#FFE58A"/>'
            '<stop offset="1" stop-color="#F2A93B"/></radialGradient>'
            '<radialGradient id="hub" cx="40%" cy="35%" r="70%"><stop offset="0" stop-color="#FFFFFF"/>'
            '<stop offset="1" stop-color="#FFD36B"/></radialGradient>'
            '<radialGradient id="shine" cx="50%" cy="30%" r="70%"><stop offset="0" stop-color="#FFFFFF" stop-opacity=".22"/>'
            '<stop offset="1" stop-color="#FFFFFF" stop-opacity="0"/></radialGradient>')
    parts.append('<circle cx="%.1f" cy="%.1f" r="%.1f" fill="#C9781F" opacity=".35"/>' % (cx, cy + size * 0.015, r_rim))
    parts.append('<circle cx="%.1f" cy="%.1f" r="%.1f" fill="url(#rim)"/>' % (cx, cy, r_rim))
    step = 2 * math.pi / slices
    for i in range(slices):
        a0 = -math.pi / 2 - step / 2 + i * step
        a1 = a0 + step
        x0, y0 = cx + r_in * math.cos(a0), cy + r_in * math.sin(a0)
        x1, y1 = cx + r_in * math.cos(a1), cy + r_in * math.sin(a1)
        parts.append('<path d="M%.2f %.2fL%.2f %.2fA%.2f %.2f 0 0 1 %.2f %.2fZ" fill="%s" stroke="#FFFFFF" stroke-width="%.1f" stroke-linejoin="round"/>'
                     % (cx, cy, x0, y0, r_in, r_in, x1, y1, colours[i % len(colours)], size * 0.012))
    parts.append('<circle cx="%.1f" cy="%.1f" r="%.1f" fill="url(#shine)"/>' % (cx, cy, r_in))
    bulbs = slices * 2
    for i in range(bulbs):
        a = -math.pi / 2 + i * 2 * math.pi / bulbs
        r_b = (r_rim + r_in) / 2
        parts.append('<circle cx="%.2f" cy="%.2f" r="%.2f" fill="%s"/>'
                     % (cx + r_b * math.cos(a), cy + r_b * math.sin(a), size * 0.014, "#FFFFFF" if i % 2 == 0 else "#FFF4C2"))
    if with_hub:
        parts.append('<circle cx="%.1f" cy="%.1f" r="%.1f" fill="#E0962E"/>' % (cx, cy + size * 0.008, size * 0.085))
        parts.append('<circle cx="%.1f" cy="%.1f" r="%.1f" fill="url(#hub)"/>' % (cx, cy, size * 0.078))
    return svgkit.document(size, size, "".join(parts), defs)


def wheel_pointer_svg(w=128, h=160):
    """The pointer that sits on top of the wheel, tip down."""
    defs = ('<linearGradient id="pg" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#FF6B8B"/>'
            '<stop offset="1" stop-color="#E63E62"/></linearGradient>')
    body = ('<path d="M64 152 L20 70 A48 48 0 1 1 108 70 Z" fill="#B8284A" transform="translate(0 5)" opacity=".45"/>'
            '<path d="M64 152 L20 70 A48 48 0 1 1 108 70 Z" fill="url(#pg)" stroke="#FFFFFF" stroke-width="6" stroke-linejoin="round"/>'
            '<circle cx="64" cy="50" r="20" fill="#FFFFFF"/><circle cx="64" cy="50" r="12" fill="#FFD166"/>')
    return svgkit.document(w, h, body, defs)


def x2_svg(size=256, label="x2"):
    """A round orange badge with a bold label, for doubled earnings."""
    defs = ('<linearGradient id="bg" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#FFB347"/>'
            '<stop offset="1" stop-color="#FF7A2F"/></linearGradient>')
    body = ('<circle cx="128" cy="136" r="112" fill="#D9541B" opacity=".5"/>'
            '<circle cx="128" cy="128" r="112" fill="url(#bg)" stroke="#FFFFFF" stroke-width="12"/>'
            '<ellipse cx="128" cy="78" rx="78" ry="34" fill="#FFFFFF" opacity=".22"/>'
            '<text x="128" y="166" text-anchor="middle" font-family="Fredoka" font-weight="700" font-size="118" '
            'fill="#B8420F" opacity=".55" transform="translate(0 6)">%s</text>'
            '<text x="128" y="166" text-anchor="middle" font-family="Fredoka" font-weight="700" font-size="118" '
            'fill="#FFFFFF">%s</text>') % (label, label)
    return svgkit.document(size, size, body, defs)


def slashed_svg(emoji_name, size=256):
    """An emoji with a red 'off' slash across it (music off, no ads)."""
    body = (svgkit.emoji(emoji_name, 16, 16, 224) +
            '<line x1="40" y1="40" x2="216" y2="216" stroke="#FFFFFF" stroke-width="38" stroke-linecap="round"/>'
            '<line x1="40" y1="40" x2="216" y2="216" stroke="#F8312F" stroke-width="22" stroke-linecap="round"/>')
    return svgkit.document(size, size, body)


def share_svg(size=256):
    """Three joined dots on a round blue button: the usual share mark."""
    defs = ('<linearGradient id="sg" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#6FC3FF"/>'
            '<stop offset="1" stop-color="#2F8BEA"/></linearGradient>')
    body = ('<circle cx="128" cy="136" r="112" fill="#1D5FB0" opacity=".45"/>'
            '<circle cx="128" cy="128" r="112" fill="url(#sg)"/>'
            '<path d="M92 128 L164 88 M92 128 L164 170" stroke="#FFFFFF" stroke-width="16" stroke-linecap="round"/>'
            '<circle cx="88" cy="128" r="26" fill="#FFFFFF"/><circle cx="166" cy="86" r="26" fill="#FFFFFF"/>'
            '<circle cx="166" cy="172" r="26" fill="#FFFFFF"/>')
    return svgkit.document(size, size, body, defs)


def badge_emoji_svg(emoji_name, label, colour_top, colour_bottom, size=256):
    """An emoji with a small coloured pill label in its lower right corner (e.g. ads + 'AD')."""
    defs = ('<linearGradient id="lg" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="%s"/>'
            '<stop offset="1" stop-color="%s"/></linearGradient>') % (colour_top, colour_bottom)
    body = (svgkit.emoji(emoji_name, 8, 4, 220) +
            '<rect x="120" y="170" width="128" height="76" rx="38" fill="url(#lg)" stroke="#FFFFFF" stroke-width="8"/>'
            '<text x="184" y="228" text-anchor="middle" font-family="Fredoka" font-weight="700" font-size="54" fill="#FFFFFF">%s</text>'
            ) % label
    return svgkit.document(size, size, body, defs)


# icon name -> (description, function producing the SVG text)
COMPOSED_ICONS = {
    "wheel": ("spin wheel, six slices", lambda: wheel_svg(256)),
    "x2": ("doubled earnings badge", lambda: x2_svg(256, "x2")),
    "x3": ("tripled earnings badge", lambda: x2_svg(256, "x3")),
    "music_off": ("music note with a red slash", lambda: slashed_svg("musical-note")),
    "no_ads": ("television with a red slash", lambda: slashed_svg("television")),
    "vibration_off": ("phone vibration with a red slash", lambda: slashed_svg("vibration-mode")),
    "share": ("share mark on a round blue button", share_svg),
    "tv_ad": ("television with an 'AD' label", lambda: badge_emoji_svg("television", "AD", "#FF7BA0", "#E8456E")),
    "video_ad": ("play button with an 'AD' label", lambda: badge_emoji_svg("play-button", "AD", "#FF7BA0", "#E8456E")),
}
