#!/usr/bin/env bash
# Rebuilds the game's pictures under assets/art/ from the MIT-licensed flat
# emoji SVGs of the npm package fluentui-emoji plus shapes drawn by our own
# scripts. The PNGs are committed; run this only to change or refresh them.
#   tools/art/build-art.sh            rebuild everything
#   tools/art/build-art.sh pets ui    rebuild only some groups (pets icons worlds ui loading ledger)
set -euo pipefail

ROOT="$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)"
HERE="$ROOT/tools/art"
WORK="$HERE/.work"
OUT="$ROOT/assets/art"
PKG="$WORK/node_modules/fluentui-emoji"

mkdir -p "$WORK" "$OUT"

if ! command -v rsvg-convert >/dev/null 2>&1; then
  echo "installing librsvg2-bin for rsvg-convert"
  apt-get update -qq
  DEBIAN_FRONTEND=noninteractive apt-get install -y -qq librsvg2-bin
fi
if [ ! -d "$PKG/icons/flat" ]; then
  npm install --no-audit --no-fund --no-save --prefix "$WORK" fluentui-emoji
fi
VERSION="$(node -p "require('$PKG/package.json').version")"

# Text in the drawn pictures (badges) uses the game's own font, found through a
# private fontconfig file so that no system font sneaks in.
if [ ! -f "$ROOT/assets/fonts/Fredoka-Bold.ttf" ]; then
  "$HERE/fetch-font.sh"
fi
mkdir -p "$WORK/fontconfig"
cat > "$WORK/fontconfig/fonts.conf" <<CONF
<?xml version="1.0"?>
<!DOCTYPE fontconfig SYSTEM "fonts.dtd">
<fontconfig><dir>$ROOT/assets/fonts</dir><cachedir>$WORK/fontconfig/cache</cachedir></fontconfig>
CONF
export FONTCONFIG_FILE="$WORK/fontconfig/fonts.conf"

cp "$PKG/LICENSE" "$OUT/LICENSE-fluentui-emoji.txt"
cat >> "$OUT/LICENSE-fluentui-emoji.txt" <<'NOTE'

---
The pet, icon and decoration pictures in this folder are rasterised from the
flat SVGs of the npm package "fluentui-emoji" (MIT, text above), which packages
Microsoft's Fluent Emoji (MIT License, Copyright (c) Microsoft Corporation).
The land tiles, backgrounds, UI sprites and composed icons are drawn by the
game's own scripts in tools/art/ and may include those emoji.
NOTE

python3 "$HERE/build_art.py" "$PKG/icons/flat" "$OUT" "$WORK/svg" "$VERSION" "$@"
echo "art written to $OUT"
