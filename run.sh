#!/usr/bin/env bash
# Builds and opens the game; try ./run.sh --help.
set -euo pipefail
root=$(dirname "$(readlink -f "$0")")
source "$root/scripts/common.sh"

install_missing "${game_packages[@]}"
build src/Tarnaval.Desktop
exec dotnet "$root/src/Tarnaval.Desktop/bin/Release/net10.0/Tarnaval.Desktop.dll" "$@"
