"""Rasterises the game's pictures into assets/art/ and writes assets/art/ledger.json.

Usage: python3 build_art.py <emoji flat svg dir> <assets/art dir> <work dir> [group ...]
Groups: pets icons worlds ui loading ledger (default: all). The ledger is always written whole;
"ledger" alone rewrites only it.
"""
import json
import os
import sys

sys.dont_write_bytecode = True  # keep tools/ free of cache folders

import svgkit  # noqa: E402
import art_icons  # noqa: E402
import art_pets  # noqa: E402
import art_ui  # noqa: E402
import art_worlds  # noqa: E402

PACKAGE_NAME = "fluentui-emoji"
SVG_PREFIX = "fluentui-emoji/icons/flat/"


def locked_filter_doc(name, size):
    """A dark blue-grey silhouette of a pet, for shop entries not yet unlocked."""
    defs = ('<filter id="sil" x="0" y="0" width="1" height="1"><feColorMatrix type="matrix" '
            'values="0 0 0 0 0.33  0 0 0 0 0.35  0 0 0 0 0.48  0 0 0 1 0"/></filter>')
    pad = size * 8 / 256
    return svgkit.document(size, size, '<g filter="url(#sil)">%s</g>' % svgkit.emoji(name, pad, pad, size - 2 * pad), defs)


def pet_doc(name, size):
    pad = size * 8 / 256
    return svgkit.document(size, size, svgkit.emoji(name, pad, pad, size - 2 * pad))


def build(out, work, groups, package_version):
    def rel(*parts):
        return "/".join(parts)

    ledger = {
        "about": "Which picture is which. Paths are relative to assets/art/. Pets are listed per world, smallest first; "
                 "'svg' names the source picture in the fluentui-emoji package (flat style) when there is one.",
        "version": 1,
        "source": {"package": PACKAGE_NAME, "packageVersion": package_version, "style": "flat",
                   "licence": "LICENSE-fluentui-emoji.txt"},
        "worlds": [], "icons": {}, "ui": {}, "loading": {},
    }

    for w, (world_name, pets) in enumerate(art_pets.WORLDS):
        wd = art_worlds.WORLDS[w]
        assert wd["name"] == world_name
        entry = {
            "index": w, "name": world_name,
            "icon": rel("worlds", "w%d_icon.png" % w),
            "background": rel("worlds", "w%d_background.png" % w),
            "lands": [rel("worlds", "w%d_land%d.png" % (w, lv)) for lv in range(4)],
            "palette": {"skyTop": wd["sky"][0], "skyBottom": wd["sky"][1], "ground": wd["ground"][0],
                        "groundDark": wd["ground"][1], "soil": wd["soil"][0]},
            "pets": [],
        }
        if len(pets) != 12 or len({p[1] for p in pets}) != 12:
            raise SystemExit("world %s needs twelve distinct pets" % world_name)
        for level, (pet_name, emoji_name) in enumerate(pets, start=1):
            fname = "w%d_l%d.png" % (w, level)
            entry["pets"].append({"level": level, "name": pet_name, "file": rel("pets", fname),
                                  "locked": rel("pets", "locked", fname), "svg": SVG_PREFIX + emoji_name + ".svg"})
            if "pets" in groups:
                svgkit.render(pet_doc(emoji_name, 256), os.path.join(out, "pets", fname), 256, 256, work)
                svgkit.render(locked_filter_doc(emoji_name, 256), os.path.join(out, "pets", "locked", fname), 256, 256, work)
        if "worlds" in groups:
            svgkit.render(art_worlds.background_svg(w), os.path.join(out, entry["background"]), 1080, 1920, work)
            for lv in range(4):
                svgkit.render(art_worlds.land_svg(w, lv), os.path.join(out, entry["lands"][lv]), 256, 256, work)
            svgkit.render(art_worlds.icon_svg(w), os.path.join(out, entry["icon"]), 256, 256, work)
        ledger["worlds"].append(entry)

    for name, emoji_name in sorted(art_icons.EMOJI_ICONS.items()):
        f = rel("icons", name + ".png")
        ledger["icons"][name] = {"file": f, "size": [256, 256], "svg": SVG_PREFIX + emoji_name + ".svg"}
        if "icons" in groups:
            svgkit.render(svgkit.document(256, 256, svgkit.emoji(emoji_name, 0, 0, 256)),
                          os.path.join(out, f), 256, 256, work)
    for name, (desc, fn) in sorted(art_icons.COMPOSED_ICONS.items()):
        f = rel("icons", name + ".png")
        ledger["icons"][name] = {"file": f, "size": [256, 256], "drawn": desc}
        if "icons" in groups:
            svgkit.render(fn(), os.path.join(out, f), 256, 256, work)
    ledger["icons"] = dict(sorted(ledger["icons"].items()))

    for name, (wd_, ht, border, desc, fn) in art_ui.UI.items():
        f = rel("ui", name + ".png")
        e = {"file": f, "size": [wd_, ht], "drawn": desc}
        if border is not None:
            e["nineSlice"] = {"left": border, "top": border, "right": border, "bottom": border}
        ledger["ui"][name] = e
        if "ui" in groups:
            svgkit.render(fn(), os.path.join(out, f), wd_, ht, work)
    for name, (wd_, ht, desc, fn) in art_ui.LOADING.items():
        f = rel("ui", name + ".png")
        ledger["loading"][name] = {"file": f, "size": [wd_, ht], "drawn": desc}
        if "loading" in groups:
            svgkit.render(fn(), os.path.join(out, f), wd_, ht, work)

    with open(os.path.join(out, "ledger.json"), "w", encoding="utf-8") as fh:
        json.dump(ledger, fh, indent=1)
        fh.write("\n")


def main():
    if len(sys.argv) < 5:
        raise SystemExit(__doc__)
    svgkit.EMOJI_DIR = sys.argv[1]
    out, work, version = sys.argv[2], sys.argv[3], sys.argv[4]
    known = {"pets", "icons", "worlds", "ui", "loading", "ledger"}
    groups = set(sys.argv[5:]) or known
    if groups - known:
        raise SystemExit("unknown group(s): %s (known: %s)" % (", ".join(sorted(groups - known)), ", ".join(sorted(known))))
    missing = [n for n in set(art_icons.EMOJI_ICONS.values()) | {p[1] for _, ps in art_pets.WORLDS for p in ps}
               if not os.path.exists(svgkit.emoji_path(n))]
    if missing:
        raise SystemExit("missing emoji in the package: " + ", ".join(sorted(missing)))
    build(out, work, groups, version)


if __name__ == "__main__":
    main()
