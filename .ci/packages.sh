# The Debian packages that the game and its checks need, for run.sh and test.sh.

game_packages=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxext6 libxfixes3)
check_packages=(xvfb xauth xdotool sox)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

install_missing() {
  if ! command -v dotnet >/dev/null; then
    echo "Swarmfall needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
    exit 1
  fi
  command -v apt-get >/dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing the missing system packages: ${missing[*]}"
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}"
}
