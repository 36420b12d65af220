# Installs the Debian packages named as arguments that are not there yet (through sudo when not root).
# Sourced by run.sh, test.sh and bench/window.sh.

# What Raylib's window needs, and what runs one without a screen: Xvfb and a software OpenGL driver.
window_libraries=(libgl1 libx11-6 libxcursor1 libxrandr2 libxinerama1 libxi6)
virtual_screen=(xvfb xauth libgl1-mesa-dri)

need_packages() {
  local missing=()
  for p in "$@"; do dpkg-query -W -f='${Status}' "$p" 2>/dev/null | grep -q 'install ok installed' || missing+=("$p"); done
  [ ${#missing[@]} -eq 0 ] && return 0
  local root=()
  [ "$(id -u)" -eq 0 ] || root=(sudo)
  echo "Installing ${missing[*]}" >&2
  "${root[@]}" apt-get update -qq
  DEBIAN_FRONTEND=noninteractive "${root[@]}" apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

need_dotnet() {
  command -v dotnet >/dev/null 2>&1 && return 0
  echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
  exit 1
}
