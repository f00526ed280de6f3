#!/usr/bin/env bash
# Measures what a player notices first, for this tree and (with --before <git revision>) an older
# one in the same run, each next to a bare Raylib-cs loop: CPU at rest (unfocused, minimised),
# time to the first picture, peak memory over minutes of play through all seven worlds, the first
# save and load, and the headless Play frame. Figures go to the terminal; bench/README.md keeps them.
#
#   bench/first-impressions.sh [--before <rev>] [--minutes <n>] [--only <probe>[,<probe>...]]
#   probes: first-picture, rest, memory, save-load, frame (default: all; memory lasts --minutes, default 10)
#
# Runs under its own virtual display with the openbox window manager (both installed when missing).
set -uo pipefail
cd "$(dirname "$0")/.."
here=$(pwd)

before=""
minutes=10
only="first-picture,rest,memory,save-load,frame"
while [ $# -gt 0 ]; do
  case "$1" in
    --before) before="$2"; shift 2 ;;
    --minutes) minutes="$2"; shift 2 ;;
    --only) only="$2"; shift 2 ;;
    *) echo "unknown option $1"; exit 2 ;;
  esac
done
wants() { [[ ",$only," == *",$1,"* ]]; }

need=()
command -v Xvfb >/dev/null 2>&1 || need+=(xvfb)
command -v openbox >/dev/null 2>&1 || need+=(openbox)
command -v xdotool >/dev/null 2>&1 || need+=(xdotool)
if [ ${#need[@]} -gt 0 ]; then
  echo "installing: ${need[*]}"
  if [ "$(id -u)" = 0 ]; then SUDO=""; else SUDO="sudo"; fi
  $SUDO apt-get update -qq >/dev/null 2>&1
  DEBIAN_FRONTEND=noninteractive $SUDO apt-get install -y -qq "${need[@]}" >/dev/null 2>&1 || { echo "could not install ${need[*]}"; exit 1; }
fi

work=$(mktemp -d /tmp/pomble-first-impressions.XXXXXX)
trees=("now:$here")
if [ -n "$before" ]; then
  mkdir -p "$work/before"
  git -C "$here" archive "$before" | tar -x -C "$work/before" || { echo "no revision $before"; exit 1; }
  rm -rf "$work/before/bench/Pomble.Probe"
  cp -r "$here/bench/Pomble.Probe" "$work/before/bench/Pomble.Probe"
  rm -rf "$work/before/bench/Pomble.Probe/bin" "$work/before/bench/Pomble.Probe/obj"
  trees=("before ($before):$work/before" "${trees[@]}")
fi

for t in "${trees[@]}"; do
  dir="${t#*:}"
  echo "building ${t%%:*}"
  dotnet build "$dir/src/Pomble.Desktop" -c Release -nologo -v quiet >/dev/null || { echo "build failed in $dir"; exit 1; }
  dotnet build "$dir/bench/Pomble.Probe" -c Release -nologo -v quiet >/dev/null || { echo "probe build failed in $dir"; exit 1; }
  if wants frame; then
    dotnet build "$dir/bench/Pomble.Bench" -c Release -nologo -v quiet >/dev/null || { echo "bench build failed in $dir"; exit 1; }
  fi
done

# A display of our own, with a window manager (minimising needs one).
display=90
while [ -e "/tmp/.X11-unix/X$display" ] || [ -e "/tmp/.X$display-lock" ]; do display=$((display + 1)); done
Xvfb ":$display" -screen 0 2400x1200x24 -nolisten tcp >/dev/null 2>&1 &
xvfb=$!
export DISPLAY=":$display"
sleep 1
openbox >/dev/null 2>&1 &
wm=$!
sleep 1
cleanup() { kill "$wm" 2>/dev/null; kill "$xvfb" 2>/dev/null; rm -rf "$work"; }
trap cleanup EXIT

for t in "${trees[@]}"; do
  name="${t%%:*}"
  dir="${t#*:}"
  game="$dir/src/Pomble.Desktop/bin/Release/net10.0"
  probe="dotnet $dir/bench/Pomble.Probe/bin/Release/net10.0/Pomble.Probe.dll"
  data="$work/$(echo "$name" | tr -c 'a-z0-9' '_')"
  mkdir -p "$data"
  $probe prepare "$data" >/dev/null
  echo
  echo "=== $name"
  if wants first-picture; then
    echo "first picture (pictures of the last launch in $data/pictures):"
    $probe first-picture "$game" "$data/save" 7 "$data/pictures" | grep -v '^  run '
  fi
  if wants rest; then
    echo "at rest:"
    $probe rest "$game" "$data/save" 20
  fi
  if wants memory; then
    echo "memory over $minutes min of play:"
    $probe prepare-lists "$data" >/dev/null
    $probe memory "$game" "$data/save" "$minutes" "$data/pictures.txt"
  fi
  if wants save-load; then
    echo "first save and load (seven worlds):"
    $probe save-load "$data/save" 9
    echo "each step of the load and the save, first and second time in a process:"
    $probe load-steps "$data/save" 9
    echo "the first save as the game makes it:"
    $probe save-in-game "$data/save" 9
  fi
  if wants frame; then
    echo "headless Play frame (BenchmarkDotNet):"
    (cd "$dir/bench/Pomble.Bench/bin/Release/net10.0" && dotnet Pomble.Bench.dll --filter '*' 2>&1 | grep -E '^\| *Frame' )
  fi
  if [ "$name" != "now" ] && [ -d "$data/pictures" ]; then
    mkdir -p "/tmp/pomble-first-impressions-pictures/before" && cp "$data/pictures"/*.png "/tmp/pomble-first-impressions-pictures/before/"
  elif [ -d "$data/pictures" ]; then
    mkdir -p "/tmp/pomble-first-impressions-pictures/now" && cp "$data/pictures"/*.png "/tmp/pomble-first-impressions-pictures/now/"
  fi
done
echo
echo "pictures of the last launches: /tmp/pomble-first-impressions-pictures"
