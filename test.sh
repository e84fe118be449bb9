#!/usr/bin/env bash
# Everything that CI checks.
set -euo pipefail
root=$(dirname "$(readlink -f "$0")")
source "$root/scripts/common.sh"
cd "$root"

install_missing "${game_packages[@]}" "${window_test_packages[@]}"

echo "== Build"
build Tarnaval.slnx

echo "== Formatting"
dotnet format Tarnaval.slnx --verify-no-changes --no-restore

echo "== Tests"
dotnet test Tarnaval.slnx -c Release --no-build

echo "== Tour"
./tool.sh tour out/tour/fa --lang fa
./tool.sh tour out/tour/en --lang en

echo "== Soak"
./tool.sh soak --seed 1 --taps 6000

echo "== Window"
./tool.sh window-check
