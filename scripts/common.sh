# Shared by ./play, ./test and ./dev.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Builds what is stale of a project, silently unless that fails. Standard output is left to the program.
build() {
    local log
    [ -d "$root/artifacts/bin/$(basename "$1")/release" ] || echo "Building for the first time..." >&2
    log=$(dotnet build "$root/$1" -c Release -v quiet 2>&1) || { echo "$log" >&2; exit 1; }
}

# What the game needs of a Debian system, and what the tests need besides.
game_packages=(libfontconfig1 fonts-comfortaa fonts-noto-core fonts-noto-cjk libgl1 libegl1 libgl1-mesa-dri
    libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6)
test_packages=(xvfb xauth xdotool imagemagick zip unzip python3)

# Installs those of the named Debian packages that are missing. Other systems bring their own fonts and drivers.
require() {
    command -v apt-get >/dev/null || return 0
    local package missing=() as_root=()
    for package; do
        [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0
    echo "Installing what this machine lacks: ${missing[*]}" >&2
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 ||
        { echo "Could not install them. As root, run: apt-get install ${missing[*]}" >&2; exit 1; }
}
