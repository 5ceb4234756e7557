#!/usr/bin/env bash
# Builds the game when it has changed, and becomes it. See ./play.sh --help for the options.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/scripts/prepare.sh"

# Only the window needs system packages.
case " $* " in
  *" --serve"* | *" --help "* | *" --version "*) ;;
  *) install_packages "${game_packages[@]}" ;;
esac

build_game
exec dotnet "$root/artifacts/bin/Desktop/release/pickpaw.dll" "$@"
