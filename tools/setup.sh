# Shared by ./play and ./test: finds what the machine lacks, and installs it where it may.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Each entry is "<library, command or font>:<Debian package>".
GAME_NEEDS=(
  libGL.so.1:libgl1 libEGL.so.1:libegl1 libX11.so.6:libx11-6 libXext.so.6:libxext6 libXcursor.so.1:libxcursor1
  libXi.so.6:libxi6 libXfixes.so.3:libxfixes3 libXrandr.so.2:libxrandr2 libfontconfig.so.1:libfontconfig1
)
TEST_NEEDS=(Xvfb:xvfb xdotool:xdotool)

# The game does without these: it falls back on another serif face, and on another sound system or silence.
GAME_WANTS=(Vollkorn.font:fonts-vollkorn libpulse.so.0:libpulse0)

is_present() {
  case $1 in
    *.so.*) [[ $libraries == *"$1 "* ]] ;;
    *.font) [[ -n $(find /usr/share/fonts /usr/local/share/fonts -iname "${1%.font}*" -print -quit 2>/dev/null) ]] ;;
    *) command -v "$1" >/dev/null ;;
  esac
}

missing_packages() {
  local entry libraries
  libraries=$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null || true)
  for entry; do
    is_present "${entry%:*}" || printf '%s ' "${entry#*:}"
  done
}

install_packages() {
  local as_root=()
  command -v apt-get >/dev/null || return 1
  if ((EUID != 0)); then
    # A password is asked for only where somebody is there to type it.
    sudo -n true 2>/dev/null || { [[ -t 0 ]] && sudo -v 2>/dev/null; } || return 1
    as_root=(sudo)
  fi
  echo "Installing $*..."
  "${as_root[@]}" apt-get update -q || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qy --no-install-recommends "$@"
}

# The SDK that global.json asks for; another one refuses to build, with a page of advice.
has_sdk() {
  dotnet --list-sdks 2>/dev/null | grep -q '^10\.'
}

# Takes the entries that the caller cannot run without, and fails if one of them stays missing.
set_up() {
  if ! command -v dotnet >/dev/null || ! has_sdk; then
    echo "Please install the .NET 10 SDK." >&2
    return 1
  fi
  [[ $OSTYPE == linux* ]] || return 0

  local packages
  read -ra packages <<<"$(missing_packages "$@" "${GAME_WANTS[@]}")"
  if ((${#packages[@]})) && ! install_packages "${packages[@]}"; then
    echo "Please install these packages: ${packages[*]}" >&2
    [[ -z $(missing_packages "$@") ]] || return 1
  fi
}
