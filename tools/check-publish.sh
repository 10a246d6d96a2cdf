#!/usr/bin/env bash
# Publishes the game as the README says, moves the folder elsewhere and starts it from there, as a player would. Needs an X display.
set -euo pipefail
source "$(dirname "$0")/build.sh"

scratch=$(mktemp -d)
game=
trap '[ -z "$game" ] || kill -KILL "$game" 2>/dev/null; rm -rf "$scratch"' EXIT

fail() {
  echo "fault: $1" >&2
  exit 1
}

if ! log=$(dotnet publish "$root/src/desktop" -c Release --use-current-runtime --self-contained -o "$scratch/published" 2>&1); then
  echo "$log" >&2
  fail "the publish failed"
fi

# Somewhere else, under a name with a blank, with nothing that points back at the repository.
mv "$scratch/published" "$scratch/Gunwagon folder"
unset GUNWAGON_CONTENT
export GUNWAGON_DATA=$scratch/data
cd "$scratch"
"$scratch/Gunwagon folder/Gunwagon.Desktop" >"$scratch/said" 2>&1 &
game=$!
timeout 60 xdotool search --sync --onlyvisible --name '^Gunwagon$' >/dev/null || fail "no window opened: $(cat "$scratch/said")"
sleep 3
kill -TERM "$game"
status=0
wait "$game" || status=$?
game=
[ "$status" = 0 ] || fail "the published game ended with status $status: $(cat "$scratch/said")"
[ -s "$GUNWAGON_DATA/preferences.json" ] || fail "the published game saved nothing"
echo "published: $(du -sh "$scratch/Gunwagon folder" | cut -f1), started from elsewhere, saved and closed"
