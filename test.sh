#!/usr/bin/env bash
# Everything that CI runs: the content check, the unit tests, the scenarios and the quick sweep.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/common.sh"

need_packages "${play_packages[@]}" "${test_packages[@]}"
build Casavel.slnx
dotnet "$root/artifacts/bin/Casavel.Workbench/release/Casavel.Workbench.dll" check
xvfb-run -a -s "-screen 0 1280x1200x24" dotnet test "$root/Casavel.slnx" -c Release --no-build -nologo
dotnet "$root/artifacts/bin/Casavel.Workbench/release/Casavel.Workbench.dll" sweep --quick
