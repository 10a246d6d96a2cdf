#!/usr/bin/env bash
# Checks everything: formatting, the tests, the real window, the tour of all screens, a short monkey and a short playthrough.
set -euo pipefail
source "$(dirname "$0")/tools/build.sh"
cd "$root"

# A virtual screen with software OpenGL, a tool to click on it, a font for Korean, Japanese and Chinese, and openssl.
install_missing_packages() {
  local package missing=() sudo=()
  for package in xvfb xauth xdotool libgl1 libgl1-mesa-dri libxext6 libxi6 libxrandr2 libxcursor1 fontconfig fonts-noto-cjk openssl; do
    [ "$(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null)" = installed ] || missing+=("$package")
  done
  if [ ${#missing[@]} -gt 0 ]; then
    echo "== Installing ${missing[*]}"
    [ "$(id -u)" = 0 ] || sudo=(sudo)
    "${sudo[@]}" apt-get update -qq
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
  fi
}

if command -v apt-get >/dev/null; then
  install_missing_packages
fi

echo "== Formatting"
dotnet format whitespace --folder --verify-no-changes --exclude artifacts

echo "== Tests"
dotnet build Gunwagon.slnx -c Release -v quiet
dotnet test tests -c Release --no-build

if [ "$(uname)" = Linux ]; then
  echo "== The real window"
  "${tall_virtual_screen[@]}" ./workbench.sh window artifacts/window
  "${virtual_screen[@]}" tools/check-start.sh
  "${virtual_screen[@]}" tools/check-publish.sh
  road=$(mktemp -d)
  "${virtual_screen[@]}" ./workbench.sh road "$road/data"
  "${virtual_screen[@]}" ./workbench.sh road "$road/data"
  rm -rf "$road"
  unset DISPLAY WAYLAND_DISPLAY
fi

echo "== Tour"
rm -rf artifacts/tour
./workbench.sh tour artifacts/tour | grep -v '^picture:'

echo "== Art kept serialised"
./workbench.sh art

echo "== Monkey"
./workbench.sh monkey --actions 10000

echo "== Playthrough"
./workbench.sh playthrough --hours 0.25

echo "== All passed"
