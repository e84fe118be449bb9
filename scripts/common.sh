# Shared by run.sh, test.sh and tool.sh, which set $root first.

game_packages=(fonts-noto-core fonts-noto-color-emoji libfontconfig1 libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1)
window_test_packages=(xvfb xauth xdotool)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
# The GNU C library gives each thread an arena of its own, and the game's many threads left megabytes free in each. The game says so
# too once it runs, but by then the runtime's first threads have their arenas.
export MALLOC_ARENA_MAX=${MALLOC_ARENA_MAX:-2}

# Installs those of the Debian packages that are missing. On another system it does nothing.
install_missing() {
  command -v apt-get >/dev/null || return 0
  local missing=() package as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  ((EUID == 0)) || as_root=(sudo)
  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null
}

# Builds a project or the solution, and says nothing unless that fails.
build() {
  local log
  log=$(dotnet build "$root/$1" -c Release -v quiet 2>&1) || { sort -u <<<"$log" >&2; return 1; }
}

on_virtual_display() {
  xvfb-run --auto-servernum --server-args="-screen 0 1600x900x24" "$@"
}
