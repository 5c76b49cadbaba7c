#!/usr/bin/env bash
# The workbench: pictures, sounds, whole careers and benchmarks.  ./dev.sh --help lists its commands.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

need_packages "${drawing_packages[@]}"
quietly dotnet build "$root/tools/Workbench" -c Release -o "$root/artifacts/workbench"
exec dotnet "$root/artifacts/workbench/TubbetShop.Workbench.dll" "$@"
