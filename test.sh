#!/usr/bin/env bash
# Builds Plinx Dash and runs every test. Arguments go on to 'dotnet test', as in: ./test.sh --filter Tunnel
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"
source scripts/requirements.sh

require_dotnet
require_opengl
require_commands Xvfb:xvfb xdotool:xdotool

# Built first, so that each project is named as it is done rather than all of them in silence.
echo "Building Plinx Dash and its tests..." >&2
dotnet build PlinxDash.slnx -c Release -v minimal --nologo --disable-build-servers
dotnet test PlinxDash.slnx -c Release --nologo --disable-build-servers --no-build "$@"
