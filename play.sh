#!/usr/bin/env bash
# Builds the game if it has changed, and starts it.
set -euo pipefail
source "$(dirname "$0")/tools/build.sh"

publish
exec "$program"
