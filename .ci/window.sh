# Sourced by the checks of the real game: a display and a data folder of their own, which go when the script ends.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."

game=$PWD/src/desktop/bin/Release/net10.0/Tesvinor
scratch=$(mktemp -d)
data=$scratch/data
patience=120

clean_up() {
  jobs -p | xargs -r kill 2>/dev/null || true
  wait
  rm -rf "$scratch"
}
trap clean_up EXIT

fail() {
  echo "FAILED: $*" >&2
  tail -n 30 "$data/debug.log" >&2 || true
  exit 1
}

# eventually WHAT COMMAND...: repeats the command until it succeeds, so that a slow machine only takes longer.
eventually() {
  local what=$1 deadline=$((SECONDS + patience))
  shift
  until "$@"; do
    ((SECONDS < deadline)) || fail "waited $patience s for $what"
    sleep 0.2
  done
}

find_window() {
  kill -0 "$game_pid" 2>/dev/null || fail "the game has ended"
  window=$(xdotool search --onlyvisible --name '^Tesvinor$')
}

# start_game [OPTION...]
start_game() {
  "$game" --data "$data" --language English "$@" &
  game_pid=$!
  eventually "the window" find_window
  eventually "the first frame" grep -qs "first frame" "$data/debug.log"
}

stop_game() {
  kill -TERM "$game_pid"
  wait "$game_pid" || fail "the game answered SIGTERM with exit code $?"
}

# The window takes nine tenths of this height, which makes it 540 x 960: half of the game's own screen.
Xvfb -displayfd 3 -screen 0 800x1067x24 -nolisten tcp -noreset 3>"$scratch/display" 2>/dev/null &
eventually "a display" test -s "$scratch/display"
DISPLAY=:$(<"$scratch/display")
export DISPLAY
unset WAYLAND_DISPLAY
