#!/usr/bin/env bash
# Builds everything, checks the formatting, and runs every test, those in a real window included.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

step() { printf '\n== %s\n' "$1"; }

# A virtual screen, software OpenGL, and the tools with which the tests press keys, take screenshots, set the screen saver and read archives.
install_system_packages() {
  local missing=() as_root=()
  for package in xvfb xauth libgl1 libglx-mesa0 libgl1-mesa-dri xdotool x11-xserver-utils xz-utils; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed" ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  step "Installing ${missing[*]}"
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

if command -v apt-get >/dev/null; then
  install_system_packages
else
  echo "No apt-get here: Xvfb, Mesa, xdotool, xset and xz must be installed already."
fi

step "Build"
dotnet build --verbosity quiet --disable-build-servers

step "Formatting"
dotnet format whitespace --folder --verify-no-changes --exclude artifacts

step "Every level, raced once by the steady pilot"
artifacts/bin/Parlune.Playtest/default/playtest race --level all | tee artifacts/races.jsonl
if grep -q '"won":false' artifacts/races.jsonl; then
  echo "The steady pilot lost a level." >&2
  exit 1
fi

step "The whole career, through the menus"
artifacts/bin/Parlune.Playtest/default/playtest career

step "A few minutes of random play, on a fixed seed"
artifacts/bin/Parlune.Playtest/default/playtest monkey --minutes 5 --seed 88101

step "Tests"
dotnet test --no-build
