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

if [[ "${1:-}" =~ ^(tour|bench|kills|window|road|launch)$ && "$(uname)" = Linux && -z "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]]; then
  [ "$1" = window ] && virtual_screen=("${tall_virtual_screen[@]}")
  exec "${virtual_screen[@]}" dotnet "$program" "$@"
fi
exec dotnet "$program" "$@"
