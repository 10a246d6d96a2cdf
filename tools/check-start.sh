#!/usr/bin/env bash
# Starts the game as a player does and checks how it closes and how it refuses to start. Needs an X display and xdotool.
set -euo pipefail
source "$(dirname "$0")/build.sh"
build src/desktop Gunwagon.Desktop Release

scratch=$(mktemp -d)
game=
trap '[ -z "$game" ] || kill -KILL "$game" 2>/dev/null; rm -rf "$scratch"' EXIT
export GUNWAGON_DATA=$scratch/data

fail() {
  echo "fault: $1" >&2
  exit 1
}

# refuses CASE WORDS [ENV ARGUMENTS]: the game must end with status 1 and one line that holds the words.
refuses() {
  local said status=0
  said=$(timeout 60 env "${@:3}" dotnet "$program" 2>&1) || status=$?
  [[ $status = 1 && $said = *"$2"* && $said != *$'\n'* ]] || fail "$1 gave status $status and: $said"
  echo "$1: $said"
}

dotnet "$program" &
game=$!
timeout 60 xdotool search --sync --onlyvisible --name '^Gunwagon$' >/dev/null || fail "no window opened"
refuses "a second copy" "already running"
sleep 1
kill -TERM "$game"
wait "$game" || fail "SIGTERM ended the game with status $?"
game=
[ -s "$GUNWAGON_DATA/preferences.json" ] || fail "closing saved nothing"
echo "SIGTERM: saved and closed"
cp "$GUNWAGON_DATA/preferences.json" "$scratch/saved"

refuses "no display" "no display" -u DISPLAY
refuses "an unwritable data folder" "cannot write" GUNWAGON_DATA="$scratch/saved/below-a-file"
echo '{ "AppId": ' >"$GUNWAGON_DATA/settings.json"
refuses "broken settings" "settings.json"
cmp -s "$GUNWAGON_DATA/preferences.json" "$scratch/saved" || fail "a refused start changed the saved game"

# An error that nothing handles, from a table that cannot be read: a crash log, its path said in one line, the record kept.
mkdir "$scratch/content"
cp -r "$GUNWAGON_CONTENT"/. "$scratch/content"
sed -i '2s/^[0-9]*,/x,/' "$scratch/content/tables/csv_Turret.csv"
rm "$GUNWAGON_DATA/settings.json"
status=0
said=$(timeout 60 env GUNWAGON_CONTENT="$scratch/content" dotnet "$program" 2>&1) || status=$?
crash=${said##* }
[[ $status = 2 && $said != *$'\n'* && -s $crash ]] || fail "a crash gave status $status and: $said"
# The start of a run sets the wave back to 0 before the tables are read; the record itself must be as it was.
cmp -s <(grep -v '^  "Wave"' "$GUNWAGON_DATA/preferences.json") <(grep -v '^  "Wave"' "$scratch/saved") || fail "a crash changed the saved game"
echo "a crash: $said"
if grep -q "No audio device" "$crash"; then
  echo "no audio device: the game went on in silence"
fi
