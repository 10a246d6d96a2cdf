# Shared by the scripts at the top of the repository.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The content is read where it is edited, so only a change of code needs a build.
export GUNWAGON_CONTENT=$root/content

if ! command -v dotnet >/dev/null; then
  echo "Gunwagon needs the .NET 10 SDK, and there is no dotnet command on the path." >&2
  exit 1
fi

# build FOLDER ASSEMBLY CONFIGURATION: builds when a source has changed, and sets $program to the result.
build() {
  local output log
  output=$root/artifacts/bin/$2/$(tr DR dr <<<"$3")
  program=$output/$2.dll
  if [ -e "$output/built" ] && [ -z "$(find "$root"/{src,tools,*.props} -newer "$output/built" -print -quit)" ]; then
    return
  fi

  echo "Building..." >&2
  mkdir -p "$output"
  touch "$output/building"
  if ! log=$(dotnet build "$root/$1" -c "$3" -v quiet 2>&1); then
    echo "$log" >&2
    exit 1
  fi
  mv "$output/building" "$output/built"
}

# publish: like build, but the game is published beside the build into a folder with code compiled ahead of time, which starts
# sooner; sets $program to the program in that folder. It runs on the installed .NET, like the build.
publish() {
  local output log
  output=$root/artifacts/published
  program=$output/Gunwagon.Desktop
  if [ -e "$output/built" ] && [ -z "$(find "$root"/{src,*.props} -newer "$output/built" -print -quit)" ]; then
    return
  fi

  echo "Building..." >&2
  rm -rf "$output"
  mkdir -p "$output"
  if ! log=$(dotnet publish "$root/src/desktop" -c Release --use-current-runtime --no-self-contained -o "$output" -v quiet 2>&1); then
    echo "$log" >&2
    exit 1
  fi
  touch "$output/built"
}

# Put before a command, it gives it a virtual screen.
virtual_screen=(xvfb-run -a -s "-screen 0 1280x1400x24" env -u WAYLAND_DISPLAY)

# The window check needs room for a 1215 x 2160 window.
tall_virtual_screen=(xvfb-run -a -s "-screen 0 1400x2240x24" env -u WAYLAND_DISPLAY)
