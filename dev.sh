#!/usr/bin/env bash
# The workbench: pictures, sounds, whole careers and benchmarks.  ./dev.sh --help lists its commands.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

need_packages "${drawing_packages[@]}"

# The benchmark is compiled ahead of time as the shipped game is, and brings a display where there is none.
if [[ ${1:-} == bench ]]; then
  display=()
  if [[ $OSTYPE == linux* && -z ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; then
    need_packages "${window_packages[@]}" xvfb xauth
    display=(xvfb-run --auto-servernum --server-args='-screen 0 1280x1400x24')
  fi
  quietly dotnet publish "$root/tools/Workbench" -c Release -p:PublishReadyToRun=true -o "$root/artifacts/bench"
  exec ${display[@]+"${display[@]}"} dotnet "$root/artifacts/bench/TubbetShop.Workbench.dll" "$@"
fi

quietly dotnet build "$root/tools/Workbench" -c Release -o "$root/artifacts/workbench"
exec dotnet "$root/artifacts/workbench/TubbetShop.Workbench.dll" "$@"
