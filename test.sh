#!/usr/bin/env bash
# Runs the tests. Arguments go to `dotnet test`:  ./test.sh --filter Store
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

need_packages "${drawing_packages[@]}"
exec dotnet test "$root/tests" -c Release "$@"
