#!/usr/bin/env bash
# Plays the real window like a new player would, from an empty save folder: the story by taps, the daily reward,
# GO, the launch drag, the tutorial, and a run that the lava ends. Then resizes the window to extremes, kills the
# game at random moments, and starts it on saves holding extreme values. Assumes a Release build.
set -euo pipefail

root="$(cd "$(dirname "$0")/.." && pwd)"
game="$root/src/Desktop/bin/Release/net10.0/Vorlix.Desktop.dll"
out="${WINDOW_PATH_OUT:-$root/out/window-path}"
data="$out/data"
save="$data/Vorlix/save.json"

wait_window_s=60
wait_run_end_s=150
kills=50
# Save slots, as the game numbers them.
slot_intro=1
slot_times_played=361
slot_count=1024

mkdir -p "$out"
log="$out/game.log"

xvfb_pid=""
game_pid=""
window=""
stop_game() {
    if [[ -n "$game_pid" ]]; then
        kill "$game_pid" 2>/dev/null || true
        wait "$game_pid" 2>/dev/null || true
    fi
    game_pid=""
}
cleanup() {
    stop_game
    [[ -n "$xvfb_pid" ]] && kill "$xvfb_pid" 2>/dev/null && wait "$xvfb_pid" 2>/dev/null || true
}
trap cleanup EXIT

fail() {
    [[ -n "${DISPLAY:-}" ]] && import -window root "$out/failure.png" 2>/dev/null || true
    echo "window-path: FAIL: $*  (log: $log; screen: $out/failure.png)"
    exit 1
}

[[ -f "$game" ]] || fail "no Release build at $game"
for tool in Xvfb xdotool import convert; do
    command -v "$tool" >/dev/null || fail "$tool is not installed"
done

source "$(dirname "$0")/xvfb.sh"
start_xvfb
export XDG_DATA_HOME="$data"

# --- the game ----------------------------------------------------------------------------------------

# Starts the game on the save folder as it is, logging to $1 (default: the main log).
start_game() {
    log="${1:-$out/game.log}"
    : >"$log"
    VORLIX_LOG_PRESSES=1 dotnet "$game" >"$log" 2>&1 &
    game_pid=$!
}

alive() { kill -0 "$game_pid" 2>/dev/null; }

# A crash, or an exception the game caught and printed.
no_exception() { ! grep -qE 'Unhandled exception|Exception:|^[[:space:]]+at ' "$log"; }

# Waits up to $2 seconds for the log to have $3 (default 1) lines matching $1.
wait_log() {
    local pattern=$1 seconds=$2 count=${3:-1}
    for _ in $(seq 0 $((seconds * 10))); do
        [[ $(grep -cE "$pattern" "$log" || true) -ge $count ]] && return 0
        alive || fail "the game exited waiting for '$pattern'"
        sleep 0.1
    done
    return 1
}

find_window() {
    window=$(timeout "$wait_window_s" xdotool search --sync --name '^Vorlix$' | head -n1) \
        || fail "no window named Vorlix within ${wait_window_s}s"
}

# Moves the pointer to a point of the window given in thousandths of its width and height.
point() {
    eval "$(xdotool getwindowgeometry --shell "$window")"
    xdotool mousemove --window "$window" $((WIDTH * $1 / 1000)) $((HEIGHT * $2 / 1000))
}

# Keeps a picture of the screen at a stage, for a look when something goes wrong.
snap() { import -window root "$out/$1.png" 2>/dev/null || true; }

tap() {
    point "$1" "$2"
    xdotool click 1
}

# True when the window's pixel at a point (in thousandths, as for point) has colour $3: green, yellow or white.
colour_is() {
    eval "$(xdotool getwindowgeometry --shell "$window")"
    local rgb
    rgb=$(import -window "$window" -crop "1x1+$((WIDTH * $1 / 1000))+$((HEIGHT * $2 / 1000))" -depth 8 txt:- 2>/dev/null \
        | grep -oE '\([0-9]+,[0-9]+,[0-9]+' | tr -d '(' | tr ',' ' ')
    [[ -n "$rgb" ]] || return 1
    read -r r g b <<<"$rgb"
    case $3 in
        green) ((g > 120 && g > r + 50 && g > b + 50)) ;;
        yellow) ((r > 200 && g > 150 && b < 100)) ;;
        white) ((r > 220 && g > 220 && b > 200)) ;;
    esac
}

# Waits up to $4 seconds for colour_is $1 $2 $3.
wait_colour() {
    for _ in $(seq 0 $(($4 * 4))); do
        colour_is "$1" "$2" "$3" && return 0
        alive || fail "the game exited waiting for $3 at $1,$2"
        sleep 0.25
    done
    return 1
}

presses() { grep -c '^\[game\] press ' "$log" || true; }

# --- the save ----------------------------------------------------------------------------------------

# The save is one JSON object of integer arrays, as the game writes it.
save_parses() { grep -qE '^\{("[A-Za-z0-9_]+":\[(-?[0-9]+(,-?[0-9]+)*)?\],?)*\}$' "$save"; }

# The value in slot $1 of the game's data array.
save_slot() {
    sed -E 's/.*"ZEW_DAX":\[([^]]*)\].*/\1/' "$save" | tr ',' '\n' | sed -n "$(($1 + 1))p"
}

check_save() {
    [[ -f "$save" ]] || fail "$1: no save at $save"
    save_parses || fail "$1: the save does not parse: $(head -c 200 "$save")"
    local intro played
    intro=$(save_slot $slot_intro)
    played=$(save_slot $slot_times_played)
    [[ "$intro" == 1 ]] || fail "$1: INTRO is '$intro', not 1"
    [[ -n "$played" && "$played" -ge 1 ]] || fail "$1: TIMES_PLAYED is '$played', not at least 1"
    ! compgen -G "$save.bad-*" >/dev/null || fail "$1: a save was set aside as unreadable: $(ls "$save".bad-*)"
}

