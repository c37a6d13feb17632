# Sourced by ./play, ./test and ./dev.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Runs the game and the tools that time it. Hot code is compiled in full as soon as it proves hot: by default the runtime
# waits until no new code has been compiled for a while, which in the first seconds of play held frames up by 30 ms.
# The newest objects are collected once 4 MB of them have piled up (the value is hex): by default the collector waits for
# most of the processor's cache, and on a large one the window held some 40 MB more than it used. A frame makes little
# garbage, so this costs nothing that can be measured. Only the environment sets it.
run_game=(env DOTNET_TC_CallCountingDelayMs=0 DOTNET_GCgen0size=0x400000 dotnet)

# What the game needs beyond the .NET SDK: a Chinese font and OpenGL.
runtime_packages=(fonts-noto-cjk libfontconfig1 libgl1 libegl1 libgl1-mesa-dri libx11-6 libxext6)

# Installs those of the Debian packages that are missing. On other systems that is left to the player.
install_missing() {
  command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  echo "Installing ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds a project, and speaks only if that fails.
build() {
  local output
  output=$(dotnet build "$root/$1" -c Release -v quiet 2>&1) || {
    echo "$output" >&2
    return 1
  }
}
