#!/usr/bin/env bash
# Opens the real game window on a private X display, clicks it 20 times with no delay between clicks, and checks
# that exactly 20 presses reached the game and that the window shows a picture. Assumes a Release build.
set -euo pipefail

root="$(cd "$(dirname "$0")/.." && pwd)"
game="$root/src/Desktop/bin/Release/net10.0/Vorlix.Desktop.dll"
out="${WINDOW_CHECK_OUT:-$root/out/window-check}"
clicks=20
wait_window_s=60
wait_presses_s=10

mkdir -p "$out"
log="$out/game.log"
shot="$out/screen.png"
: >"$log"

xvfb_pid=""
game_pid=""
cleanup() {
    [[ -n "$game_pid" ]] && kill "$game_pid" 2>/dev/null && wait "$game_pid" 2>/dev/null || true
    [[ -n "$xvfb_pid" ]] && kill "$xvfb_pid" 2>/dev/null && wait "$xvfb_pid" 2>/dev/null || true
}
trap cleanup EXIT

fail() {
    echo "window-check: FAIL: $*  (log: $log)"
    exit 1
}

[[ -f "$game" ]] || fail "no Release build at $game"
for tool in Xvfb xdotool import convert; do
    command -v "$tool" >/dev/null || fail "$tool is not installed"
done

source "$(dirname "$0")/xvfb.sh"
start_xvfb

VORLIX_LOG_PRESSES=1 dotnet "$game" >"$log" 2>&1 &
game_pid=$!

window=$(timeout "$wait_window_s" xdotool search --sync --name '^Vorlix$' | head -n1) || fail "no window named Vorlix within ${wait_window_s}s"
kill -0 "$game_pid" 2>/dev/null || fail "the game exited"
# The window opens before the art is loaded: wait for the game's first words, which come from its first scene.
for _ in $(seq $((wait_window_s * 10))); do
    grep -q '^\[game\] ' "$log" && break
    kill -0 "$game_pid" 2>/dev/null || fail "the game exited"
    sleep 0.1
done
grep -q '^\[game\] ' "$log" || fail "the game said nothing within ${wait_window_s}s"
# Let the first frames run so the window is mapped, sized and drawing.
sleep 2
kill -0 "$game_pid" 2>/dev/null || fail "the game exited"

eval "$(xdotool getwindowgeometry --shell "$window")"
xdotool mousemove --window "$window" $((WIDTH / 2)) $((HEIGHT / 2))
xdotool click --repeat "$clicks" --delay 0 1

for _ in $(seq $((wait_presses_s * 10))); do
    grep -q "press $clicks " "$log" && break
    sleep 0.1
done
sleep 0.5

import -window root "$shot" || fail "could not take a screenshot"
deviation=$(convert "$shot" -format '%[fx:standard_deviation]' info:)

presses=$(grep -c '^\[game\] press ' "$log" || true)
grep -q "press $clicks " "$log" || fail "only $presses of $clicks clicks arrived"
! grep -q "press $((clicks + 1)) " "$log" || fail "more presses than clicks ($presses of $clicks)"
awk -v d="$deviation" 'BEGIN { exit !(d > 0) }' || fail "the window is blank (standard deviation $deviation)"

echo "window-check: OK: $presses of $clicks clicks arrived; screen not blank (standard deviation $deviation); log $log"
