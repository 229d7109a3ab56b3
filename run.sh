#!/usr/bin/env bash
# Builds Plinx Dash and plays it. ./run.sh --help lists the options.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/scripts/requirements.sh"

require_dotnet
require_opengl

if ! log=$(dotnet build "$root/src/PlinxDash" -c Release -v quiet --nologo --disable-build-servers 2>&1); then
    echo "$log" >&2
    exit 1
fi

# The game replaces this shell, so that signals reach it.
exec dotnet "$root/artifacts/bin/PlinxDash/release/PlinxDash.dll" "$@"
