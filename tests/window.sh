# Drives the real window from outside, as a player does. test.sh sources this and calls check_window.

eventually() {
  for _ in $(seq 300); do
    "$@" && return 0
    sleep 0.1
  done
  return 1
}

find_window() { window=$(xdotool search --onlyvisible --name '^Wildrest$'); }

# open_window ASSEMBLY ARGUMENT...: what it prints goes to window.log.
open_window() {
  # The data folder is a link to the real one, as when it is kept on another disk.
  mkdir -p "$out/disk/data"
  [ -L "$out/data" ] || ln -s "$out/disk/data" "$out/data"
  echo 'time: { servers: [system] }' >"$out/data/config.yaml"
  # A background job ignores SIGINT unless job control is on, and so does whatever a shell that ignores it starts;
  # the game is given SIGINT as a terminal gives it, however this script was started.
  set -m
  env --default-signal=INT dotnet "$1" "${@:2}" --data-dir "$out/data" >"$out/window.log" 2>&1 &
  game=$!
  set +m
  eventually find_window || { cat "$out/window.log"; return 1; }
}

has_ended() { ! kill -0 "$game" 2>/dev/null; }

# Succeeds if the signal leads to the normal quit, with no fault in the log.
quits_on() {
  kill "-$1" "$game" && eventually has_ended && wait "$game" || return 1
  game=
  cat "$out/data/wildrest.log"
  tail -n 1 "$out/data/wildrest.log" | grep -q 'Quit normally' && ! grep -q ' Fault: ' "$out/data/wildrest.log"
}

close_window() { [ -z "${game:-}" ] || kill -KILL "$game" 2>/dev/null; }

printed() { [ "$(grep -cx "$2" "$out/window.log")" = "$1" ]; }

# arrives COUNT LINE [XDOTOOL ARGUMENT...]
arrives() {
  [ $# = 2 ] || xdotool "${@:3}"
  eventually printed "$1" "$2" || { cat "$out/window.log"; return 1; }
}

# twenty_arrive LINE XDOTOOL ARGUMENT...
twenty_arrive() {
  for _ in $(seq 20); do xdotool "${@:2}"; done
  arrives 20 "$1"
}

outside_click_is_ignored() {
  xdotool mousemove 1910 1070 click 2 sleep 0.5
  arrives 1 'press Z' mousemove --window "$window" 200 100 key z && printed 0 'click Middle.*'
}

drag_looks_and_returns_the_pointer() {
  arrives 1 'click Right 300 200' mousemove --window "$window" 300 200 mousedown 3 &&
    arrives 1 'look 40 -10' sleep 0.5 mousemove_relative -- 40 -10 &&
    arrives 1 'click Left 300 200' mouseup 3 sleep 0.5 click 1
}

# refuses WORDS COMMAND...: the command fails, with a single line that has the words in it.
refuses() {
  local said status=0
  said=$(timeout 60 "${@:2}" 2>&1) || status=$?
  echo "exit $status: $said"
  [ "$status" = 1 ] && [ "$(wc -l <<<"$said")" = 1 ] && [[ $said == *"$1"* ]]
}

check_bad_input() {
  local play=(dotnet "$(published Wildrest.Desktop)")
  local fresh=("${play[@]}" --data-dir "$out/refused")
  echo 'window: { width: wide }' >"$out/broken.yaml"
  echo 'keys: { jump: [Banana] }' >"$out/keys.yaml"
  check "no display" refuses "needs a display" env -u DISPLAY -u WAYLAND_DISPLAY "${fresh[@]}"
  check "no OpenGL 3.3" refuses "OpenGL 3.3" env MESA_GL_VERSION_OVERRIDE=2.1 "${fresh[@]}"
  check "unknown option" refuses "--sise" "${fresh[@]}" --sise
  check "impossible size" refuses "--size" "${fresh[@]}" --size 0x0
  check "broken configuration" refuses "broken.yaml" "${fresh[@]}" --config "$out/broken.yaml"
  check "unknown key in the configuration" refuses "Banana" "${fresh[@]}" --config "$out/keys.yaml"
  check "missing configuration" refuses "absent.yaml" "${fresh[@]}" --config "$out/absent.yaml"
  check "unwritable data folder" refuses "cannot be written" "${play[@]}" --data-dir "$out/broken.yaml/data"
  ln -s "$out/unmounted/wildrest" "$out/nowhere"
  check "data folder that leads nowhere" refuses "which does not exist" "${play[@]}" --data-dir "$out/nowhere"
  check "second copy" refuses "Another copy" "${play[@]}" --data-dir "$out/data"
}

logged() { grep -q "$1" "$out/data/wildrest.log"; }

# The place is that of the button in a window of the usual size, with no game saved.
new_game_starts() {
  eventually logged 'Loaded UI_Offer' &&
    xdotool mousemove --window "$window" 318 400 click 1 &&
    eventually logged 'Loaded UI_RewardedChest' || { cat "$out/data/wildrest.log"; return 1; }
}

check_window() {
  # At a low frame rate nearly every click and key begins and ends inside one frame.
  check "input window opens" open_window "$(assembly Wildrest.Tools)" input --size 800x450 --fps 20 || return
  check "window has the size asked for" arrives 1 'size 800 450'
  check "20 of 20 clicks arrive" twenty_arrive 'click Left 200 100' mousemove --window "$window" 200 100 click 1
  check "20 of 20 keys arrive" twenty_arrive 'press E' key e
  check "20 of 20 characters arrive" arrives 20 'text e'
  check "20 of 20 wheel notches arrive" twenty_arrive 'wheel -1' click 5
  check "a click outside the window is ignored" outside_click_is_ignored
  check "a right drag looks and returns the pointer" drag_looks_and_returns_the_pointer
  check "resizing reaches the game" arrives 1 'size 1000 700' windowsize "$window" 1000 700
  check "F11 fills the screen" arrives 1 'size 1920 1080' key F11
  check "SIGINT quits normally" quits_on INT || close_window

  check "the game opens" open_window "$(published Wildrest.Desktop)" || return
  check_bad_input
  check "SIGTERM quits normally" quits_on TERM || close_window

  check "the game opens again" open_window "$(published Wildrest.Desktop)" --debug || return
  check "New game leads from the title screen to the island" new_game_starts
  check "SIGTERM quits normally in play" quits_on TERM
  check "the game is saved in the real folder behind the link" test -f "$out/disk/data/data/temp.xml"
}
