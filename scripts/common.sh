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
