# Sourced by the real-window checks: start_xvfb starts a private X display that picks a free number itself,
# then sets xvfb_pid and DISPLAY. It needs the caller's $out folder and fail function.
start_xvfb() {
    local display_file="$out/display"
    : >"$display_file"
    Xvfb -displayfd 3 -screen 0 1080x1920x24 -nolisten tcp 3>"$display_file" 2>"$out/xvfb.log" &
    xvfb_pid=$!
    for _ in $(seq 100); do
        [[ -s "$display_file" ]] && break
        kill -0 "$xvfb_pid" 2>/dev/null || fail "Xvfb exited (see $out/xvfb.log)"
        sleep 0.1
    done
    [[ -s "$display_file" ]] || fail "Xvfb gave no display within 10s"
    export DISPLAY=":$(tr -dc '0-9' <"$display_file")"
}
