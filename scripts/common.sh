# Shared by play.sh, test.sh and dev.sh, which set $root first.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

PLAY_PACKAGES=(
  libx11-6 libx11-xcb1 libxcursor1 libxi6 libxinerama1 libxrandr2 libxrender1 libxext6 libxxf86vm1
  libgl1 libglx0 libglx-mesa0 libgl1-mesa-dri libfontconfig1 libpulse0 fonts-noto-core fonts-noto-cjk
)
TEST_PACKAGES=(xvfb xdotool)

# Installs those of the named packages that are missing, if that needs no password; otherwise says what to run.
# Package names are Debian's, so on other systems it does nothing.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local installed package missing=() as_root=()
  installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    grep -qxF "installed $package" <<<"$installed" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  [ "$(id -u)" = 0 ] || as_root=(sudo -n)
  if "${as_root[@]}" true 2>/dev/null; then
    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
      apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null && return 0
  fi
  echo "Some system packages are missing. Run: sudo apt-get install ${missing[*]}" >&2
}

# Builds a project or the solution, and is silent unless that fails.
build() { dotnet_quietly build "$1"; }

# Builds a program into artifacts/publish with its code compiled for this machine, as it is played.
publish() { dotnet_quietly publish "$1" -o "$root/artifacts/publish/$(basename "$1")"; }

dotnet_quietly() {
  local output
  command -v dotnet >/dev/null || { echo "Wildrest needs the .NET 10 SDK, and 'dotnet' was not found." >&2; return 1; }
  output=$(cd "$root" && dotnet "$@" -c Release -v q 2>&1) || { echo "$output" >&2; return 1; }
}

assembly() { echo "$root/artifacts/bin/$1/release/$1.dll"; }
published() { echo "$root/artifacts/publish/$1/$1.dll"; }

# Runs the game's executable or the tools, with the one setting of how the runtime runs the game that it reads from
# the environment only (the rest are in GameProcess.props): the collector takes its youngest generation at 4 MB,
# not at a size drawn from the processor's cache, which kept 7 to 14 MB more of the heap committed.
GAME_DOTNET=(env DOTNET_GCgen0size=0x400000 dotnet)

# Publishes a program unless it was published since the last change to any file that a build reads. The stamp is
# taken before the build starts, so a file saved during the build counts as changed.
publish_if_changed() {
  local stamp="$root/artifacts/published-$(basename "$1").stamp"
  if [ -f "$stamp" ] && [ -f "$(published "$(basename "$1")")" ] && [ -z "$(newer_than "$stamp")" ]; then
    return 0
  fi
  mkdir -p "$root/artifacts"
  touch "$stamp.next"
  publish "$1" || { rm -f "$stamp.next"; return 1; }
  mv -f "$stamp.next" "$stamp"
}

# The first file of the sources, content or build settings that was changed after the given one.
newer_than() {
  find "$root/src" "$root/content" "$root"/Directory.* "$root/global.json" "$root/Wildrest.slnx" \
    -newer "$1" -print -quit 2>/dev/null
}

# Starts a virtual display and points DISPLAY at it. The caller runs stop_display when it exits.
start_display() {
  local number
  command -v Xvfb >/dev/null || { echo "There is no display, and Xvfb is not installed." >&2; return 1; }
  exec 9< <(exec Xvfb -displayfd 1 -screen 0 1920x1080x24 -nolisten tcp -noreset 2>/dev/null)
  display_process=$!
  read -r number <&9 || { echo "Xvfb did not start." >&2; return 1; }
  export DISPLAY=":$number"
}

stop_display() { [ -z "${display_process:-}" ] || kill "$display_process" 2>/dev/null || true; }
