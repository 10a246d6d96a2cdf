#!/usr/bin/env bash
# Starts the game as a player does, the program that ./play.sh runs, and checks how it closes and how it refuses to start. Needs
# an X display and xdotool.
set -euo pipefail
source "$(dirname "$0")/build.sh"
publish

scratch=$(mktemp -d)
game=
trap '[ -z "$game" ] || kill -KILL "$game" 2>/dev/null; rm -rf "$scratch"' EXIT
export GUNWAGON_DATA=$scratch/data

fail() {
  echo "fault: $1" >&2
  exit 1
}

# The game takes SIGTERM as a request to save and close, so one that hangs on its way out takes a SIGKILL to end, and a check
# that only waited would wait with it.
bounded=(timeout -k 5 60)

# ends: the game sent SIGTERM must end within a minute, with status 0.
ends() {
  local status=0 tenths
  for ((tenths = 0; tenths < 600; tenths++)); do
    kill -0 "$game" 2>/dev/null || break
    sleep 0.1
  done
  kill -0 "$game" 2>/dev/null && fail "the game had not closed a minute after SIGTERM"
  wait "$game" || status=$?
  game=
  [ $status = 0 ] || fail "SIGTERM ended the game with status $status"
}

# refuses CASE WORDS [ENV ARGUMENTS]: the game must end with status 1 and one line that holds the words.
refuses() {
  local said status=0
  said=$("${bounded[@]}" env "${@:3}" "$program" 2>&1) || status=$?
  [[ $status = 1 && $said = *"$2"* && $said != *$'\n'* ]] || fail "$1 gave status $status and: $said"
  echo "$1: $said"
}

"$program" &
game=$!
timeout 60 xdotool search --sync --onlyvisible --name '^Gunwagon$' >/dev/null || fail "no window opened"
refuses "a second copy" "already running"
sleep 1
kill -TERM "$game"
ends
[ -s "$GUNWAGON_DATA/preferences.json" ] || fail "closing saved nothing"
echo "SIGTERM: saved and closed"
# A player in the middle of a wave, which the start of a run sets back to 0: a start that is refused must not.
sed -i 's/^  "Wave": 0,$/  "Wave": 5,/' "$GUNWAGON_DATA/preferences.json"
grep -q '^  "Wave": 5,$' "$GUNWAGON_DATA/preferences.json" || fail "closing saved no wave"
cp "$GUNWAGON_DATA/preferences.json" "$scratch/saved"

refuses "no display" "no display" -u DISPLAY
refuses "an unwritable data folder" "cannot write" GUNWAGON_DATA="$scratch/saved/below-a-file"
echo '{ "AppId": ' >"$GUNWAGON_DATA/settings.json"
refuses "broken settings" "settings.json"
cmp -s "$GUNWAGON_DATA/preferences.json" "$scratch/saved" || fail "a refused start changed the saved game"

# An error that nothing handles, from a table that cannot be read: a crash log, its path said in one line, the record kept. The
# sound card is kept from the game, so the log must also hold what the start said about it before the error.
mkdir "$scratch/content"
cp -r "$GUNWAGON_CONTENT"/. "$scratch/content"
sed -i '2s/^[0-9]*,/x,/' "$scratch/content/tables/csv_Turret.csv"
rm "$GUNWAGON_DATA/settings.json"
status=0
said=$("${bounded[@]}" env GUNWAGON_CONTENT="$scratch/content" ALSOFT_DRIVERS=none "$program" 2>&1) || status=$?
crash=${said##* }
[[ $status = 2 && $said != *$'\n'* && -s $crash ]] || fail "a crash gave status $status and: $said"
# The start of a run sets the wave back to 0 before the tables are read; the record itself must be as it was.
cmp -s <(grep -v '^  "Wave"' "$GUNWAGON_DATA/preferences.json") <(grep -v '^  "Wave"' "$scratch/saved") || fail "a crash changed the saved game"
echo "a crash: $said"
grep -q "No audio device" "$crash" || fail "the crash log lost what the start said about the sound card"
echo "no audio device: the game went on in silence, and the crash log says so"

# The window comes back at the size and in the place where it was left, and within the screen even when that lay elsewhere.
geometry() {
  local window
  window=$(timeout 60 xdotool search --sync --onlyvisible --name '^Gunwagon$' | head -1)
  sleep 2
  xdotool getwindowgeometry --shell "$window" | grep -E '^(X|Y|WIDTH|HEIGHT)=' | paste -sd ' '
}
closes() {
  kill -TERM "$game"
  ends
}
"$program" &
game=$!
window=$(timeout 60 xdotool search --sync --onlyvisible --name '^Gunwagon$' | head -1)
sleep 1
xdotool windowsize "$window" 450 800 windowmove "$window" 120 60
sleep 1
left=$(geometry)
closes
"$program" &
game=$!
again=$(geometry)
closes
[ "$again" = "$left" ] || fail "the window left as $left came back as $again"
echo "the window came back as it was left: $again"

sed -i -e 's/"WINDOW_X": [0-9-]*/"WINDOW_X": 5000/' -e 's/"WINDOW_HEIGHT": [0-9]*/"WINDOW_HEIGHT": 9000/' "$GUNWAGON_DATA/preferences.json"
"$program" &
game=$!
read -r x y width height < <(geometry | sed 's/[A-Z]*=//g')
closes
read -r screen_width screen_height < <(xdotool getdisplaygeometry)
(( x >= 0 && y >= 0 && x + width <= screen_width && y + height <= screen_height )) ||
  fail "a window left off the screen came back at $x,$y, $width x $height on a screen of $screen_width x $screen_height"
echo "a window left off the screen came back on it: $x,$y, $width x $height"
