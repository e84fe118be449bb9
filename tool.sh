#!/usr/bin/env bash
# Builds and runs the developers' tools; try ./tool.sh --help.
set -euo pipefail
root=$(dirname "$(readlink -f "$0")")
source "$root/scripts/common.sh"

install_missing "${game_packages[@]}"
build tools/Tarnaval.Tools
tool=(dotnet "$root/tools/Tarnaval.Tools/bin/Release/net10.0/Tarnaval.Tools.dll" "$@")

# The window check moves the mouse, so it always gets a display of its own; the bench only when there is none.
if [[ ${1:-} == window-check || (${1:-} == bench && $OSTYPE == linux* && -z ${DISPLAY:-}${WAYLAND_DISPLAY:-}) ]]; then
  install_missing "${window_test_packages[@]}"
  on_virtual_display "${tool[@]}"
else
  exec "${tool[@]}"
fi
