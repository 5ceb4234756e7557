#!/usr/bin/env bash
# Measures the game on the software rasteriser, and fails if a figure misses its budget. Run it on an idle machine.
# Arguments choose among the benchmarks, as in: ./bench.sh islands launch
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/scripts/prepare.sh"

install_packages "${game_packages[@]}" "${test_packages[@]}"
build "$root/bench"
export SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=dummy LIBGL_ALWAYS_SOFTWARE=1
xvfb-run --auto-servernum --server-args="-screen 0 540x960x24" dotnet "$root/artifacts/bin/Bench/release/Pickpaw.Bench.dll" "$@"
