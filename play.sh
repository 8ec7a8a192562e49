#!/usr/bin/env bash
# Builds what is needed and starts the game. ./play.sh --help lists the options.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/common.sh"

need_packages "${PLAY_PACKAGES[@]}"
[ -f "$(published Wildrest.Desktop)" ] || echo "Building Wildrest; this takes a little while the first time."
publish_if_changed src/Wildrest.Desktop
exec "${GAME_DOTNET[@]}" "$(published Wildrest.Desktop)" "$@"
