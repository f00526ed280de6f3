"""Puts many PNGs side by side on one picture, to look the art over quickly.

Usage: python3 contact_sheet.py out.png cell_px columns file.png ...
"""
import base64
import subprocess
import sys

out, cell, cols, files = sys.argv[1], int(sys.argv[2]), int(sys.argv[3]), sys.argv[4:]
rows = (len(files) + cols - 1) // cols
w, h = cols * cell, rows * cell
parts = ['<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="%d" height="%d">'
         '<rect width="100%%" height="100%%" fill="#D9D4CC"/>' % (w, h)]
for i, f in enumerate(files):
    with open(f, "rb") as fh:
        data = base64.b64encode(fh.read()).decode()
    x, y = (i % cols) * cell, (i // cols) * cell
    parts.append('<image x="%d" y="%d" width="%d" height="%d" preserveAspectRatio="xMidYMid meet" '
                 'xlink:href="data:image/png;base64,%s"/>' % (x + 4, y + 4, cell - 8, cell - 8, data))
parts.append("</svg>")
subprocess.run(["rsvg-convert", "-o", out], input="".join(parts).encode(), check=True)