# Writes a save whose data array is $2 copies of $1.
write_save() {
    mkdir -p "$(dirname "$save")"
    rm -f "$save" "$save".*
    {
        printf '{"ZEW_DAX":['
        local sep=""
        for _ in $(seq "$2"); do printf '%s%s' "$sep" "$1"; sep=","; done
        printf '],"ZEW_DAX_V":[0]}'
    } >"$save"
}

# --- a new player's way to the end of a run ----------------------------------------------------------

rm -rf "$data"
mkdir -p "$data"
start_game
find_window
wait_log '^\[game\] game scene: the story first' "$wait_window_s" || fail "the story did not start"
# Taps bring the captions one by one; past the last one the game scene loads again.
sleep 2.5
point 500 650
for _ in $(seq 40); do
    wait_log '^\[game\] game scene$' 0 && break
    xdotool click 1
    sleep 0.5
done
wait_log '^\[game\] game scene$' 5 || fail "40 taps did not get through the story"
story_taps=$(presses)

# The daily reward comes up first on a new save, its collect button green below the calendar.
wait_colour 507 847 green 30 || fail "no daily reward"
snap daily-reward
tap 507 847
# The menu slides in after the reward's coins; GO is the green bubble on the logo.
sleep 1
wait_colour 500 331 green 30 || fail "no menu after the daily reward"
sleep 1
snap menu
tap 500 357
# The launch hint shows the stick's yellow knob; the launch is a pull down on the lower half, released.
wait_colour 262 580 yellow 30 || fail "no launch hint after GO"
snap launch-hint
point 500 650
xdotool mousedown 1
for step in $(seq 10); do
    sleep 0.05
    point 500 $((650 + step * 16))
done
sleep 0.3
xdotool mouseup 1
# The tutorial speaks at the first landing; taps complete and bring its sentences, and a few taps to spare
# after its end only nudge the hero.
wait_colour 696 769 white 30 || fail "no tutorial after the launch"
snap tutorial
point 450 300
tutorial_taps=30
for _ in $(seq $tutorial_taps); do
    xdotool click 1
    sleep 0.6
done
snap after-tutorial
wait_log '^\[game\] end of run' "$wait_run_end_s" || fail "the run did not end within ${wait_run_end_s}s"
# The count of the end screen saves the run.
for _ in $(seq 100); do
    [[ -f "$save" ]] && save_parses && [[ "$(save_slot $slot_times_played)" -ge 1 ]] && break
    sleep 0.1
done
check_save "after the first run"
no_exception || fail "an exception on the way through the first run"
echo "window-path: OK: story by $story_taps taps, daily reward, GO, launch, tutorial by $tutorial_taps taps; the run ended; save has INTRO=1, TIMES_PLAYED=$(save_slot $slot_times_played)"

# --- resizing ----------------------------------------------------------------------------------------

sizes=(100x100 3000x400 400x3000 1x1 1053x1872)
for size in "${sizes[@]}"; do
    xdotool windowsize "$window" "${size%x*}" "${size#*x}"
    sleep 1
    alive || fail "the game exited after resizing to $size"
done
sleep 1
tap 500 500
sleep 1
shot="$out/after-resize.png"
import -window root "$shot" || fail "could not take a screenshot"
deviation=$(convert "$shot" -format '%[fx:standard_deviation]' info:)
awk -v d="$deviation" 'BEGIN { exit !(d > 0) }' || fail "the window is blank after resizing"
alive || fail "the game exited after resizing"
no_exception || fail "an exception after resizing"
echo "window-path: OK: resized to ${sizes[*]}; still running, no exception, screen not blank"
stop_game

# --- kills at random moments -------------------------------------------------------------------------

kill_log="$out/kill.log"
for i in $(seq "$kills"); do
    start_game "$kill_log"
    sleep "$(awk -v r="$RANDOM" 'BEGIN { printf "%.2f", 0.5 + 2.5 * r / 32767 }')"
    kill -9 "$game_pid" 2>/dev/null || true
    wait "$game_pid" 2>/dev/null || true
    game_pid=""
    check_save "after kill $i of $kills"
done
# And the game still starts on what the kills left.
start_game "$kill_log"
wait_log '^\[game\] game scene$' "$wait_window_s" || fail "no game scene after the kills"
sleep 2
alive || fail "the game exited after the kills"
no_exception || fail "an exception after the kills"
stop_game
check_save "after the kills"
echo "window-path: OK: $kills kills at random moments; the save parses, INTRO=1, TIMES_PLAYED=$(save_slot $slot_times_played)"

# --- extreme saves -----------------------------------------------------------------------------------

extremes=("2147483647 $slot_count" "-2147483648 $slot_count" "-1 $slot_count" "1 2" "7 $((slot_count * 2))")
for extreme in "${extremes[@]}"; do
    read -r value length <<<"$extreme"
    write_save "$value" "$length"
    start_game "$out/extreme.log"
    find_window
    wait_log '^\[game\] game scene$' "$wait_window_s" || fail "save of $length x $value: no game scene"
    sleep 2
    tap 500 357
    sleep 3
    alive || fail "save of $length x $value: the game exited"
    no_exception || fail "save of $length x $value: an exception"
    stop_game
done
echo "window-path: OK: saves of ${#extremes[@]} kinds (every slot int.MaxValue, int.MinValue or -1; 2 slots; $((slot_count * 2)) slots) each ran 5 s"
