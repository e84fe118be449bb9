#!/usr/bin/env bash
# Builds and runs the developers' tools; try ./tool.sh --help.
set -euo pipefail
root=$(dirname "$(readlink -f "$0")")
log=$(dotnet build "$root/tools/Tarnaval.Tools" -c Release -v quiet --nologo 2>&1) || { sort -u <<<"$log" >&2; exit 1; }
exec dotnet "$root/tools/Tarnaval.Tools/bin/Release/net10.0/Tarnaval.Tools.dll" "$@"
