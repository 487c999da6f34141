# What ./play, ./test and ./workbench share. Sourced, not run.
# Everything that these functions say goes to the error stream, which leaves the output to the program.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

# Debian packages, each with the library, font or command by which another Linux is seen to have it.
game_packages=(
  libgl1=libGL.so.1 libglx-mesa0= libgl1-mesa-dri=
  libx11-6=libX11.so.6 libxext6=libXext.so.6 libxcursor1=libXcursor.so.1 libxfixes3=libXfixes.so.3
  libxi6=libXi.so.6 libxrandr2=libXrandr.so.2
  libfontconfig1=libfontconfig.so.1 fonts-lato=Lato "fonts-wqy-microhei=WenQuanYi Micro Hei"
)
virtual_display_packages=(xvfb=Xvfb xauth=xauth)
# Wine runs the Windows build, whose fonts the tests install from the host's. The menu entry is checked, and started,
# by the desktop's own tools, and the game's refusals are found on the display as boxes. The tracer sees the disk's
# flushes reach the system.
test_packages=("${virtual_display_packages[@]}" xdotool=xdotool x11-utils=xwininfo wine=wine wine64=wine64 fontconfig=fc-match
  desktop-file-utils=desktop-file-validate libglib2.0-bin=gio binutils=objdump strace=strace)

say() { echo "$*" >&2; }

has_command() { command -v "$1" >/dev/null; }

is_linux() { [[ $(uname) == Linux ]]; }

is_debian() { has_command apt-get && has_command dpkg-query; }

is_installed() {
  local package=${1%%=*} sign=${1#*=}
  if is_debian; then
    [[ $(dpkg-query --show --showformat='${db:Status-Status}' "$package" 2>/dev/null) == installed* ]]
  else
    has_command "$sign" || [[ $(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null; fc-list 2>/dev/null) == *"$sign"* ]]
  fi
}

apt_install() {
  local as_root=(env)
  if ((EUID != 0)); then
    has_command sudo || return 1
    as_root=(sudo env)
  fi
  # An unrelated source that is out of order fails the update, and need not stop the installation.
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" DEBIAN_FRONTEND=noninteractive apt-get install -qq --yes --no-install-recommends "$@" >&2
}

# Installs those of the packages that are missing, or names them where it cannot. It goes on either way,
# since the program may do without them and says so itself if it cannot.
ensure_packages() {
  is_linux || return 0
  local entry missing=()
  for entry in "$@"; do
    is_installed "$entry" || missing+=("${entry%%=*}")
  done
  ((${#missing[@]} > 0)) || return 0

  if is_debian; then
    say "Installing missing system packages: ${missing[*]}"
    apt_install "${missing[@]}" || say "That failed. As root, run: apt-get install ${missing[*]}"
  else
    say "These Debian packages, or your system's equivalents, seem to be missing: ${missing[*]}"
  fi
}

require_dotnet() {
  has_command dotnet && [[ $(dotnet --list-sdks) =~ (^|$'\n')[1-9][0-9]\. ]] && return
  say "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download"
  exit 1
}

# Builds a project or the solution in Release, and shows the compiler's output only if that fails.
build() {
  local output
  [[ -d $root/artifacts/bin/Sevenfold.Desktop/release ]] || say "Building; the first time takes a minute or two."
  output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet --tl:off 2>&1) && return
  say "$output"
  return 1
}
