#!/usr/bin/env bash
# Fetches the Fredoka font (SIL Open Font License) from the npm package
# @expo-google-fonts/fredoka and copies its TTF files and licence into
# assets/fonts/. Run from anywhere; the files are committed, so this is only
# needed to refresh them.
set -euo pipefail

ROOT="$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)"
WORK="$ROOT/tools/art/.work"
OUT="$ROOT/assets/fonts"
PKG="$WORK/node_modules/@expo-google-fonts/fredoka"

mkdir -p "$WORK" "$OUT"
if [ ! -d "$PKG" ]; then
  npm install --no-audit --no-fund --no-save --prefix "$WORK" @expo-google-fonts/fredoka
fi

copy() { # weight folder, target name
  local src="$PKG/$1/Fredoka_$1.ttf"
  if [ ! -f "$src" ]; then
    echo "missing $src in the package" >&2
    exit 1
  fi
  cp "$src" "$OUT/$2"
}
copy 400Regular Fredoka-Regular.ttf
copy 500Medium Fredoka-Medium.ttf
copy 600SemiBold Fredoka-SemiBold.ttf
copy 700Bold Fredoka-Bold.ttf
cp "$PKG/LICENSE_FONT" "$OUT/OFL.txt"
echo "Fredoka fonts copied to $OUT"
