#!/usr/bin/env bash
# Plays the game:  ./play.sh [--dev [--scene NAME]] [--data-dir DIR]
# --dev runs a development build, which has the debug menu; --scene opens one of its test scenes.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

dev=false
options=()
for option in "$@"; do
  if [[ $option == --dev ]]; then dev=true; else options+=("$option"); fi
done

need_packages "${drawing_packages[@]}" "${window_packages[@]}"
if $dev; then
  game=$root/artifacts/game-dev
  quietly dotnet publish "$root/src/Desktop" -c Debug -o "$game"
else
  game=$root/artifacts/game
  publish_game
fi
exec "$game/tubbet" ${options[@]+"${options[@]}"}
