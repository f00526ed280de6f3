"""Small helpers for composing SVG pictures out of emoji SVGs and our own shapes.

The emoji SVGs all use a 32x32 view box; we nest them as <svg> elements so that
any picture can place, scale and tint them without a raster step in between.
"""
import os
import re
import subprocess

EMOJI_DIR = None  # set by the caller to .../fluentui-emoji/icons/flat
_ID_COUNTER = [0]


def emoji_path(name):
    return os.path.join(EMOJI_DIR, name + ".svg")


def load_emoji(name):
    with open(emoji_path(name), encoding="utf-8") as f:
        text = f.read()
    m = re.search(r"<svg[^>]*viewBox=\"([^\"]+)\"[^>]*>(.*)</svg>", text, re.S)
    if not m:
        raise ValueError("unexpected SVG layout in " + name)
    view_box, body = m.group(1), m.group(2)
    # Ids inside one emoji (gradients, clip paths) must not collide when several
    # emoji share one picture, so each inclusion gets its own prefix.
    _ID_COUNTER[0] += 1
    prefix = "e%d_" % _ID_COUNTER[0]
    ids = set(re.findall(r"id=\"([^\"]+)\"", body))
    for i in ids:
        body = body.replace('id="%s"' % i, 'id="%s%s"' % (prefix, i))
        body = body.replace("url(#%s)" % i, "url(#%s%s)" % (prefix, i))
        body = body.replace('href="#%s"' % i, 'href="#%s%s"' % (prefix, i))
    return view_box, body


def emoji(name, x, y, size, extra=""):
    """An emoji placed in the square (x, y, size, size)."""
    view_box, body = load_emoji(name)
    return ('<svg x="%.2f" y="%.2f" width="%.2f" height="%.2f" viewBox="%s" fill="none" %s>%s</svg>'
            % (x, y, size, size, view_box, extra, body))


def document(width, height, content, defs=""):
    return ('<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" '
            'width="%d" height="%d" viewBox="0 0 %d %d"><defs>%s</defs>%s</svg>'
            % (width, height, width, height, defs, content))


def render(svg_text, out_png, width, height, work_dir):
    os.makedirs(os.path.dirname(out_png), exist_ok=True)
    os.makedirs(work_dir, exist_ok=True)
    base = os.path.splitext(os.path.basename(out_png))[0]
    svg_file = os.path.join(work_dir, os.path.basename(os.path.dirname(out_png)) + "_" + base + ".svg")
    with open(svg_file, "w", encoding="utf-8") as f:
        f.write(svg_text)
    subprocess.run(["rsvg-convert", "-w", str(width), "-h", str(height), "-f", "png",
                    "-o", out_png, svg_file], check=True)
