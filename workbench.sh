#!/usr/bin/env bash
# Usage: ./workbench.sh [--debug] VERB ...   Without a verb it lists them. --debug runs the Debug build.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)

configuration=Release
if [ "${1:-}" = --debug ] || [ "${1:-}" = sheet ]; then configuration=Debug; fi
if [ "${1:-}" = --debug ]; then shift; fi

# The content is read where it is edited, so only a change of code needs a build.
export GUNWAGON_CONTENT=$root/content
output=$root/artifacts/bin/Gunwagon.Workbench/$(tr DR dr <<<"$configuration")
if [ ! -e "$output/built" ] || [ -n "$(find "$root"/{src,tools,*.props} -newer "$output/built" -print -quit)" ]; then
  if ! log=$(dotnet build "$root/tools/workbench" -c "$configuration" -v quiet --nologo 2>&1); then
    echo "$log" >&2
    exit 1
  fi
  touch "$output/built"
fi

screen=()
if [[ "${1:-}" =~ ^(tour|bench|window)$ && "$(uname)" = Linux && -z "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]]; then
  screen=(xvfb-run -a -s "-screen 0 1280x1400x24")
fi
exec ${screen[@]+"${screen[@]}"} dotnet "$output/Gunwagon.Workbench.dll" "$@"
