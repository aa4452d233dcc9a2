#!/usr/bin/env bash
# Builds what has changed, and plays.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/common.sh"

need_packages "${play_packages[@]}"
build src/Casavel.Desktop
exec dotnet "$root/artifacts/bin/Casavel.Desktop/release/Casavel.Desktop.dll"
