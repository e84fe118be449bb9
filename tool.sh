#!/usr/bin/env bash
# Builds and runs the developers' tools; try ./tool.sh --help.
set -euo pipefail
root=$(dirname "$(readlink -f "$0")")
dotnet build "$root/tools/Tarnaval.Tools" -c Release -v quiet --nologo -clp:NoSummary >&2
exec dotnet "$root/tools/Tarnaval.Tools/bin/Release/net10.0/Tarnaval.Tools.dll" "$@"
