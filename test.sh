#!/usr/bin/env bash
# Runs every test. Arguments go to "dotnet test", as in: ./test.sh --filter Dungeon
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/scripts/prepare.sh"

install_packages "${game_packages[@]}" "${test_packages[@]}"
build "$root/Pickpaw.slnx"
dotnet test "$root/tests" --configuration Release --no-build "$@"
