#!/usr/bin/env bash
# Usage: ./workbench.sh [--debug] VERB ...   Without a verb it lists them. --debug runs the Debug build.
set -euo pipefail
source "$(dirname "$0")/tools/build.sh"

configuration=Release
case "${1:-}" in
  --debug) configuration=Debug; shift ;;
  sheet) configuration=Debug ;;
esac
build tools/workbench Gunwagon.Workbench $configuration
workbench=$program

# The start is measured on the program as ./play.sh runs it, unless a folder is named.
if [ "${1:-}" = launch ] && [ $# = 1 ]; then
  publish
  set -- launch "$(dirname "$program")"
fi

if [[ "${1:-}" =~ ^(tour|bench|kills|window|road|launch)$ && "$(uname)" = Linux && -z "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]]; then
  [ "$1" = window ] && virtual_screen=("${tall_virtual_screen[@]}")
  exec "${virtual_screen[@]}" dotnet "$workbench" "$@"
fi
exec dotnet "$workbench" "$@"
