# Shared by the window checks: a private virtual display, the Release build, and a scratch folder that ends with the script.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."

# MOSSWYN_GAME names another executable of the game, such as a published one.
if [ -n "${MOSSWYN_GAME:-}" ]; then game=("$MOSSWYN_GAME"); else game=(dotnet src/Mosswyn/bin/Release/net10.0/Mosswyn.dll); fi
scratch=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$scratch"' EXIT

pass() { echo "ok: $1"; }

fail() {
    echo "FAILED: $1"
    tail -n 30 "$scratch/output" 2>/dev/null
    exit 1
}

# within SECONDS COMMAND...: repeats the command until it succeeds.
within() {
    local end=$((SECONDS + $1))
    shift
    until "$@"; do
        [ $SECONDS -lt $end ] || return 1
        sleep "${poll:-0.1}"
    done
}

has_window() { xdotool search --onlyvisible --name '^Mosswyn$' >/dev/null 2>&1; }

start_game() {
    "${game[@]}" --data-dir "$scratch/data" "$@" >"$scratch/output" 2>&1 &
    pid=$!
    within 60 has_window || fail "no window opened"
}

stop_game() {
    kill -TERM "$pid"
    within 20 eval '! kill -0 "$pid" 2>/dev/null' || { kill -KILL "$pid"; fail "SIGTERM did not end the game"; }
    wait "$pid" || fail "exit code $? after SIGTERM"
    ! grep -qF '[Exception]' "$scratch/output" || fail "the game threw an exception"
    pass "exit code 0 after SIGTERM"
}

# The screen is exactly the window's size, and its pixels are mirrored in a file.
Xvfb -displayfd 3 -screen 0 1280x800x24 -fbdir "$scratch" -nolisten tcp -noreset 3>"$scratch/display" 2>/dev/null &
within 20 test -s "$scratch/display" || fail "Xvfb did not start"
export DISPLAY=":$(cat "$scratch/display")" LANG=C.UTF-8
unset WAYLAND_DISPLAY
