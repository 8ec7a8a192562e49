#!/usr/bin/env bash
# Builds and runs the developer tools. ./dev.sh --help lists them.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/common.sh"

need_packages "${PLAY_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
publish_if_changed src/Wildrest.Tools
trap stop_display EXIT
[ -n "${DISPLAY:-}" ] || [ "$(uname)" != Linux ] || start_display
"${GAME_DOTNET[@]}" "$(published Wildrest.Tools)" "$@"
