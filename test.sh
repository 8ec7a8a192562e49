#!/usr/bin/env bash
# Everything that must hold before a change is merged. Pictures and logs are left in artifacts/test.
set -uo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/common.sh"
source "$root/tests/window.sh"
cd "$root" || exit

out=$root/artifacts/test
passed=0
failed=0

# check NAME COMMAND...: runs the command, counts it, and shows its output only if it fails.
check() {
  if "${@:2}" >"$out/check.log" 2>&1; then
    passed=$((passed + 1))
    echo "ok    $1"
  else
    failed=$((failed + 1))
    echo "FAIL  $1"
    sed 's/^/      /' "$out/check.log"
    return 1
  fi
}

finish() {
  echo "$passed passed, $failed failed"
  exit $((failed > 0))
}

formatted() { dotnet tool restore && dotnet csharpier check .; }

# Each of the runner's tests counts as one. A runner that dies without a summary counts as a failure.
run_tests() {
  local status=0 total failures skipped
  dotnet "$(assembly Wildrest.Tests)" -noColor >"$out/tests.log" 2>&1 || status=$?
  read -r total failures skipped < <(
    sed -nE 's/.*Total: ([0-9]+),.* Failed: ([0-9]+), Skipped: ([0-9]+).*/\1 \2 \3/p' "$out/tests.log"
  )
  passed=$((passed + ${total:-0} - ${failures:-0} - ${skipped:-0}))
  if [ "$status" = 0 ] && [ "${total:-0}" -gt 0 ]; then
    echo "ok    $total tests"
  else
    failed=$((failed + (${failures:-0} > 0 ? failures : 1)))
    echo "FAIL  tests"
    sed 's/^/      /' "$out/tests.log"
  fi
}

rm -rf "$out"
mkdir -p "$out"
need_packages "${PLAY_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
trap 'close_window; stop_display' EXIT

check "formatting" formatted
check "build without warnings" build Wildrest.slnx || finish
check "the game as it is played" publish src/Wildrest.Desktop || finish
run_tests
check "content" "${GAME_DOTNET[@]}" "$(assembly Wildrest.Tools)" check
check "a short soak" "${GAME_DOTNET[@]}" "$(assembly Wildrest.Tools)" soak --minutes 4 --kills 5 --damage 20
# Always a display of its own: the checks move the pointer and press keys.
check "virtual display" start_display || finish
check "every shot" "${GAME_DOTNET[@]}" "$(assembly Wildrest.Tools)" shots "$out/shots"
check_window
finish
